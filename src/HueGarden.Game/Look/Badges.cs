/*
 * Wraps an icon in a sprite that paints a disc and then the icon over it, both sized from the area
 * it is drawn in.
 */
using SkiaSharp;

namespace HueGarden.Game.Look;

public static class Badges
{
    /// <summary>A white icon on a coloured disc, as a picture for a message.</summary>
    public static Sprite Of(Sprite icon, Color color) => new Badge(icon, color);

    private sealed class Badge(Sprite icon, Color color) : Sprite
    {
        public override void Draw(Painter painter, SKRect area, Color tint)
        {
            // A reach of 0.62 radius puts the icon's corners at about 0.88 radius, inside the
            // disc. An area of 100 × 80 gives a radius of 33.6 and a reach of 20.8.
            float radius = MathF.Min(area.Width, area.Height) * 0.42f, reach = radius * 0.62f;
            painter.Canvas.DrawCircle(area.MidX, area.MidY, radius, painter.Fill(color * tint));
            icon.Draw(painter, SKRect.Create(area.MidX - reach, area.MidY - reach, 2 * reach, 2 * reach), tint);
        }
    }
}
