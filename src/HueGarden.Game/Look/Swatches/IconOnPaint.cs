using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>An icon that stays readable on an image whose colour keeps changing.</summary>
public sealed class IconOnPaint(Sprite icon, Graphic paint) : Graphic
{
    protected override void Draw(Painter painter, SKRect area, Color tint) => icon.Draw(painter, area, Swatches.InkOn(paint.Color).Faded(tint.A));
}
