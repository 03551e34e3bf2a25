using HueGarden.Game.Painting;
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>The materials of the palette panel. They draw its quads in screen pixels, so that it matches the canvas.</summary>
public static class PaletteLooks
{
    private delegate void QuadDrawing(Painter painter, SKRect area, Color vertexColor);

    public static Material Swatch() => InPixels(static (painter, area, color) => Swatches.Tile.Draw(painter, TileOf(OneCell(area)), color));

    /// <summary>The top row is tinted, so that the white swatch and the buttons stand out on it.</summary>
    public static Material Card() => InPixels(static (painter, area, _) =>
    {
        var card = SKRect.Inflate(area, Swatches.Gap, Swatches.Gap / 2);
        foreach (float reach in Swatches.ShadowSteps) painter.Canvas.DrawRect(card.Left, card.Top - reach, card.Width, reach + 1, painter.Fill(Swatches.ShadowStep));
        painter.Canvas.DrawRect(card, painter.Fill(Color.White));
        painter.Canvas.DrawRect(card with { Bottom = area.Top + area.Height / PaletteQuad.Rows }, painter.Fill(Theme.PaleAccent));
    });

    /// <summary>A rule between the strip of shades and the base colours below it.</summary>
    public static Material StripeOverlay() => InPixels(static (painter, area, _) =>
        painter.Canvas.DrawRect(area.Left, area.Bottom - area.Height * 0.06f - 2, area.Width, 4, painter.Fill(Theme.Accent.Faded(0.3f))));

    public static Material ColorDot() => InPixels(static (painter, area, _) => DrawFrame(painter, area));

    public static Material FrozenColorDot() => InPixels(static (painter, area, _) =>
    {
        DrawFrame(painter, area);
        Swatches.Padlock.Draw(painter, Square(Swatches.BadgeSize), Color.White);
    });

    public static Material ShadeDot() => InPixels(static (painter, _, _) => Swatches.Tick.Draw(painter, Square(Swatches.BadgeSize), Color.White));

    public static Material FrozenShadeDot() => InPixels(static (painter, _, _) => Swatches.Padlock.Draw(painter, Square(Swatches.BadgeSize), Color.White));

    // Within its cell, or the edge of the screen would cut it.
    private static void DrawFrame(Painter painter, SKRect cell) =>
        Swatches.Frame.Draw(painter, SKRect.Inflate(cell, -Swatches.Gap, -Swatches.Gap), Color.White);

    /// <summary>
    /// The white swatch spans three cells, so that it is easy to hit; drawn as wide, it looked like an empty box to write
    /// in rather than a paint, so it shows as one tile among the others.
    /// </summary>
    private static SKRect OneCell(SKRect area) =>
        area.Width < 2 * area.Height ? area : SKRect.Create(area.MidX - area.Width / 6, area.Top, area.Width / 3, area.Height);

    private static SKRect TileOf(SKRect cell) => SKRect.Inflate(cell, -Swatches.Gap / 2, -Swatches.Gap / 2);

    private static SKRect Square(float side) => SKRect.Create(-side / 2, -side / 2, side, side);

    private static Material InPixels(QuadDrawing draw)
    {
        var world = World.Current;
        return new Material((painter, mesh, _) =>
        {
            float pixelsPerUnit = world.Screen.Height / world.Camera.ViewSize.Y;
            Vector2 min = mesh.Bounds.Min * pixelsPerUnit, max = mesh.Bounds.Max * pixelsPerUnit;
            painter.Canvas.Scale(1 / pixelsPerUnit);
            draw(painter, new SKRect(min.X, min.Y, max.X, max.Y), mesh.Colors[0]);
        });
    }
}
