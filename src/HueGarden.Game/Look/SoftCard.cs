using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>
/// A white card with a soft shadow, for lists. The shadow is blurred once into a small image, whose rim is stretched
/// around any area, so that every pixel of a card is drawn once.
/// </summary>
public sealed class SoftCard : Sprite
{
    private const int Reach = 36;
    private const int Drop = 8;
    private const float BlurSigma = 9;
    private const int Corner = Reach + (int)Theme.CardRadius + 2 * Drop;
    private const int Stretch = 4;

    public static readonly SoftCard White = new();

    private static readonly SKRectI Middle = SKRectI.Create(Corner, Corner, Stretch, Stretch);

    private readonly SKImage patch = DrawPatch();

    private SoftCard() { }

    public override void Draw(Painter painter, SKRect area, Color tint) =>
        painter.Canvas.DrawImageNinePatch(patch, Middle, SKRect.Inflate(area, Reach, Reach), SKFilterMode.Linear, painter.Tint(tint));

    private static SKImage DrawPatch()
    {
        const int side = 2 * Corner + Stretch;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shadow = SKImageFilter.CreateDropShadow(0, Drop, BlurSigma, BlurSigma, Theme.Shadow.Faded(0.75f).ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, ImageFilter = shadow };
        surface.Canvas.DrawRoundRect(new SKRect(Reach, Reach, side - Reach, side - Reach), Theme.CardRadius, Theme.CardRadius, paint);
        return surface.Snapshot();
    }
}
