/*
 * Takes screenshots of the catalogue, the gallery, the offline catalogue and the cover shown while
 * a picture opens, on a phone, a tablet and in Russian.
 */
using HueGarden.Game.Catalogue;

namespace HueGarden.Tests.Catalogue;

public sealed class MenuScreens
{
    [Theory]
    [InlineData("", false, "en")]
    [InlineData("-tablet", true, "en")]
    [InlineData("-ru", false, "ru")]
    public void TheCatalogueAndTheGalleryFitTheirScreen(string suffix, bool tablet, string language)
    {
        using var game = MenuRig.Open(new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone, Language = language }, works: 7);
        game.SaveScreen("catalogue" + suffix);
        game.OpenGallery();
        game.SaveScreen("gallery" + suffix);

        game.Tap("Pictures");
        PigmoraPlayer.one.SetOfflineMode(true, true);
        game.Confirm();
        // The full scroll size goes past the last position, which brings the end of the list into
        // view.
        MenuRig.MainList.ScrollPosition = MenuRig.MainList.ScrollSize;
        game.Tap("ColorSwitch");
        game.Run(0.5);
        game.Cards()[^1].SetNewBadge();
        game.SaveScreen("catalogue-offline" + suffix);

        game.Tap(game.Cards()[^2].Node);
        // Caught 0.65 seconds after the tap, while the change of scene is still under way.
        game.Run(0.65);
        game.SaveScreen("cover" + suffix);
    }
}
