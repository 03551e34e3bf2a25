using System.Runtime.CompilerServices;

namespace HueGarden.Engine;

/// <summary>A point with whole coordinates, on which the geometric tests are exact and so never contradict each other.</summary>
internal readonly record struct GridPoint(long X, long Y)
{
    /// <summary>Twice the area of the triangle: positive when it runs anticlockwise (with y up), 0 when it is flat.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Turn(GridPoint a, GridPoint b, GridPoint c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long DistanceSquared(GridPoint a, GridPoint b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);

    /// <summary>Whether this point is strictly inside the circle through an anticlockwise triangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsInCircle(GridPoint a, GridPoint b, GridPoint c) =>
        Math.BigMul(DistanceSquared(a, this), Turn(this, b, c))
        + Math.BigMul(DistanceSquared(b, this), Turn(this, c, a))
        + Math.BigMul(DistanceSquared(c, this), Turn(this, a, b)) > 0;
}

/// <summary>A grid laid over an outline's bounds, so that huge and tiny drawings get the same precision.</summary>
internal readonly struct Grid
{
    /// <summary>The most cells along a side: about a float's precision, and far from overflowing the exact tests.</summary>
    public const long Cells = 1 << 23;

    private readonly Vector2 min = new(float.MaxValue);
    private readonly Vector2 max = new(float.MinValue);
    private readonly double cellsPerUnit = 1;

    public Grid(ReadOnlySpan<Vector2> outline)
    {
        foreach (Vector2 point in outline)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        // A power of two keeps round coordinates exact, and with them straight lines straight.
        double extent = Math.Max(max.X - min.X, max.Y - min.Y);
        if (extent > 0)
            cellsPerUnit = Math.ScaleB(Cells, -Math.ILogB(extent) - 1);
    }

    public bool Covers(Vector2 point) => point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;

    public GridPoint Snap(Vector2 point) =>
        new((long)Math.Round(((double)point.X - min.X) * cellsPerUnit), (long)Math.Round(((double)point.Y - min.Y) * cellsPerUnit));

    public Vector2 Position(GridPoint point) => new((float)(min.X + point.X / cellsPerUnit), (float)(min.Y + point.Y / cellsPerUnit));
}
