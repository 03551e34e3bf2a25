using System.Collections.Concurrent;
using SkiaSharp;

namespace HueGarden.Engine;

/// <summary>A picture that can be drawn at any size and in any tint.</summary>
public abstract class Sprite
{
    /// <summary>Draws into <paramref name="area"/> of a space whose y runs down.</summary>
    public abstract void Draw(Painter painter, SKRect area, Color tint);
}

/// <summary>
/// A vector drawing, kept in proportion. It is turned into pixels once for each size it is seen at, so it is both sharp
/// and cheap, and it can be shared between games and threads.
/// </summary>
/// <param name="draw">Paints on a canvas 100 units high and <paramref name="aspect"/> times as wide, y down.</param>
public sealed class DrawnSprite(Action<SKCanvas> draw, float aspect = 1) : Sprite
{
    private const float CanvasHeight = 100;
    private const int SizesPerDoubling = 2;
    private const float MinPixels = 16, MaxPixels = 2048;

    private readonly ConcurrentDictionary<int, SKImage> images = new();

    /// <summary>The drawing at exactly that height. The sprite owns the image.</summary>
    public SKImage ToImage(int height)
    {
        if (images.TryGetValue(height, out var image)) return image;
        var info = new SKImageInfo((int)MathF.Round(height * aspect), height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / (CanvasHeight * aspect), height / CanvasHeight);
        draw(surface.Canvas);
        return images[height] = surface.Snapshot();
    }

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        float height = MathF.Min(area.Height, area.Width / aspect), pixels = height * painter.PixelsPerUnit;
        if (tint.A <= 0 || !(pixels > 0) || painter.Canvas.QuickReject(area)) return;
        float step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, MinPixels, MaxPixels)) * SizesPerDoubling);
        var image = ToImage((int)MathF.Ceiling(MathF.Pow(2, step / SizesPerDoubling)));
        var paint = painter.Tint(tint);
        var fitted = SKRect.Create(area.MidX - height * aspect / 2, area.MidY - height / 2, height * aspect, height);
        painter.Canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}

/// <summary>A filled box with round corners; a radius beyond half its size makes a pill or a disc.</summary>
public sealed class RoundedBox(float radius) : Sprite
{
    public static readonly RoundedBox Pill = new(float.MaxValue);

    private SKMaskFilter? blur;

    /// <summary>How far a soft shadow spreads around and below the box; 0 for none.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.Faded(0.2f);

    /// <summary>Above 0, only a rim of this width is drawn, inside the box.</summary>
    public float Rim { get; init; }

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        float corner = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
        {
            var paint = painter.Fill(ShadowColor.Faded(tint.A));
            paint.MaskFilter = blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
            painter.Canvas.DrawRoundRect(area.Left, area.Top + Shadow / 2.5f, area.Width, area.Height, corner, corner, paint);
        }
        area.Inflate(-Rim / 2, -Rim / 2);
        painter.Canvas.DrawRoundRect(area, corner - Rim / 2, corner - Rim / 2, Rim > 0 ? painter.Stroke(tint, Rim) : painter.Fill(tint));
    }
}
