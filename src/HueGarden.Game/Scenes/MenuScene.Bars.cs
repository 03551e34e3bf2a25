/*
 * Builds the menu's two fixed bars. TopBar places the wordmark, the menu and colour buttons and
 * the status label, and returns the two parts that ShopWindow passes on. BottomBar lays two tabs
 * over a sliding highlight and gives both to PigmoraMenu. The button actions look up their
 * singletons at the tap, so the panel and the data object may be created after the bars.
 * ColourSwitch also creates the ColorSwitchManager that the picture cards read, so it has to run
 * before any card is built.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

public static partial class MenuScene
{
    private const float TopBarHeight = 184;
    /// <summary>
    /// The tablet sizes are not used while the bars are built on a phone's measures; ShopWindow
    /// hands them to ChangePanelsForTablet.
    /// </summary>
    private const float TabletTopBarHeight = 204;
    private const float BottomBarHeight = 186;
    private const float TabletBottomBarHeight = 196;
    private const float TabletButtonScale = 1.08f;
    private const float BarButtonSize = 128;
    private const float AwningHeight = 44;
    private const float MeadowHeight = 132;
    private const float TabInset = 12;

    private static readonly Vector2 WordmarkSize = new(504, 120);
    private static readonly Vector2 TabSize = new(390, 124);

    /// <returns>The label that tells of offline mode, and the button that opens the main-menu panel.</returns>
    private static (Label Status, UiNode MenuButton) TopBar(UiNode bar)
    {
        // Makes the bar's whole rectangle a touch target, the gaps between buttons included.
        bar.Hit = HitShape.Box;
        // Hangs from the bar's lower edge, raised by 1 so that the board, drawn after it, covers
        // the joint. Multiplying the aspect by the height keeps the drawing's proportions.
        bar.Child("Awning").Place(Anchor.Bottom, new Vector2(0, 1), new Vector2(Trimmings.AwningAspect, 1) * AwningHeight, Anchor.Top).Image(Trimmings.Awning);
        bar.Child("Board").Fill().Image(null);

        var logo = bar.Child("Wordmark").Place(Anchor.Left, new Vector2(Theme.Margin, 0), WordmarkSize, Anchor.Left);
        logo.Image(Logo.Wordmark);
        logo.Add(new RescaleOniPad { Amount = 1.15f });
        // Has no picture of its own and does not shrink when pressed, so a tap on the wordmark
        // shows nothing and only adds to the counter.
        logo.Child("ReloadButton").Fill().Add(new Button(() => ForceReloadClicker.one.AddCounter()) { PressedScale = 1 });

        var menu = BarButton(bar, "MenuButton", place: 0).RoundButton(Icons.Menu, () => ShopReveal.one.ShowShop());
        ColourSwitch(BarButton(bar, "ColorSwitch", place: 1));

        // Two buttons with their margins, and half a margin more, keep the status clear of the
        // colour switch.
        float buttonsWidth = 2 * (BarButtonSize + Theme.Margin) + Theme.Margin / 2;
        var status = bar.Child("Status").Place(Anchor.Right, new Vector2(-buttonsWidth, 0), new Vector2(180, Theme.MinTapSize), Anchor.Right);
        status.Add(new Button(() => PigmoraData.one.ShopPicCatalogueOfflineOnly()));
        return (status.Label("", Theme.SmallText, Theme.Coral), menu);
    }

    /// <param name="place">Counted from the right.</param>
    private static UiNode BarButton(UiNode bar, string name, int place) =>
        bar.Child(name).Place(Anchor.Right, new Vector2(BarButtonSize / 2 - (place + 1) * (BarButtonSize + Theme.Margin), 0), new Vector2(BarButtonSize));

    private static void ColourSwitch(UiNode button)
    {
        var click = button.Add(new MakeSound { SoundName = "_draw_button_click" });
        button.RoundButton(Icons.ColourOn, () => ColorSwitchManager.one.Switch(), Color.White).Require<Button>().Clicked += click.Play;
        button.Add(new RescaleOniPad { Amount = TabletButtonScale });
        button.Add(new ColorSwitchManager
        {
            CurrentMaterial = new Material(),
            SwitchIcon = button.Find("Icon")!.Require<Image>(),
            ColorSprite = Icons.ColourOn,
            GreySprite = Icons.ColourOff,
        });
    }

    // Without a work there is only one page and nothing to choose, so both tabs go and the meadow stands alone.
    private static void BottomBar(UiNode bar)
    {
        bar.Child("Meadow").Place(Anchor.Bottom, new Vector2(0, -1), new Vector2(Trimmings.MeadowAspect, 1) * MeadowHeight, Anchor.Bottom).Image(Trimmings.Meadow);

        // Two tabs and an inset on each side make 804 by 148. Filling the slots with the same
        // inset leaves exactly 780 by 124 for the pair.
        var tabs = bar.Child("Tabs").Place(Anchor.Top, default, TabSize * new Vector2(2, 1) + new Vector2(2 * TabInset), Anchor.Top);
        tabs.Hit = HitShape.Box;
        tabs.Image(Theme.Raised);
        tabs.Add(new EnableUserGalleryIfRequired());

        var slots = tabs.Child("Slots").Fill(TabInset);
        // Added before the tabs so that it lies behind their icons and text; it starts under the
        // left one.
        var highlight = slots.Child("Highlight").Place(Anchor.Left, default, TabSize, Anchor.Left);
        highlight.Image(RoundedBox.Pill, Theme.PaleAccent);
        highlight.Add(new TabHighlight());

        var pictures = Tab(slots.Child("Pictures"), Anchor.Left, Icons.Pictures, "Tab_Pictures", () => PigmoraData.one.PicturesButtonClick());
        var gallery = Tab(slots.Child("Gallery"), Anchor.Right, Icons.Gallery, "Tab_Gallery", () => PigmoraData.one.GenerateUserData());
        WorkCount(gallery.Ui.Child("WorkCount"));
        bar.Add(new PigmoraMenu { PicturesBBA = pictures, MyGalleryBBA = gallery });
    }

    /// <summary>
    /// The side serves as both anchor and pivot, which sets the tab flush against that end of the
    /// slots.
    /// </summary>
    private static BottomButtonActivator Tab(UiNode tab, Vector2 side, Sprite icon, string term, Action clicked)
    {
        var click = tab.Place(side, default, TabSize, side).Add(new MakeSound { SoundName = "category_change" });
        // The sound comes first in the combined action, so it is started before the page changes.
        tab.Add(new Button(click.Play + clicked) { PressedScale = 0.94f });
        return tab.Add(new BottomButtonActivator
        {
            Icon = tab.Child("Icon").Place(Anchor.Left, new Vector2(78, 0), new Vector2(76)).Image(icon),
            Text = tab.Child("Text").Fill(124, 34, 30, 26).Label(tab.World.Texts[term], 44),
            BottomLine = tab.Child("Line").Place(Anchor.Bottom, new Vector2(47, 24), new Vector2(48, 6)).Image(RoundedBox.Pill),
        });
    }

    private static void WorkCount(UiNode badge)
    {
        badge.Place(Anchor.TopRight, new Vector2(-22, -4), new Vector2(76, 60)).Image(RoundedBox.Pill, Theme.Coral);
        badge.Add(new UserPieceQuantitySetter { qText = badge.Child("Count").Fill(6, 0, 6, 0).Label("", 36, Color.White) });
    }
}
