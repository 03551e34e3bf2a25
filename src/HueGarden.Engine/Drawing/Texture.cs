using System.Runtime.InteropServices;
using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>An image of fixed pixels. As a sprite it is stretched over its area. It can be made on any thread.</summary>
public sealed class Texture(SKImage image) : Sprite, IDisposable
{
    private const long MaxPixels = 8192 * 8192;

    public SKImage Image => image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public Vector2 Size => new(Width, Height);
    public bool IsDisposed { get; private set; }

    /// <returns>Null when the bytes are not a whole image of a sane size.</returns>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <param name="pixels">Row by row from the top.</param>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<Color32> pixels) =>
        new(SKImage.FromPixelCopy(StraightRgba(width, height), MemoryMarshal.AsBytes(pixels)));

    /// <summary>A copy of the pixels, row by row from the top.</summary>
    public Color32[] ReadPixels()
    {
        using var bitmap = new SKBitmap(StraightRgba(Width, Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
    }

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        if (IsDisposed) return;
        var paint = painter.Tint(tint);
        painter.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
    }

    public void Dispose()
    {
        IsDisposed = true;
        image.Dispose();
    }

    private static SKImageInfo StraightRgba(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
