/*
 * Converts the theme's colours to Skia's type once, when the class is first used, for drawings
 * that paint in several colours and are not left to a tint. The icons and the logo import these
 * names statically and hand them to a pen with In.
 */
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>The theme's colours in the form that the logo and the small illustrations are drawn with.</summary>
internal static class Crayons
{
    public static readonly SKColor White = SKColors.White;
    /// <summary>
    /// Taken from Plum, not from the theme's own Ink, so dark strokes in drawings do not follow the
    /// colour of label text.
    /// </summary>
    public static readonly SKColor Ink = Theme.Plum.ToSkia();
    public static readonly SKColor Yellow = Theme.Yellow.ToSkia();
    public static readonly SKColor Amber = Theme.Amber.ToSkia();
    public static readonly SKColor Orange = Theme.Orange.ToSkia();
    public static readonly SKColor Coral = Theme.Coral.ToSkia();
    public static readonly SKColor Pink = Theme.Pink.ToSkia();
    public static readonly SKColor Berry = Theme.Berry.ToSkia();
    public static readonly SKColor Violet = Theme.Violet.ToSkia();
    public static readonly SKColor Accent = Theme.Accent.ToSkia();
    public static readonly SKColor Blue = Theme.Blue.ToSkia();
    public static readonly SKColor Sky = Theme.Sky.ToSkia();
    public static readonly SKColor Mist = Theme.Mist.ToSkia();
    public static readonly SKColor Teal = Theme.Teal.ToSkia();
    public static readonly SKColor Green = Theme.Green.ToSkia();

    /// <summary>
    /// Equal channels give a neutral, fully opaque grey, from 0 for black to 255 for white.
    /// </summary>
    public static SKColor Grey(byte level) => new(level, level, level);
}
