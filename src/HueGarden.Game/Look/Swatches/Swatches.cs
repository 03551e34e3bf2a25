using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>
/// What the wheel, the palette panel and the tray have in common: rounded tiles of paint on white, a purple frame round
/// the chosen colour, a tick on the chosen shade, and a padlock on whatever is frozen. Sizes are screen pixels.
/// </summary>
public static class Swatches
{
    public const float CornerRadius = 24;

    /// <summary>The white between two tiles.</summary>
    public const float Gap = 10;

    /// <summary>The tick and the padlock.</summary>
    public const float BadgeSize = 68;

    public const float HairlineWidth = 3;

    private const float FrameWidth = 9;

    /// <summary>Lets a white or very pale tile show on the white card.</summary>
    public static readonly Color Hairline = Theme.Ink.Faded(0.1f);

    public static readonly Color ShadowStep = Theme.Shadow.Faded(0.14f);

    public static readonly Sprite Tile = new TileSprite();

    /// <summary>Drawn into a tile's area, it lies in the gap around the tile.</summary>
    public static readonly Sprite Frame = new FrameSprite();

    public static readonly Sprite Tick = Sketch.Sprite(pen => Badge(pen, Color.White).In(Theme.Accent.ToSkia()).Line("M31 51 L44 64 L69 37", 11));

    public static readonly Sprite Padlock = Sketch.Sprite(pen => Badge(pen, Color.White).In(Theme.Accent.ToSkia()).Dot(50, 50, 39)
        .In(SKColors.White).Box(32, 46, 36, 27, 7).Arc(50, 43, 11, 160, 220, 6.5f));

    /// <summary>A disc that is half light and half dark.</summary>
    public static readonly Sprite Shades = Sketch.Sprite(pen => pen
        .Dot(50, 50, 46).In(SKColors.Black).Fill("M50 12 C29 12 12 29 12 50 C12 71 29 88 50 88 Z", 0));

    /// <summary>The widths of the faint bands that make the shadow of the wheel and the palette; blurring shapes so big is slow.</summary>
    public static ReadOnlySpan<float> ShadowSteps => [3, 7, 12, 18];

    /// <summary>White or ink, whichever shows on that colour.</summary>
    public static Color InkOn(Color paint) => paint.Luminance > 0.72f ? Theme.Ink.Faded(0.7f) : Color.White;

    private static Sketch Badge(Sketch pen, Color face) => pen.In(Theme.Shadow.ToSkia()).Dot(50, 52, 48).In(face.ToSkia()).Dot(50, 50, 45);

    private sealed class TileSprite : Sprite
    {
        public override void Draw(Painter painter, SKRect area, Color tint)
        {
            painter.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, painter.Fill(tint));
            area.Inflate(-HairlineWidth / 2, -HairlineWidth / 2);
            painter.Canvas.DrawRoundRect(area, CornerRadius - 1, CornerRadius - 1, painter.Stroke(Hairline.Faded(tint.A), HairlineWidth));
        }
    }

    private sealed class FrameSprite : Sprite
    {
        public override void Draw(Painter painter, SKRect area, Color tint)
        {
            painter.Canvas.DrawRoundRect(area, CornerRadius, CornerRadius, painter.Stroke(Color.White.Faded(tint.A), 2 * FrameWidth));
            float reach = FrameWidth / 2;
            area.Inflate(reach, reach);
            painter.Canvas.DrawRoundRect(area, CornerRadius + reach, CornerRadius + reach, painter.Stroke(Theme.Accent.Faded(tint.A), FrameWidth));
        }
    }
}
