namespace HueGarden.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way that it has gone.</summary>
public delegate float Curve(float t);

public static class Curves
{
    private const float Overshoot = 1.70158f;

    public static readonly Curve Linear = t => t;
    public static readonly Curve InQuad = t => t * t;
    public static readonly Curve OutQuad = t => t * (2 - t);
    public static readonly Curve OutCubic = t => 1 - (1 - t) * (1 - t) * (1 - t);
    public static readonly Curve InOutCubic = t => t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t);
    public static readonly Curve InSine = t => 1 - float.CosPi(t / 2);
    public static readonly Curve InOutSine = t => (1 - float.CosPi(t)) / 2;

    /// <summary>Draws back a little before it leaves.</summary>
    public static readonly Curve InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Runs a little past its end and settles.</summary>
    public static readonly Curve OutBack = t => 1 - InBack(1 - t);

    /// <summary>Goes all the way and comes back: it ends where it began.</summary>
    public static readonly Curve ThereAndBack = t => float.SinPi(t);
}
