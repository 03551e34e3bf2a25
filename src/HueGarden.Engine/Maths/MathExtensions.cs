namespace HueGarden.Engine;

public static class MathExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>A uniform draw from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A uniform draw below <paramref name="count"/> that differs from <paramref name="previous"/>, if any other exists.</summary>
    public static int NextOtherThan(this Random random, int previous, int count)
    {
        int pick;
        do pick = random.Next(count);
        while (pick == previous && count > 1);
        return pick;
    }
}

/// <summary>Angles in degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    /// <summary>The same direction as an angle from 0 up to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shortest turn, -180 to 180, that leads from one angle to the other.</summary>
    public static float Difference(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
