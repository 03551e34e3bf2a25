/*
 * Exercises the colour tray by playing on a headless game: a colour is chosen on the wheel or the
 * panel, a region is finished with it, and the tray is asked to bring it back. Recall does the
 * last part by opening the tray with ColorButton and pressing a swatch, so it needs the tray
 * closed beforehand. The tests then compare the paint, the wheel's column and shade, and the
 * tray's list, which lives in the shared ColorTrayManager.one.
 */
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Painting;

public sealed class TrayTests : ColourChoiceTest
{
    private static ColorTrayManager Tray => ColorTrayManager.one;

    /// <summary>
    /// The wheel has 60 columns and wraps, so four sectors back from column 3 is 3 - 4 + 60 = 59.
    /// The last region repeats the first colour, yet the list still holds two entries, oldest
    /// first.
    /// </summary>
    [Fact]
    public void EachColourIsKeptOnceAndAWheelColourBringsTheWheelBack()
    {
        Begin();
        TapSector(3);
        Press("Shade6");
        FinishRegion();
        TapSector(-4);
        Press("Shade1");
        FinishRegion();

        Recall("TraySwatch0");

        Assert.Equal((3, 6, false), (Wheel.current, Wheel.CurrentDot, Tray.is_shown));
        Assert.Equal(WheelColor(3, 6), FinishRegion());
        Assert.Equal([WheelColor(3, 6), WheelColor(59, 1)], Tray.RCList.Select(entry => entry.color));
    }

    /// <summary>
    /// ArtistSwatch follows the current region rather than the history: with two regions finished
    /// the third is current, hence Designed[2].
    /// </summary>
    [Fact]
    public void SwatchesThatAreNotFromTheWheelPaintTheColourTheyShow()
    {
        Begin();
        FinishRegion();
        Press("PaletteButton");
        Game.Tap("COLOR_2_2");
        FinishRegion();

        Recall("TraySwatch1");
        Assert.Equal(PanelColor(11), Paint);
        Recall("TraySwatch0");
        Assert.Equal(Designed[0], Paint);
        Recall("ArtistSwatch");
        Assert.Equal(Designed[2], Paint);
    }

    [Fact]
    public void WithTheSwitchOffARegionStartsInTheWheelsColour()
    {
        Begin();
        // Without this deletion the explanation counts as seen, and ConfirmPictured would wait for
        // a box that does not come.
        Game.World.Prefs.Delete(ArtistCheckboxManager.ExplainedKey);
        TapSector(2);
        Press("ColorButton");

        Game.Tap("ArtistSwitch");
        Assert.Equal(Game.World.Texts["ExplainColorTray"], ConfirmPictured());
        Press("CloseTray");
        FinishRegion();

        Assert.Equal((WheelColor(2), 1f), (Paint, Wheel.Dots[4].Alpha));
        Assert.Equal(1, Game.World.Prefs.GetInt("ArtistColor"));
        Recall("ArtistSwatch");
        Assert.Equal((Designed[1], 0f), (Paint, Wheel.Dots[4].Alpha));
    }

    [Fact]
    public void TheTrayExplainsItselfOnceAndATapOnTheIndicatorOnlyClosesIt()
    {
        Begin();
        Game.World.Prefs.Delete(ColorTrayManager.ExplainedKey);

        Game.Tap("ColorButton");
        Assert.Equal(Game.World.Texts["ExplainColorTray2"], ConfirmPictured());
        // With the tray open this tap is spent on closing it. On a closed tray the same tap would
        // choose a wheel colour, so the paint is checked as well.
        TapSector(0);
        Assert.Equal((false, Designed[0]), (Tray.is_shown, Paint));
        Game.Run(0.5);
        Press("ColorButton");

        Assert.True(Tray.is_shown);
        Assert.Null(MessageBox.Current);
    }

    [Fact]
    public void AFullTrayScrollsToItsNewestColour()
    {
        Begin();
        Tray.MakeTestColors();
        Press("ColorButton");

        // The newest swatch starts out of reach; two long drags and time to come to rest bring it
        // under the tap.
        for (int i = 0; i < 2; i++) Game.Drag(new Vector2(80, 1650), new Vector2(80, 700));
        Game.Run(1.5);
        Game.Tap("TraySwatch19");

        Assert.Equal(Tray.RCList[^1].color, Paint);
    }

    [Fact]
    public void A_repaint_starts_in_the_players_colour_and_still_offers_the_artists()
    {
        Begin();
        TapSector(3);
        FinishRegion();
        Press("ZoomButton");
        Press("EditButton");
        Game.Tap(Player.OnScreen(new Vector2(150, 150)));
        Player.WaitUntilReady();
        Assert.Equal((true, WheelColor(3)), (Player.Controller.RepaintMode, Paint));

        Recall("ArtistSwatch");

        Assert.Equal(Designed[0], Paint);
    }

    [Fact]
    public void The_tray_does_not_open_over_the_replay()
    {
        Begin();
        Player.PaintToTheEnd();
        Game.RunUntil(() => Player.Controller.DrawingCompleted);

        Press("ColorButton");

        Assert.False(Tray.is_shown);
    }

    [Fact]
    public void TheClosedTrayCanShowItsScrollingViewForOneFrame()
    {
        Begin();

        // StartRoutine runs the routine up to its first wait at once, so the view is active before
        // a frame has passed, and a single Step ends it.
        var flash = Tray.StartRoutine(Tray.FlashScrollView());
        Assert.True(Tray.ScrollView.Active);
        Game.Step();

        Assert.Equal((true, false, false), (flash.IsDone, Tray.ScrollView.Active, Tray.is_shown));
    }

    /// <summary>Confirms the message box, once its picture has been seen to stand out from the card.</summary>
    private string ConfirmPictured()
    {
        Game.RunUntil(() => MessageBox.Current is not null);
        Game.Run(0.5);
        var picture = Game.World.Root.Tree().OfType<UiNode>().Single(node => node.Name == "Picture" && node.ActiveInTree).ScreenRect;
        // The card is sampled 10 pixels inside the picture's left edge, the badge 34% of the
        // height right of its centre: 68 pixels for a picture 200 high.
        var (card, badge) = (new Vector2(picture.Min.X + 10, picture.Center.Y), picture.Center + new Vector2(0.34f * picture.Height, 0));
        Assert.NotEqual(Game.ColorAt(card), Game.ColorAt(badge));
        return Game.Confirm().Text;
    }

    private void Recall(string swatch)
    {
        Press("ColorButton");
        Press(swatch);
    }
}
