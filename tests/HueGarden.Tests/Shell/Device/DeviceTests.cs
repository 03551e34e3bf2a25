/*
 * Checks how screen size, density and platform change the layout, and how long the tablet detector
 * lives. The theory stages one component of each kind on a given screen and reads the resulting
 * scale, offsets and size. The other tests cover the phone mask's switches and the detector behind
 * TabletDetector.one, which goes with the tutorial scene but survives a scene change when made
 * through Create.
 */
using HueGarden.Game;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public class DeviceTests
{
    /// <summary>
    /// The diagonal in inches is set against a threshold of 5: 1080 by 1920 at 480 dpi gives about
    /// 4.6, a phone, while 600 by 800 at 200 gives exactly 5 and already counts as a tablet. A
    /// density of 0 also counts as a tablet. The correction looks at width over height instead:
    /// 0.75 is scaled to 0.8, while 0.7 and 0.8 keep their size.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480, false, 1)]
    [InlineData(1536, 2048, 264, true, 0.8f)]
    [InlineData(1080, 1920, 0, true, 1)]
    [InlineData(600, 800, 200, true, 0.8f)]
    [InlineData(700, 1000, 400, false, 1)]
    [InlineData(800, 1000, 400, false, 1)]
    public void TheDiagonalDecidesTheDeviceAndTheAspectTheCorrection(int width, int height, float dpi, bool tablet, float corrected)
    {
        using var game = new HeadlessGame(new() { Screen = new ScreenInfo(width, height, dpi) });
        UiNode rescaled = null!, inset = null!, shrunk = null!, spinner = null!;
        game.Stage(() =>
        {
            var canvas = Canvas.Create();
            rescaled = canvas.Child("Rescaled").Add(new RescaleOniPad { Amount = 2 }).Ui;
            inset = canvas.Child("Inset").Fill(10).Add(new InsetRectOnPhone { Amount = 50 }).Ui;
            shrunk = canvas.Child("Shrunk").Add(new CheckForSizeCorrection()).Ui;
            spinner = canvas.Child("Spinner").Add(new SetSpinnerSize()).Ui;
            canvas.Child("Here").Add(new PlatformDependent { on_Android = true });
            canvas.Child("Elsewhere").Add(new PlatformDependent { on_iOS = true });
            // The detector comes last, so the components above must not need its verdict at the
            // moment they are added.
            new Node("Detector").Add(new TabletDetector { TabletThreshold = 5 });
        });

        Assert.Equal(tablet, TabletDetector.one.TabletMode);
        Assert.Equal(tablet ? 2 : 1, rescaled.Scale.X);
        // Only the vertical offsets change, and only on a phone; a tablet keeps the 10 given by
        // Fill.
        Assert.Equal(new Vector2(10, tablet ? 10 : 50), inset.OffsetMin);
        Assert.Equal(new Vector2(-10, tablet ? -10 : 50), inset.OffsetMax);
        Assert.Equal(corrected, shrunk.Scale.X);
        Assert.Equal(new Vector2(tablet ? 60 : 0), spinner.Size);
        // The headless game counts as Android, so the node marked for iOS alone stays hidden.
        Assert.True(game.Shown("Here") is not null && game.Shown("Elsewhere") is null);
    }

    [Fact]
    public void ThePhoneMaskFollowsItsSwitches()
    {
        using var game = new HeadlessGame();
        game.Stage(() => { });
        var canvas = Canvas.Create();
        var overlay = canvas.Add(new PhoneMask
        {
            homeBar = Part(),
            mask = Part(),
            referenceZoneBackground = Part(),
            leftMargin = Part(),
            rightMargin = Part(),
            statusBarZone = Part(),
            homeBarZone = Part(),
            safeZone = Part(),
            margins = Part(),
            maskZone = Part(),
            referenceZone = Part(),
        });
        (overlay.orientation, overlay.showZones, overlay.marginSize) = (ScreenOrientation.LandscapeLeft, true, 16);
        // The switches were set after the mask was added; one step is enough for it to apply them.
        game.Step();

        Assert.Equal((270, new Vector2(16, 0)), (overlay.mask.Angle, overlay.rightMargin.SizeOffset));
        // The comparison is by order too: children stand in the order the initializer above made
        // them, so reordering its parts can break this line.
        Assert.Equal([overlay.homeBar, overlay.margins, overlay.maskZone, overlay.referenceZone], canvas.Children.Where(part => !part.Active));

        UiNode Part() => canvas.Child("Part");
    }

    [Fact]
    public void TheTutorialsDetectorEndsWithItsScene()
    {
        using var game = new HeadlessGame();
        game.Load(SceneNames.Tutorial);
        Assert.NotNull(TabletDetector.one);
        // Staging an empty scene unloads the tutorial, and the static reference must be cleared
        // with it.
        game.Stage(() => { });

        Assert.Null(TabletDetector.one);
    }

    [Fact]
    public void TheDetectorOutlivesItsSceneAndIsNotMadeTwice()
    {
        using var game = new HeadlessGame();
        game.Stage(() => TabletDetector.Create());
        var first = TabletDetector.one;
        game.Stage(() => TabletDetector.Create());

        // The second Create finds the surviving detector and adds none, so the tree holds one and
        // it is the first.
        Assert.Same(first, Assert.Single(game.World.Root.GetAll<TabletDetector>()));
    }
}
