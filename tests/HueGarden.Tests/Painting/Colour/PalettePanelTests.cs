/*
 * Tests the palette panel by tapping swatches and comparing the region's paint, the two marker
 * dots and the sounds played. One dot marks the chosen colour and the other its shade. A second
 * tap on a chosen swatch freezes it, and a frozen shade carries over to the next colour. Open
 * starts a painting and opens the panel, so it must come before any tap.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class PalettePanelTests : ColourChoiceTest
{
    private const string White = "--COLOR_2_0";

    private static DotManager Dots => DotManager.one;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStripShowsAndAppliesTheShadesOfTheVeryFirstChoice(bool tablet)
    {
        Open(tablet);
        Assert.Null(Game.Shown("+ DOT") ?? Game.Shown("+ DOT2") ?? Game.Shown("ColorWheel"));

        Game.Tap(Base(5));
        Assert.Equal((PanelColor(5), 8), (Paint, Player.Region.colorID));
        Assert.Equal(PanelColor(5, 7), Game.ColorAt(At(Shade(7))));
        Game.Tap(Shade(7));

        Assert.Equal((At(Base(5)), At(Shade(7))), (At("+ DOT"), At("+ DOT2")));
        Assert.Equal(PanelColor(5, 7), FinishRegion());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWideWhiteSwatchShowsAsOneTileAmongTheColours(bool tablet)
    {
        Open(tablet);
        Game.Run(1);
        // The colour swatches stand nine to a row, so a ninth of the width leads to the
        // neighbouring tile. A white swatch drawn wider than one tile would show there.
        var (white, cell) = (At(White), new Vector2(Game.World.Screen.Width / 9f, 0));

        Assert.Equal(Color32.White, Game.ColorAt(white));
        Assert.All([white - cell, white + cell], beside => Assert.NotEqual(Color32.White, Game.ColorAt(beside)));
    }

    [Fact]
    public void AFrozenShadeIsKeptForTheNextColourUntilWhiteIsChosen()
    {
        Open();

        Game.Tap(Shade(2));
        // No colour has been tapped yet, so the shade applies to colour 13, which is where the
        // panel starts.
        Assert.Equal((PanelColor(13, 2), At(Base(13))), (Paint, At("+ DOT")));
        // Tapping the same shade again freezes it, and colour 1 then comes in shade 2 instead of
        // the middle one.
        Game.Tap(Shade(2));
        Game.Tap(Base(1));

        Assert.Equal((102, At(Shade(2))), (Player.Region.colorID, At("+ DOT2")));
        Assert.Same(Dots.Dot2MaterialFixed, Dots.Dot2.Material);
        Assert.Equal(PanelColor(1, 2), FinishRegion());

        Game.Tap(White);
        Assert.Equal((Color32.White, At(White)), (Paint, At("+ DOT2")));
        Assert.Null(Game.Shown("+ DOT"));
        Game.Tap(Base(1));
        // White has released the frozen shade, so colour 1 is back at the middle shade, 4.
        Assert.Equal((PanelColor(1), At(Shade(4))), (Paint, At("+ DOT2")));
    }

    [Fact]
    public void TappingTheChosenColourFreezesAndThawsItsDotAndLeavesThePaint()
    {
        Open();
        Game.Tap(Base(9));
        Game.Tap(Shade(0));

        Game.Tap(Base(9));
        Assert.Same(Dots.DotMaterialFixed, Dots.Dot.Material);
        Game.Tap(Base(9));

        Assert.Same(Dots.DotMaterialNormal, Dots.Dot.Material);
        Assert.Equal((1, 4), (Played("_draw_freeze_color"), Played("_draw_set_color")));
        // Freezing and thawing leave the paint in shade 0, as chosen before.
        Assert.Equal(PanelColor(9, 0), Paint);
    }

    [Theory]
    [InlineData(White)]
    [InlineData("COLOR_4_3")]
    [InlineData("COLOR_6_1")]
    public void TheChosenSwatchCanBeChosenAgainForTheNextRegion(string swatch)
    {
        Open();
        Game.Tap(swatch);
        var chosen = FinishRegion();
        // The new region starts in its own designed colour, although the swatch is the one used
        // last.
        Assert.Equal(Designed[1], Paint);

        Game.Tap(swatch);

        Assert.Equal(chosen, Paint);
        // The tap counts as a fresh choice for this region and not as a second tap, which would
        // have frozen the colour.
        Assert.Equal(0, Played("_draw_freeze_color"));
    }

    [Fact]
    public void AllColourControlsAreGoneWhenThePictureIsDone()
    {
        Open();
        Player.PaintToTheEnd();
        Press("ColorButton");
        Game.Run(1.5);

        Assert.All(["Palette", "ColorWheel", "TrayScrollView", "ColorButton", "PaletteButton", "ZoomButton"], name => Assert.Null(Game.Shown(name)));
    }

    /// <summary>
    /// The 18 colours fill two rows of nine: 0 to 8 lie in row 3 and 9 to 17 in row 2, so colour 13
    /// is COLOR_4_2.
    /// </summary>
    private static string Base(int color) => $"COLOR_{color % 9}_{3 - color / 9}";

    /// <summary>
    /// Row 1 holds the nine shades of the chosen colour.
    /// </summary>
    private static string Shade(int position) => $"COLOR_{position}_1";

    private Vector2 At(string node) => Game.CenterOf(Game.Shown(node)!);

    private void Open(bool tablet = false)
    {
        Begin(tablet);
        Press("PaletteButton");
    }
}
