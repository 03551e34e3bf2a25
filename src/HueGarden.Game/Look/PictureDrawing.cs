using HueGarden.Game.Shapes;
using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>Draws a whole picture flat, for thumbnails and previews.</summary>
public static class PictureDrawing
{
    private const float DarkestGrey = 0.80f;
    private const float GreyRange = 0.17f;
    private const float LineGrey = 0.55f;
    private const float LineWidthPixels = 1.25f;

    /// <summary>Fits the picture's frame into the middle of a rectangle; <paramref name="unpainted"/> draws it as line art in light greys.</summary>
    public static void Draw(SKCanvas canvas, Picture picture, SKRect into, bool unpainted = false)
    {
        float scale = Math.Min(into.Width / picture.Size.X, into.Height / picture.Size.Y);
        var corner = new Vector2(into.MidX, into.MidY) - picture.Size * scale / 2;
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = LineWidthPixels,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Grey(LineGrey),
        };

        foreach (var region in picture.Regions.Reverse())
        {
            var color = new SKColor(0xFF000000 | region.Color);
            fill.Color = unpainted ? Grey(DarkestGrey + GreyRange * Luminance(color)) : color;
            foreach (var outline in region.Outlines.Reverse())
            {
                using var builder = new SKPathBuilder();
                builder.AddPoly(Array.ConvertAll(outline, point => ToPoint(corner + (point - picture.Origin) * scale)), close: true);
                using var path = builder.Detach();
                canvas.DrawPath(path, fill);
                if (unpainted)
                    canvas.DrawPath(path, line);
            }
        }
    }

    private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);

    private static float Luminance(SKColor color) => (0.3f * color.Red + 0.6f * color.Green + 0.1f * color.Blue) / 255;

    private static SKColor Grey(float level) => (SKColor)new SKColorF(level, level, level);
}
