/*
 * Builds the start-up half of the menu scene: one node that carries the data, catalogue and
 * connection components, then the logo overlay and the loading panel that covers the menu.
 * BuildStartUp needs the pages and the status label that ShopWindow returns, so Build makes those
 * first. LoadingPanel creates its nodes and hands them to the LoadingManager, which joins the
 * other components on the same node. The layers decide what hides what, and StartImage picks its
 * own by the Comeback marker.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Look;

namespace HueGarden.Game.Scenes;

public static partial class MenuScene
{
    private const float SpinnerSize = 150;
    /// <summary>
    /// Drops are pixels below the middle of the screen, negated where they are used because y runs
    /// up on a canvas.
    /// </summary>
    private const float SpinnerDrop = 340;
    private const float SpinnerBadgeSize = 250;
    private const float LoadingTextDrop = 490;

    /// <summary>Everything that fetches and imports the content, and the overlay that covers the menu meanwhile.</summary>
    private static void BuildStartUp(MenuPages pages, Label status)
    {
        var startUp = new Node("StartUp");
        startUp.Add(new FileManagerMini());
        startUp.Add(new AWSController());
        startUp.Add(new NQController());
        startUp.Add(new GameData());
        startUp.Add(new PigmoraPicCatalogue());
        startUp.Add(new PigmoraData { Pages = pages });
        startUp.Add(new PigmoraPlayer { PlayerBalance = status, LoadingDefault = Icons.Pictures });
        startUp.Add(new PlayerDBManager());
        startUp.Add(new CheckOnlineConnection());
        startUp.Add(new CheckForReloadNeeded());
        startUp.Add(new ForceReloadClicker());
        startUp.Add(new PrepareStageChecker());

        LogoOverlay.Build(inPaintingScene: false);
        startUp.Add(LoadingPanel());
    }

    private static LoadingManager LoadingPanel()
    {
        // One layer above Loading leaves room on both sides for StartImage: its sheet goes to
        // Loading + 2 and hides this panel, or to Loading - 1 and lies behind it.
        var canvas = Canvas.Create("Loading", Layers.Loading + 1);
        var panel = canvas.Child("LoadingPanel").Fill();
        // The whole panel takes touches, so they don't reach the menu beneath it.
        panel.Hit = HitShape.Box;
        var backdrop = panel.Image(null, Theme.Stage.Faded(0));

        var badge = panel.Child("SpinnerBadge").Place(Anchor.Center, new Vector2(0, -SpinnerDrop), new Vector2(SpinnerBadgeSize));
        var disc = badge.Image(Theme.Raised);
        // A radius beyond any size rounds the box to a circle, and Rim keeps only a ring 8 wide
        // around the disc.
        var rim = badge.Image(new RoundedBox(float.MaxValue) { Rim = 8 }, Theme.PaleAccent);
        var spinner = badge.Child("Spinner").Place(Anchor.Center, default, new Vector2(SpinnerSize)).Add(new Spinner());
        var text = panel.Child("DetailText").Place(Anchor.Center, new Vector2(0, -LoadingTextDrop), new Vector2(940, 90)).Label("", Theme.BodyText, Theme.Accent);
        // This component and the LoadingManager below get the same spinner and text, so a
        // replacement for either has to be passed to both.
        canvas.Add(new LoadingBackgroundImage { img = disc, outline = rim, txt = text, spinner = spinner });

        return new LoadingManager { LoadingGO = panel, LoadingBG = backdrop, Spinner = spinner, DetailText = text, StartImage = StartImage() };
    }

    // At the start of a run the logo comes out of blank paper. After painting it is on screen already, and must not blink.
    private static Image StartImage() =>
        Canvas.Create("StartImage", Markers.Has(Markers.Comeback) ? Layers.Loading - 1 : Layers.Loading + 2).Image(null, Theme.Paper);
}
