/*
 * Draws a ring of rainbow dabs whose angles and sizes come from World.Time alone, so no state is
 * kept between draws.
 */
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>A turning ring of paint dabs, with a swell that runs round it.</summary>
public sealed class Spinner : Graphic
{
    private const double TurnsPerSecond = 0.22;
    private const double SwellsPerSecond = 0.85;
    /// <summary>
    /// Plus LargeDabShare this makes 0.495 of the width, so the largest dab stays just inside half
    /// of it.
    /// </summary>
    private const float RingShare = 0.37f;
    private const float SmallDabShare = 0.055f;
    private const float LargeDabShare = 0.125f;

    protected override void Draw(Painter painter, SKRect area, Color tint)
    {
        int dabs = Theme.Rainbow.Count;
        for (int i = 0; i < dabs; i++)
        {
            double place = (double)i / dabs;
            var (sin, cos) = double.SinCosPi(2 * (place + World.Time * TurnsPerSecond));
            // The peak moves over dabs that are themselves turning, so it circles the screen 0.85
            // + 0.22 = 1.07 times a second.
            float swell = (float)(1 + double.CosPi(2 * (place - World.Time * SwellsPerSecond))) / 2;
            // Squaring narrows the bulge: a swell of 0.5 counts as 0.25, a radius of 0.0725 of the
            // width.
            float ring = area.Width * RingShare, radius = area.Width * float.Lerp(SmallDabShare, LargeDabShare, swell * swell);
            painter.Canvas.DrawCircle(area.MidX + ring * (float)cos, area.MidY + ring * (float)sin, radius, painter.Fill(Theme.Rainbow[i].Faded(tint.A)));
        }
    }
}
