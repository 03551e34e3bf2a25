using System.Runtime.InteropServices;
using SkiaSharp;

namespace HueGarden.Engine;

/// <param name="BandShare">How much of the line's width is drawn.</param>
/// <param name="Period">World units from one dash to the next.</param>
/// <param name="DashesPerRepeat">Dashes to one repeat of the material's texture offset.</param>
public sealed record DashStyle(float BandShare, float Period, int DashesPerRepeat);

/// <summary>
/// A line through points of its node's space, equally wide at any scale. It is drawn as dashes of its colour on a
/// solid line of its material's; the material's texture offset moves the dashes along. Too short for a dash, it is a dot.
/// </summary>
public sealed class Polyline(Vector2[] points, Material material, DashStyle style) : Visual
{
    private const float DashShareOfWidth = 0.56f;
    private const int MaxDashes = 600;

    private readonly float[] intervals = new float[2];
    private SKPath? path;
    private float length;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 1;

    public Color Color { get; set; } = Color.White;

    public static SKPath ToPath(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        if (points.Length > 0) builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points).ToArray(), closed);
        return builder.Detach();
    }

    protected override void OnAwake()
    {
        path = ToPath(points, closed: points.Length > 2 && points[0] == points[^1]);
        for (int i = 1; i < points.Length; i++) length += Vector2.Distance(points[i - 1], points[i]);
    }

    protected override void OnDestroy() => path?.Dispose();

    protected override void Draw(Painter painter)
    {
        float opacity = material[Material.Opacity], scale = Node.WorldScale;
        if (opacity <= 0 || scale <= 0 || points.Length == 0) return;
        float band = Width * style.BandShare / scale;
        if (length * scale < style.Period)
        {
            painter.Canvas.DrawCircle(points[0], band, painter.Fill(Color.Faded(opacity)));
            return;
        }
        painter.Canvas.DrawPath(path, painter.Stroke(material.Color.Faded(opacity), band));

        // A whole number of dashes, so that a closed line has no seam.
        float period = length / Math.Clamp(MathF.Round(length * scale / style.Period), 1, MaxDashes);
        (intervals[0], intervals[1]) = (period * 0.4f, period * 0.6f);
        using var dashes = SKPathEffect.CreateDash(intervals, material.TextureOffset.X * style.DashesPerRepeat % 1 * period);
        var paint = painter.Stroke(Color.Faded(opacity), band * DashShareOfWidth);
        paint.PathEffect = dashes;
        painter.Canvas.DrawPath(path, paint);
    }
}
