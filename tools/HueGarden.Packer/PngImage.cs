/*
 * Renders a caller's drawing off screen: it clears a new surface, lets the callback draw on it and
 * encodes the pixels as PNG.
 */
using SkiaSharp;

namespace HueGarden.Packer;

public static class PngImage
{
    /// <summary>The PNG bytes of a drawing made on a transparent canvas.</summary>
    public static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        // Create returns null when it cannot make the surface; the exception thrown instead is one
        // that PackerCommands.Run reports.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidDataException($"An image of {width} x {height} pixels is too large.");
        surface.Canvas.Clear();
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 6))!;
        return png.ToArray();
    }
}
