/*
 * Checks that a window's letterbox maps points to the screen, and that mouse and touch events
 * become the right fingers in the game. The finger tests send events to a Fingers over a headless
 * game's input, then step the game before they read the touch count and the pointer.
 */
using HueGarden.Desktop;
using SkiaSharp;

namespace HueGarden.Tests.Desktop;

public sealed class FingersTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Fingers fingers;

    public FingersTests()
    {
        game.Stage(() => { });
        fingers = new Fingers(Input, game.World.Screen);
    }

    private TouchInput Input => game.World.Input;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Window y runs down, screen y runs up. A 1000 by 960 window shows the 1080 by 1920 screen at
    /// half size from x 230, so x 100 gives (100 - 230) / 0.5 = -260: points in the bars are not
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f, 1, 1919)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(1000, 960, 100, 480, -260, 960)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    public void WindowPointsBecomeScreenPoints(int width, int height, float x, float y, float screenX, float screenY)
    {
        var point = new Letterbox(ScreenInfo.Phone, new SKSizeI(width, height)).ToScreen(new Vector2(x, y));
        Assert.InRange(Vector2.Distance(point, new Vector2(screenX, screenY)), 0, 0.01f);
    }

    [Fact]
    public void TheRightButtonIsTwoFingersWhateverTheLeftDoesMeanwhile()
    {
        fingers.PressMouse(new Vector2(100, 100), twoFingers: true);
        fingers.PressMouse(new Vector2(100, 100), twoFingers: false);
        fingers.ReleaseMouse(twoFingers: false);
        fingers.MoveMouse(new Vector2(300, -50));
        game.Step(4);
        // The left button's press and release change nothing while the right one is down, and y
        // -50 is held at the edge.
        Assert.Equal((2, new Vector2(300, 0)), (Input.TouchCount, Input.PointerPosition));

        fingers.ReleaseMouse(twoFingers: true);
        game.Step(2);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void NoFingerLandsInTheBarsOrStaysDownWhenTheFocusGoes()
    {
        fingers.Press(1, new Vector2(-5, 100));
        fingers.Move(1, new Vector2(50, 100));
        fingers.Press(2, new Vector2(200, 200));
        fingers.PressMouse(new Vector2(400, 200), twoFingers: false);
        game.Step(2);
        // Finger 1 began outside, so moving in does not count; finger 2 and the mouse make two.
        Assert.Equal(2, Input.TouchCount);

        fingers.ReleaseAll();
        fingers.MoveMouse(new Vector2(500, 200));
        game.Step(2);
        Assert.Equal(0, Input.TouchCount);
    }
}
