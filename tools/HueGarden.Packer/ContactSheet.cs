/*
 * Draws pictures into a near-square grid on one PNG page, each with its name and region count
 * beneath. Render works out the grid and page size, then for each file calls DrawCell and writes
 * the label below the cell.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shapes;
using SkiaSharp;

namespace HueGarden.Packer;

/// <summary>Many pictures on one labelled page, as the game reads them, for whoever draws them.</summary>
public static class ContactSheet
{
    private const int GapPixels = 12;
    private const int LabelPixels = 34;
    private const int FontPixels = 18;

    private static readonly SKColor Paper = new(248, 248, 248);
    private static readonly SKColor Ink = new(50, 50, 50);
    private static readonly SKColor[] SkyToCream = [new(205, 232, 250), new(255, 246, 224)];

    /// <summary>The sheet as a PNG, for at least one picture.</summary>
    public static byte[] Render(IReadOnlyList<PictureFile> files, int cellPixels, bool unpainted)
    {
        // Seven files give 3 columns and 3 rows, five give 3 and 2. An empty list would give no
        // columns, and the next line would divide by zero.
        int columns = (int)Math.Ceiling(Math.Sqrt(files.Count));
        int rows = (files.Count + columns - 1) / columns;
        // The label strip takes the place of a vertical gap, so only the top edge needs one of its
        // own.
        int stepX = cellPixels + GapPixels, stepY = cellPixels + LabelPixels;

        // Below 252 pixels a cell shrinks its label too: at 140 the font size is 10.
        using var font = new SKFont(Fonts.Bold, Math.Min(FontPixels, cellPixels / 14f));
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        return PngImage.Render(GapPixels + columns * stepX, GapPixels + rows * stepY, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, file) in files.Index())
            {
                var cell = SKRect.Create(GapPixels + index % columns * stepX, GapPixels + index / columns * stepY, cellPixels, cellPixels);
                DrawCell(canvas, file.Picture, cell, unpainted);
                string label = $"{file.Name} · {file.Picture.Regions.Count} regions";
                canvas.DrawText(label, cell.MidX, cell.Bottom + FontPixels + 2, SKTextAlign.Center, font, ink);
            }
        });
    }

    private static void DrawCell(SKCanvas canvas, Picture picture, SKRect cell, bool unpainted)
    {
        using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, cell.Top), new SKPoint(0, cell.Bottom), SkyToCream, SKShaderTileMode.Clamp);
        using var background = new SKPaint { Shader = gradient };
        canvas.Save();
        // DrawPaint fills the whole clip, so without this the background would cover the entire
        // page. Restore lifts the clip again, since the label lies outside the cell.
        canvas.ClipRect(cell);
        canvas.DrawPaint(background);
        PictureDrawing.Draw(canvas, picture, cell, unpainted);
        canvas.Restore();
    }
}
