/*
 * Plays the real program in a window on a virtual display, with and without OpenGL, and judges it
 * by its pixels, its log and how it ends. The tests poll for what they expect, since the game runs
 * in real time.
 */
using HueGarden.Desktop;
using HueGarden.Game.Look;

namespace HueGarden.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    // The machine without OpenGL has no sound either, which only the log tells.
    [Theory]
    [InlineData(true, "OpenGL", "window-opengl")]
    [InlineData(false, "the CPU", "window-cpu")]
    public void ADrawnFrameAnswersARealClickInAResizedWindow(bool openGl, string drawing, string screenName)
    {
        using var game = new WindowedGame(data.Path, openGl: openGl, audio: openGl);
        Assert.Contains($"drawing with {drawing}", game.Log);
        game.WaitToSee(screen => Button(screen) is not null);

        game.Resize(1000, 700);
        // At 1000 by 700 the tall phone screen leaves bars at both sides, so bar colour in the
        // first and last pixels shows that the new size has been drawn.
        var shown = game.WaitToSee(screen => screen.Pixels[0] == Letterbox.BarColor && screen.Pixels[^1] == Letterbox.BarColor && Button(screen) is not null);
        shown.Save(screenName);
        game.Click(Button(shown)!.Value.Center);

        game.WaitToSee(screen => Button(screen) is null);
        if (openGl) game.WaitUntil(() => game.HasSounded);
        game.Close();
        Assert.Equal(!openGl, game.Log.Contains("No sound", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowFitsTheDisplayAndASignalEndsTheGameInOrder(bool tablet)
    {
        using var game = new WindowedGame(data.Path, size: null, tablet);
        Assert.False(game.Layout.HasBars);
        // The display is 1100 high, so the window must be from 880 to 1100.
        Assert.InRange(game.Layout.Window.Height, VirtualDisplay.Height * 0.8, VirtualDisplay.Height);

        game.Close("TERM");
    }

    /// <summary>The purple button of the box that greets a new player: the rows that are purple for a button's width.</summary>
    private static Rect? Button(Screenshot screen)
    {
        const float LeastWidth = 400;
        // Screen points per window pixel: 1080 / 540 = 2 in the default window, where a row needs
        // more than 200 purple pixels.
        float pixel = screen.Layout.Screen.Size.X / screen.Layout.View.Width;
        Vector2[] points = [.. screen.PointsOf(Theme.Accent).GroupBy(point => point.Y).Where(row => row.Count() * pixel > LeastWidth).SelectMany(row => row)];
        // The height limits reject purple areas that are too low or too high for one button.
        return points.Length > 0 && Rect.Around(points) is var box && box.Size.Y is > Theme.MinTapSize and < Theme.BigButtonSize ? box : null;
    }
}
