/*
 * Paints a picture's regions onto a canvas as filled polygons, scaled evenly and centred in the
 * target. Points are converted to canvas coordinates one by one, and the canvas's own transform is
 * left alone.
 */
using HueGarden.Game.Shapes;
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>Draws a whole picture flat, for thumbnails and previews.</summary>
public static class PictureDrawing
{
    private const float LineGrey = 0.55f;
    /// <summary>
    /// Only the points are scaled, so this width doesn't change with the picture's size.
    /// </summary>
    private const float LineWidthPixels = 1.25f;

    /// <summary>Fits the picture's frame into the middle of a rectangle; <paramref name="unpainted"/> draws it as line art in light greys.</summary>
    public static void Draw(SKCanvas canvas, Picture picture, SKRect into, bool unpainted = false)
    {
        // The tighter side decides: a 200 x 100 picture in a 100 x 100 square gets 0.5 and leaves
        // 25 free above and below.
        float scale = Math.Min(into.Width / picture.Size.X, into.Height / picture.Size.Y);
        var corner = new Vector2(into.MidX, into.MidY) - picture.Size * scale / 2;
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = LineWidthPixels,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Color.Grey(LineGrey).ToSkia(),
        };

        // Regions and their outlines are drawn last to first, so the earlier ones end up on top.
        foreach (var region in picture.Regions.Reverse())
        {
            var color = Color.Hex(region.Color);
            fill.Color = (unpainted ? Theme.Unpainted(color.Luminance) : color).ToSkia();
            foreach (var outline in region.Outlines.Reverse())
            {
                using var builder = new SKPathBuilder();
                builder.AddPoly(Array.ConvertAll(outline, point => (SKPoint)(corner + (point - picture.Origin) * scale)), close: true);
                using var path = builder.Detach();
                canvas.DrawPath(path, fill);
                if (unpainted)
                    canvas.DrawPath(path, line);
            }
        }
    }
}
