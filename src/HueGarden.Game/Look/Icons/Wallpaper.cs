/*
 * Renders a small pattern of pale motifs into a repeating tile once, when the class is
 * initialised, and offers a fading white oval to lay over it. The colours are mixed with white
 * beforehand, so the tile needs no transparency to look faint.
 */
using SkiaSharp;
using static HueGarden.Game.Look.Crayons;

namespace HueGarden.Game.Look;

/// <summary>The pattern of little motifs behind the logo.</summary>
public static class Wallpaper
{
    private const int TilePixels = 320;
    private const byte Strength = 130;
    private const float ClearingAspect = 0.76f;

    /// <summary>
    /// This must stay above Tile, whose initialiser reads it: static initialisers run in textual
    /// order. Keep motifs within 0 to 100, or the tile's edge cuts them off.
    /// </summary>
    private static readonly DrawnSprite Drawing = Sketch.Sprite(pen => pen
        .In(Pale(Pink)).Place(Motifs.Heart, 18, 17, 0.25f, -16)
        .In(Pale(Amber)).Place(Motifs.Star, 68, 32, 0.27f, 14)
        .In(Pale(Sky)).Place(Motifs.Drop, 32, 66, 0.26f, 18)
        .In(Pale(Green)).Place(Leaf, 82, 82, 0.26f, 35)
        .In(Pale(Violet)).Dot(50, 6, 1.8f).Dot(57, 64, 1.5f).Dot(8, 90, 1.8f)
        .In(Pale(Teal)).Dot(92, 8, 1.5f).Dot(6, 47, 1.8f).Dot(45, 92, 1.3f));

    /// <summary>One seamless square tile, shared by every scene: never dispose it.</summary>
    public static Texture Tile { get; } = new(Drawing.ToImage(TilePixels));

    /// <summary>A soft white oval that clears the pattern away from what stands on it.</summary>
    public static DrawnSprite Clearing { get; } = new(
        canvas =>
        {
            using var fade = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, [White, White, White.WithAlpha(0)], [0, 0.62f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            // The gradient is a circle 100 units across, and this squeezes it to 76 wide to match
            // the sprite's aspect. It has to precede the drawing.
            canvas.Scale(ClearingAspect, 1);
            canvas.DrawPaint(paint);
        },
        ClearingAspect);

    private static SKColor Pale(SKColor colour)
    {
        // White stays 255, and 0 becomes 255 - 255 * 130 / 255 = 125, so a higher Strength keeps
        // more of the colour.
        static byte Mix(byte level) => (byte)(byte.MaxValue - (byte.MaxValue - level) * Strength / byte.MaxValue);
        return new(Mix(colour.Red), Mix(colour.Green), Mix(colour.Blue));
    }

    private static void Leaf(Sketch pen) => pen.Fill("M50 10 C80 32 80 66 50 82 C20 66 20 32 50 10 Z", 2).Line("M50 70 V93", 7).Cut.Line("M50 40 V68", 5);
}
