/*
 * Drives the main menu's slide-in panel and the buttons on it, from the connection test that
 * precedes its opening to the pages, mails and clipboard text they produce. Menu starts a game and
 * clears the first message box; Open taps the menu button and waits until the panel has arrived
 * and input is live again. GameData, ShopReveal, PigmoraPlayer and EventSystem are reached through
 * static references to the running game, so a game must be started before they are read. Other
 * tests cut the connection, block input or leave the addresses out.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;
using HueGarden.Game.Shell.KX;

namespace HueGarden.Tests.Shell;

public class MenuPanelTests
{
    private const string StorePage = "https://store.example/hue";

    /// <summary>
    /// The shipped settings with addresses filled in; tests that leave them out get notices or the
    /// bundled manual instead.
    /// </summary>
    private static readonly Settings WithAddresses = HeadlessOptions.ShippedSettings with
    {
        StorePage = StorePage,
        HelpPage = "https://help.example/hue",
        SupportMail = "help@example.org",
    };

    [Theory]
    [InlineData(false, "en", "")]
    [InlineData(true, "en", "-tablet")]
    [InlineData(false, "ru", "-ru")]
    public void ThePanelRisesFromBeyondTheEdgeAndItsThirdClosingAsksForARating(bool tablet, string language, string suffix)
    {
        using var game = Menu(new() { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone, Language = language, Settings = WithAddresses });
        var panel = ShopReveal.one.ShopGO;
        // The rating dialog must be absent before each of the three rounds and is answered only
        // after the last.
        for (int closings = 0; closings < 3; closings++)
        {
            Assert.Null(game.Shown("RateNow"));
            // Screen coordinates grow upwards: a top edge below 0 means the whole panel lies under
            // the screen, and once open its bottom edge rests at 0.
            Assert.True(panel.ScreenRect.Max.Y < 0);
            Open(game);
            Assert.Equal(0, panel.ScreenRect.Min.Y, 0.01);
            if (closings == 0) game.SaveScreen("menu-panel" + suffix);

            // The second round closes by a tap at a bare point instead of the button, and it must
            // count towards the rating all the same.
            if (closings == 1) game.Tap(new Vector2(500, 1600));
            else game.Tap("CloseMenu");
            // While the panel slides out the menu still counts as open and input is off; both the
            // flag and the panel are gone half a second later.
            Assert.True(GameData.one.MainMenuIsOpen && !EventSystem.one.IsLive);
            game.Run(0.5);
            Assert.False(GameData.one.MainMenuIsOpen || panel.Active);
        }

        game.Tap("Star4");
        game.Run(0.5);
        game.SaveScreen("rating" + suffix);
        game.Tap("RateNow");
        Assert.Equal(StorePage, Assert.Single(game.Desktop.Opened).AbsoluteUri);
    }

    [Fact]
    public void EachButtonLeadsToItsAddress()
    {
        using var game = Menu(new() { Settings = WithAddresses });
        Open(game);
        // Four buttons give only three addresses, because Invite copies its text to the clipboard
        // instead of opening anything.
        foreach (string button in new[] { "Manual", "Mail", "Rate", "Invite" }) game.Tap(button);

        string mail = $"mailto:help@example.org?subject=HUE%20GARDEN%20%5Bmessage%20from%20v.{HueGardenGame.Version}%5D"
            + "&body=Hello%2C%20Hue%20Garden%20team%21%0D%0A%0D%0A";
        Assert.Equal([WithAddresses.HelpPage, mail, StorePage], game.Desktop.Opened.Select(address => address.AbsoluteUri));
        Assert.Equal($"{game.World.Texts["ShareInvitation"]} - {StorePage}", game.Desktop.Clipboard);
        Assert.Equal(game.World.Texts["InvitationCopied"], Notice.one.Text);

        // A refusing desktop also turns down the clipboard, so the invitation ends in a notice.
        game.Desktop.Refuses = true;
        game.Tap("Invite");
        Assert.Equal(game.World.Texts["CannotCopy"], Notice.one.Text);
    }

    [Fact]
    public void WithoutAddressesTheButtonsSaySoAndNobodyIsAskedForARating()
    {
        using var game = Menu(new());
        Open(game);
        foreach (var (button, notice) in new[] { ("Rate", "NoStorePage"), ("Mail", "NoMailAddress"), ("Invite", "NoStorePage") })
        {
            game.Tap(button);
            Assert.Equal(game.World.Texts[notice], Notice.one.Text);
        }
        game.Tap("Manual");

        // With no help page configured, the manual button falls back to the bundled page in the
        // game's language.
        Assert.EndsWith("/manual/en.html", Assert.Single(game.Desktop.Opened).AbsoluteUri, StringComparison.Ordinal);
        Assert.Null(game.Desktop.Clipboard);
        // Without a store page the rating box is not even created, so no count of closings can
        // bring it up.
        Assert.Null(RateBox.instance);
    }

    [Fact]
    public void WithoutAConnectionThePanelStaysShutAndOnceItIsBackTheMenuReloads()
    {
        using var server = LoopbackServer.Serving(Path.Combine(AppContext.BaseDirectory, "content"));
        var web = new CuttableWeb();
        using var game = Menu(new() { Web = web, Settings = HeadlessOptions.ShippedSettings with { ContentServer = server.Address } });
        int loads = game.World.SceneLoads;

        // The cut comes only after the menu has loaded its content, so what fails is the test made
        // by the menu button.
        web.IsCut = true;
        // The second try shows that offline mode does not stick: the connection is tested and the
        // box shown once more.
        for (int tries = 0; tries < 2; tries++)
        {
            game.Tap("MenuButton");
            Assert.Equal(game.World.Texts["NoConnection"], game.Confirm().BoxTitle);
            Assert.True(PigmoraPlayer.one.OfflineMode && !ShopReveal.one.ShopActive);
        }

        web.IsCut = false;
        game.Tap("MenuButton");
        // Back online, the tap loads the scene again rather than opening the panel, hence the
        // comparison with the count taken before the cut.
        game.RunUntil(() => game.World.SceneLoads > loads);
        game.AwaitMenu();
        Assert.False(PigmoraPlayer.one.OfflineMode || ShopReveal.one.ShopActive);
    }

    [Fact]
    public void ALateAnswerOfTheConnectionTestDoesNotSwitchBlockedInputBackOn()
    {
        using var game = Menu(new());
        game.Tap("MenuButton");
        // Input is blocked while the connection test is still under way. Its answer arrives during
        // the next second and must neither open the panel nor bring input back.
        PigmoraPlayer.one.SetEventSystem(false);
        game.Run(1);

        Assert.False(ShopReveal.one.ShopActive || GameData.one.MainMenuIsOpen || EventSystem.one.IsLive);
    }

    [Fact]
    public void TheLooseButtonsWorkInTheMenuThatAJumpLeadsTo()
    {
        using var game = new HeadlessGame(new() { Settings = WithAddresses });
        game.Stage(() => new Node("Jump").Add(new JumpToMainMenu()));
        game.AwaitMenu();
        game.Confirm();
        var loose = new Node("Loose") { Active = false };
        var switcher = loose.Add(new SetThisActive());

        switcher.Set(true);
        Open(game);
        // With the panel open, Set(false) leaves the node active, as the check below expects.
        switcher.Set(false);
        loose.Add(new RateNow()).RateMeNow();

        Assert.True(loose.Active);
        Assert.Equal(StorePage, Assert.Single(game.Desktop.Opened).AbsoluteUri);
    }

    /// <summary>
    /// Without an address the files follow the message as escaped file addresses; with one, only
    /// that address does and the files are left out.
    /// </summary>
    [Theory]
    [InlineData("", "Look!\nfile:///art/my%20cat.png")]
    [InlineData(StorePage, "Look!\n" + StorePage)]
    public void AnAddressIsSentInPlaceOfFiles(string url, string copied)
    {
        using var game = new HeadlessGame();
        game.Stage(() => ShareNow.ShareAndroid("Look!", "Subject", url, ["/art/my cat.png"], "image/png", true, "Send"));

        Assert.Equal(copied, game.Desktop.Clipboard);
    }

    /// <summary>
    /// The box that comes with a fresh menu is confirmed first, since an open box keeps taps from
    /// the scene.
    /// </summary>
    private static HeadlessGame Menu(HeadlessOptions options)
    {
        var game = new HeadlessGame(options);
        game.StartMenu();
        game.Confirm();
        return game;
    }

    /// <summary>
    /// Two waits follow each other: first for the connection test, after which the panel counts as
    /// active, then about 0.8 seconds of sliding with input off. Tapping a panel button before the
    /// second wait ends would have no effect.
    /// </summary>
    private static void Open(HeadlessGame game)
    {
        game.Tap("MenuButton");
        game.RunUntil(() => ShopReveal.one.ShopActive);
        Assert.True(GameData.one.MainMenuIsOpen);
        Assert.Equal(0.8, game.RunUntil(() => EventSystem.one.IsLive), 0.02);
    }

    private sealed class CuttableWeb : Web
    {
        public bool IsCut { get; set; }

        /// <summary>
        /// The switch is read at each request, so a test can cut and restore the line in the middle
        /// of a game.
        /// </summary>
        public override Task<byte[]> GetAsync(string address, CancellationToken cancel, int maxBytes = MaxDownloadBytes) =>
            IsCut ? throw new HttpRequestException("The cable is out.") : base.GetAsync(address, cancel, maxBytes);
    }
}
