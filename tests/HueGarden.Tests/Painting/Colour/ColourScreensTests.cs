/*
 * Takes screenshots of the colour wheel, the tray and the palette on a phone and a tablet, and
 * checks that wheel and palette keep to the bottom of the screen. Two regions are finished first,
 * and shades chosen, so that the pictures show the controls in use.
 */
namespace HueGarden.Tests.Painting;

public sealed class ColourScreensTests : ColourChoiceTest
{
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "-tablet")]
    public void WheelTrayAndPaletteLeaveTheRegionFree(bool tablet, string suffix)
    {
        Begin(tablet, PaintingPlayer.Picture("animals/2-fish"));
        FinishRegion();
        TapSector(4);
        FinishRegion();
        TapSector(4);
        TapSector(3);
        Press("Shade5");
        Game.Release(Player.Scribble(0.25f));
        Game.Run(1);
        Game.SaveScreen("wheel" + suffix);
        AssertNoControlAbove(0.215f);

        Press("ColorButton");
        Game.SaveScreen("tray" + suffix);
        Press("CloseTray");

        Press("PaletteButton");
        // The second tap on the same shade freezes it, so the screenshot shows a frozen shade
        // together with a newly chosen colour.
        foreach (string swatch in (string[])["COLOR_6_1", "COLOR_6_1", "COLOR_1_3"]) Game.Tap(swatch);
        Game.SaveScreen("palette" + suffix);
        AssertNoControlAbove(0.26f);

        Press("ZoomButton");
        Game.SaveScreen("palette-overview" + suffix);
    }

    /// <summary>Looks up to the row of buttons along the top.</summary>
    private void AssertNoControlAbove(float share)
    {
        // Probes a grid of points 20 pixels apart, from the given share of the height up to nine
        // tenths; a control under any of them fails the test.
        var screen = Game.World.Screen;
        for (float y = share * screen.Height; y < 0.9f * screen.Height; y += 20)
            for (float x = 0; x < screen.Width; x += 20) Assert.Null(Game.World.Pointer.ControlAt(new Vector2(x, y)));
    }
}
