using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>The canvas being drawn on, with one reusable paint: each call for a paint resets the one before.</summary>
public sealed class Painter(bool multisampled) : IDisposable
{
    private const int MaxTints = 256;

    private readonly SKPaint paint = new();
    private readonly Dictionary<Color32, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>How many of the target's pixels the screen is wide.</summary>
    public float ScreenWidthPixels { get; set; }

    /// <summary>Target pixels to one unit of the current drawing space.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var matrix = Canvas.TotalMatrix;
            return MathF.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        }
    }

    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        return paint;
    }

    /// <summary>A paint for lines with round ends and corners.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>A paint that multiplies an image by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        Fill(Color.White.Faded(color.A));
        Color32 opaque = color with { A = 1 };
        if (opaque == Color32.White) return paint;
        if (!tints.TryGetValue(opaque, out var filter))
        {
            if (tints.Count >= MaxTints) DropTints();
            tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>Covers the mesh with the paint, ignoring its vertex colours, with smooth edges on any target.</summary>
    public void DrawShape(Mesh mesh, SKPaint with)
    {
        if (!multisampled && mesh.OutlinePath is { } outline) Canvas.DrawPath(outline, with);
        else if (mesh.PlainVertices is { } vertices) Canvas.DrawVertices(vertices, SKBlendMode.Src, with);
    }

    /// <summary>Draws the line that bounds the mesh, that many target pixels wide.</summary>
    public void DrawOutline(Mesh mesh, Color color, float pixels)
    {
        float width = pixels / PixelsPerUnit;
        if (!multisampled && mesh.OutlinePath is { } outline) Canvas.DrawPath(outline, Stroke(color, width));
        else if (mesh.OutlineRibbon?.At(width) is { } ribbon) Canvas.DrawVertices(ribbon, SKBlendMode.Src, Fill(color));
    }

    /// <summary>Draws the mesh with its vertex colours and texture coordinates; the paint is the source of the blend, they the destination.</summary>
    public void DrawVertices(Mesh mesh, SKBlendMode blend, SKPaint with)
    {
        if (mesh.FullVertices is { } vertices) Canvas.DrawVertices(vertices, blend, with);
    }

    public void Dispose()
    {
        paint.Dispose();
        DropTints();
    }

    internal static SKMatrix Flatten(in Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);

    private void DropTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}
