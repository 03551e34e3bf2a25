/*
 * Builds the sheet that the menu button opens, and the node that asks for a rating.
 * AddMainMenuPanel stacks a backdrop and the sheet in a holder, and gives both to a ShopReveal,
 * which the backdrop and the close button call to hide them again. Header, four action tiles and
 * footer are then added over the sheet's paper. The tiles call MainMenuManager or ShareNow, and
 * most texts are left empty for small behaviours to fill in.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;
using HueGarden.Game.Shell.KX;

namespace HueGarden.Game.Scenes;

// The main-menu panel, and the rating prompt that its closing counts towards.
public static partial class MenuScene
{
    private const float SheetPadding = 56;
    private const float SheetTileGap = 32;

    private static readonly Vector2 SheetSize = new(1080, 1190);
    /// <summary>
    /// Depends on SheetSize, and static fields are set in the order they are written, so it must
    /// stay below it. The width is (1080 - 112 - 32) / 2 = 468.
    /// </summary>
    private static readonly Vector2 SheetTileSize = new((SheetSize.X - 2 * SheetPadding - SheetTileGap) / 2, 350);

    private static void AddMainMenuPanel()
    {
        // The panel's two places are measured from the middle of the screen's bottom edge.
        var holder = Canvas.Create("MainMenu", Layers.Panels).Child("Holder").Fill();
        // Created before the sheet, so it lies behind it and takes only the taps that miss the
        // sheet.
        var backdrop = holder.Child("MenuBackdrop").Fill();
        holder.Pivot = backdrop.Pivot = Anchor.Bottom;
        backdrop.Image(null);

        var sheet = holder.Child("MenuPanel").Place(Anchor.Bottom, default, SheetSize);
        var reveal = holder.Add(new ShopReveal { ShopGO = sheet, ShopBackgroundGO = backdrop, TweenBackgroundToAlpha = 0.4f, CloseCurve = Curves.InSine });
        // A tap beside the sheet closes it. The pressed scale of 1 keeps the full-screen backdrop
        // from shrinking under the finger.
        backdrop.Add(new Button(reveal.JustHideShop) { PressedScale = 1 });

        // Its lower corners stay below the screen.
        sheet.Child("Paper").Fill(0, -2 * Theme.CardRadius, 0, 0).Card();
        SheetHeader(sheet, reveal);
        SheetActions(sheet);
        SheetFooter(sheet);
    }

    /// <summary>Without a store page there is nowhere to rate the game, so nobody is asked.</summary>
    private static void AddRatingPrompt()
    {
        var settings = Host.Current.Settings;
        // Null, empty and blank all count as no store page, and then no RateBox exists at all.
        // Code that looks for one has to allow for that.
        if (string.IsNullOrWhiteSpace(settings.StorePage)) return;
        // The connection is required only if there is a page to probe. The cooldown of 24 * 60
        // minutes is one day.
        new Node("RateBox").Add(new RateBox
        {
            BuildDialog = RateDialogs.Build,
            customEventCount = 3,
            requireInternetConnection = settings.ProbePage.Length > 0,
            postponeCooldownInMinutes = 24 * 60,
            minRatingToPublish = 4,
            toEmail = settings.FeedbackMail,
            includeGivenRating = true,
        });
    }

    private static void SheetHeader(UiNode sheet, ShopReveal reveal)
    {
        // Logo and close button share the height of -116 and are pinned by their outer edges, so
        // they stand on one line, each one padding from its side.
        sheet.Child("Logo").Place(Anchor.TopLeft, new Vector2(SheetPadding, -116), new Vector2(546, 130), Anchor.Left).Image(Logo.Wordmark);
        var close = sheet.Child("CloseMenu").Place(Anchor.TopRight, new Vector2(-SheetPadding, -116), new Vector2(Theme.MinTapSize), Anchor.Right);
        // Plays the sound, then hides the sheet. The cast is needed because two method names
        // cannot be added unless one of them already has a delegate type.
        close.RoundButton(Icons.Close, close.Add(new MakeSound { SoundName = "_close_button2" }).Play + (Action)reveal.JustHideShop);
    }

    private static void SheetActions(UiNode sheet)
    {
        var manager = sheet.Add(new MainMenuManager());
        SheetTile(sheet.Child("Manual"), 0, "Menu_Manual", Icons.Book, Theme.Blue, manager.UserManual);
        SheetTile(sheet.Child("Mail"), 1, "Menu_Mail", Icons.Mail, Theme.Green, manager.WriteEmail);
        SheetTile(sheet.Child("Rate"), 2, "Menu_Rate", Icons.Star, Theme.Amber, manager.RateNow);
        SheetTile(sheet.Child("Invite"), 3, "Menu_Invite", Icons.Heart, Theme.Berry, sheet.Add(new ShareNow()).Share);
    }

    private static void SheetTile(UiNode tile, int index, string term, Sprite icon, Color color, Action clicked)
    {
        // Two columns, filled row by row; y is negative because offsets run down from the top.
        // Index 3 gives (1, -1), which places the tile at 56 + 500 = 556 and -224 - 382 = -606.
        var cell = new Vector2(index % 2, -(index / 2));
        tile.Place(Anchor.TopLeft, new Vector2(SheetPadding, -224) + cell * (SheetTileSize + new Vector2(SheetTileGap)), SheetTileSize, Anchor.TopLeft);
        // Only 15 percent of the way from white to the tile's colour; the disc carries the full
        // colour.
        tile.Image(new RoundedBox(Theme.CardRadius), Color.Lerp(Color.White, color, 0.15f));
        tile.Add(new Button(clicked) { PressedScale = 0.95f });

        var disc = tile.Child("Disc").Place(Anchor.Top, new Vector2(0, -132), new Vector2(184));
        disc.Image(RoundedBox.Pill, color);
        disc.Child("Icon").Fill(34).Image(icon);
        tile.Child("Text").AlongBottom(84, 28, 20).Label("", Theme.BodyText).Node.Add(new SetLTTextUponStart { LocalizationKey = term });
    }

    /// <summary>
    /// The tiles end 956 down the 1190 high sheet, which leaves 234. The small print takes 44 to
    /// 104 from the bottom and the motto 124 to 194, so a taller tile soon runs into the motto.
    /// </summary>
    private static void SheetFooter(UiNode sheet)
    {
        sheet.Child("Thanks").AlongBottom(70, 124, SheetPadding).Label("", 46, Theme.Accent).Node
            .Add(new SetLocalizedWithReplacing { LocalizationKey = "Menu_Motto", ReplaceString = "{game}", onAndroid = HueGardenGame.Title });

        var line = sheet.Child("SmallPrint").AlongBottom(60, 44, SheetPadding);
        // Leaves 180 free on the right for the version, which is laid over the whole line and
        // aligned to that end.
        var nextCheck = line.Child("NextCheck").Fill(0, 0, 180, 0).Label("", Theme.SmallText, Theme.SoftInk, Fonts.Regular);
        nextCheck.Alignment = Anchor.Left;
        nextCheck.Node.Add(new GetTimeBeforeUpdate { txt = nextCheck });

        var version = line.Child("Version").Fill().Label("", Theme.SmallText, Theme.SoftInk, Fonts.Regular);
        version.Alignment = Anchor.Right;
        version.Node.Add(new GetAppVersion());
    }
}
