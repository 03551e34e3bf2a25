/*
 * Keeps a box as two corners and derives its measures and tests from them. Contains and Overlaps
 * rely on Min not exceeding Max on either axis, which Around ensures and Union preserves.
 */
namespace HueGarden.Engine;

/// <summary>An axis-aligned box in the x-y plane.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Centered(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest box that holds all the points; without points, the origin.</summary>
    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty) return default;
        // Starting from a point, not from zero, keeps the origin out of the box.
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new Rect(min, max);
    }

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Shared edges count: boxes spanning 0 to 1 and 1 to 2 overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
