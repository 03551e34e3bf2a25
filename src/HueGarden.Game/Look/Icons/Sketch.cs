using HueGarden.Game.Shapes;
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>
/// A round-tipped pen for icons, on a canvas 100 units high with y pointing down. Every mark returns the pen, so a
/// drawing is one chain of calls. Path data takes no arcs, and angles are degrees clockwise from three o'clock.
/// </summary>
internal readonly record struct Sketch(SKCanvas Canvas, SKColor Colour, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    private const float LineWidth = 11;
    private const float CornerRadius = 4;
    private const float CurveTolerance = 0.05f;
    private const int CurveDepth = 12;

    /// <summary>The same pen as an eraser: its marks are holes in what has been drawn.</summary>
    public Sketch Cut => this with { Colour = SKColors.White, Blend = SKBlendMode.DstOut };

    /// <summary>A sprite that is drawn on first use, starting with a white pen.</summary>
    public static DrawnSprite Sprite(Action<Sketch> draw, float aspect = 1) =>
        new(canvas => draw(new Sketch(canvas, SKColors.White)), aspect);

    public Sketch In(SKColor colour) => new(Canvas, colour);

    /// <summary>Fills an outline and grows it by <paramref name="round"/> all over, which rounds its corners.</summary>
    public Sketch Fill(string pathData, float round = CornerRadius)
    {
        using var path = Parse(pathData);
        return Fill(path, round);
    }

    /// <inheritdoc cref="Fill(string, float)"/>
    public Sketch Fill(SKPath path, float round)
    {
        using var fill = Paint();
        Canvas.DrawPath(path, fill);
        if (round > 0)
        {
            using var rim = Paint(2 * round);
            Canvas.DrawPath(path, rim);
        }
        return this;
    }

    public Sketch Line(string pathData, float width = LineWidth)
    {
        using var path = Parse(pathData);
        using var paint = Paint(width);
        Canvas.DrawPath(path, paint);
        return this;
    }

    public Sketch Dot(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Sketch Oval(float x, float y, float radiusX, float radiusY)
    {
        using var paint = Paint();
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    public Sketch Box(float left, float top, float width, float height, float radius)
    {
        using var paint = Paint();
        Canvas.DrawRoundRect(left, top, width, height, radius, radius, paint);
        return this;
    }

    public Sketch Arc(float x, float y, float radius, float from, float sweep, float width = LineWidth)
    {
        using var paint = Paint(width);
        Canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from, sweep, false, paint);
        return this;
    }

    /// <summary>Draws a 100 × 100 motif with its centre at (x, y), scaled and then turned about that centre.</summary>
    public Sketch Place(Action<Sketch> motif, float x = 50, float y = 50, float scale = 1, float turn = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(scale);
        Canvas.Translate(-50, -50);
        motif(this);
        Canvas.Restore();
        return this;
    }

    private SKPaint Paint(float strokeWidth = 0) => new()
    {
        Color = Colour,
        BlendMode = Blend,
        IsAntialias = true,
        IsStroke = strokeWidth > 0,
        StrokeWidth = strokeWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKPath Parse(string pathData)
    {
        using var builder = new SKPathBuilder();
        var first = SvgParser.SvgParse($"<path d=\"{pathData}\"/>", CurveTolerance, CurveDepth);
        for (var outline = first; outline != null; outline = outline.next)
        {
            builder.MoveTo(outline.pts[0], outline.pts[1]);
            for (var i = 1; i < outline.npts; i++)
                builder.LineTo(outline.pts[2 * i], outline.pts[2 * i + 1]);
            if (outline.closed)
                builder.Close();
        }
        return builder.Detach();
    }
}
