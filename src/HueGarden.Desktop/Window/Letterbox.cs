using HueGarden.Engine;
using HueGarden.Game.Look;
using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>The game's screen, as large as fits, in the middle of a window of that many pixels.</summary>
public readonly record struct Letterbox(ScreenInfo Screen, SKSizeI Window)
{
    public static readonly Color32 BarColor = Theme.Ink;

    /// <summary>In the window's pixels, from its top left corner.</summary>
    public SKRectI View
    {
        get
        {
            int width = Math.Clamp((int)MathF.Round(Window.Height * Screen.Aspect), 1, Window.Width);
            int height = Math.Clamp((int)MathF.Round(Window.Width / Screen.Aspect), 1, Window.Height);

            // A bar of one pixel would only be a rounding error made visible.
            if (Window.Width - width <= 1 && Window.Height - height <= 1) (width, height) = (Window.Width, Window.Height);
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    public bool HasBars => View.Size != Window;

    /// <summary>The screen point (y up) at a point of the window (y down); in the bars it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var view = View;
        return new Vector2((windowPoint.X - view.Left) / view.Width, (view.Bottom - windowPoint.Y) / view.Height) * Screen.Size;
    }
}
