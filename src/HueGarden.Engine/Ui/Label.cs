using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>Wrapped <see cref="RichText"/>. Text that does not fit its rectangle is set smaller until it does.</summary>
public sealed class Label(string text, SKTypeface font, float fontSize) : Graphic
{
    private const float SmallestShare = 0.55f;
    private const float ShrinkStep = 0.94f;
    private const float WaveHeightShare = 0.06f;
    private const float WaveRadiansPerSecond = 4;

    private TextLayout? layout;
    private (string Text, SKTypeface Font, Vector2 Size, float Alignment) laidOutFor;

    public string Text { get; set; } = text;
    public SKTypeface Font { get; set; } = font;
    public float FontSize { get; } = fontSize;

    /// <summary>Where the text sits in the rectangle: one of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Even at its smallest the text runs out of the rectangle.</summary>
    public bool Overflows => !Fits(Layout());

    /// <summary>The room that the text takes at full size when wrapped at that width.</summary>
    public Vector2 Measure(float width = 1e6f)
    {
        using var measured = new TextLayout(RichText.Parse(Text), Font, FontSize, width, 0);
        return measured.Size;
    }

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        var lines = Layout();
        float top = area.Top + (area.Height - lines.Size.Y) * (1 - Alignment.Y);
        foreach (var (blob, origin, style) in lines.Pieces)
        {
            float wave = style.Waves ? (float)Math.Sin(World.Time * WaveRadiansPerSecond - origin.X / FontSize) * FontSize * WaveHeightShare : 0;
            painter.Canvas.DrawText(blob, area.Left + origin.X, top + origin.Y + wave, painter.Fill(style.Color?.Faded(tint.A) ?? tint));
        }
    }

    protected override void OnDestroy() => layout?.Dispose();

    private bool Fits(TextLayout lines) => lines.Size.X <= Ui.Size.X + 1 && lines.Size.Y <= Ui.Size.Y + 1;

    private TextLayout Layout()
    {
        var wanted = (Text, Font, Ui.Size, Alignment.X);
        if (layout is not null && laidOutFor == wanted) return layout;
        laidOutFor = wanted;
        var runs = RichText.Parse(Text);
        for (float share = 1; ; share *= ShrinkStep)
        {
            layout?.Dispose();
            layout = new TextLayout(runs, Font, FontSize * share, Ui.Size.X, Alignment.X);
            if (Fits(layout) || share * ShrinkStep < SmallestShare) return layout;
        }
    }
}
