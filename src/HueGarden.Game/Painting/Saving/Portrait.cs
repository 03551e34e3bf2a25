using HueGarden.Game.Look;
using HueGarden.Game.Shapes;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Game.Painting;

/// <summary>
/// The square from the middle of the screen as it is when the replay ends: the finished picture on its gradient. It is
/// drawn afresh rather than read back, so it is the same whenever and on whichever thread it is made.
/// </summary>
/// <param name="Painted">The picture in the player's colours.</param>
/// <param name="Side">In screen pixels.</param>
public sealed record Portrait(Picture Painted, Color Top, Color Bottom, ScreenInfo Screen, int Side)
{
    private const float MaxHeightShare = 0.8f;

    /// <summary>The screen's width, or more where the picture is taller than wide; always even.</summary>
    /// <param name="bounds">The box around the shapes and the drawing's origin.</param>
    public static int SideFor(Rect bounds, ScreenInfo screen)
    {
        bool tall = bounds.Height > bounds.Width;
        if (tall) ZL.DebugLog("We will grab what we can, and draw the required pixels at the sides!");
        int side = (int)MathF.Min(tall ? screen.Width * bounds.Height / bounds.Width : screen.Width, MaxHeightShare * screen.Height);
        side += side % 2;
        ZL.DebugLogF("GrabX:{0}, GrabY: {1}", screen.Width, side);
        return side;
    }

    public byte[] ToPng(int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Opaque));
        float scale = (float)pixels / Side;
        var screen = SKRect.Create(pixels / 2f, pixels / 2f, 0, 0);
        screen.Inflate(Screen.Width * scale / 2, Screen.Height * scale / 2);

        using var gradient = Shadings.Gradient(Top, screen.Top, Bottom, screen.Bottom);
        using var paint = new SKPaint { Shader = gradient };
        surface.Canvas.DrawPaint(paint);
        screen.Inflate(screen.Width * (Framing.Zoom - 1) / 2, screen.Height * (Framing.Zoom - 1) / 2);
        PictureDrawing.Draw(surface.Canvas, Painted, screen);

        using var image = new Texture(surface.Snapshot());
        return image.EncodePng();
    }
}
