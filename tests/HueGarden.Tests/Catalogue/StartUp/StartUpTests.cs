/*
 * Follows the start of the game from the first launch to later refreshes: what is fetched, what
 * enters the catalogue and which message the player sees. A typical test publishes packs, starts,
 * publishes a changed set, moves the clock on and starts again, then compares the fetched names
 * and the picture ids. The Installation in `home` carries server, files, preferences and clock
 * from one start to the next, while the static `one` objects belong to the run in progress. Other
 * tests cover offline play, the way back from painting, forced checks and an open menu that
 * reloads itself.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;
using HueGarden.Packer;
using static HueGarden.Tests.Catalogue.Installation;

namespace HueGarden.Tests.Catalogue;

public sealed class StartUpTests : IDisposable
{
    private readonly Installation home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void TheFirstStartFetchesAndImportsEverythingAndGreetsThePlayer()
    {
        // The empty name leaves a hole: row 1 of pack 2 gives no picture, and "dog" keeps its own
        // row number as 2_2. Pack 2 is published first and is fetched first, so downloads follow
        // the order of the list.
        home.Publish(Pack(2, "cat", "", "dog"), Pack(1, "owl"));
        var game = home.Launch();
        // Three downloads are counted, the game data and two packs. The list is fetched before the
        // total is known and is not among them.
        game.RunUntil(() => LoadingManager.one.DetailText.Text.EndsWith("(2/3)", StringComparison.Ordinal));
        game.SaveScreen("loading");
        game.AwaitMenu();

        Assert.Equal(["files.dl", "gamedata.dat", "pack2.dat", "pack1.dat"], home.Fetched);
        home.AssertCatalogue("1_0 2_0 2_2");
        Assert.Equal(Drawing("dog"), Open("2_2"));
        var dog = PigmoraPicCatalogue.one.GetSmallListOfPicsWithTag_OPTIMIZED("a", 1).Single().PCE;
        Assert.Equal(("2_2", 202, 1, 1), (dog.PicID, dog.ReservedInt, dog.Mode, dog.IsNew));
        Assert.Equal(Path.Combine("PNG", PigmoraData.Md5Sum("2_2") + ".png"), dog.PNGPath);
        // The total covers all three pictures although the query returned a single row.
        Assert.Equal(3, PigmoraPicCatalogue.one.LastTotalCount);
        Assert.Equal("headless", game.World.Prefs.GetString("UniquePlayerID"));

        Assert.Contains(game.World.Texts["WelcomeMessage"], game.Confirm().Text, StringComparison.Ordinal);
        game.Run(2);
        Assert.Null(MessageBox.Current);
    }

    [Fact]
    public void ALaterStartFetchesOnlyWhatChangedAndAnnouncesTheNewPicturesOnce()
    {
        home.Publish(Pack(1, "owl"), Pack(2, "cat", "dog"), Pack(3, "fox"));
        home.Start();
        // Pack 3 is still fetched, but group 3 is now ignored, so its old picture 3_0 leaves the
        // catalogue. In pack 2 the empty second name removes 2_1.
        home.Publish(new GameDataValues(IgnoredGroups: "3,11"), Pack(1, "owl"), Pack(2, "lion", "", "eel", "bee"), Pack(3, "ant"), Pack(4, "yak"));
        var game = home.Start(minutesLater: 400);

        Assert.Equal(["files.dl", "gamedata.dat", "pack2.dat", "pack3.dat", "pack4.dat"], home.Fetched);
        home.AssertCatalogue("1_0 2_0 2_2 2_3 4_0");
        Assert.Equal(Drawing("lion"), Open("2_0"));
        game.Run(0.5);
        game.SaveScreen("message-box-new-pictures");
        // The three new pictures are 2_2, 2_3 and 4_0. Picture 2_0 only changed its drawing from
        // "cat" to "lion" and is not counted.
        Assert.Contains("<anim=wave>3</anim>", game.Confirm().Text, StringComparison.Ordinal);
        Assert.All(PigmoraPicCatalogue.one.GetAllPics(), row => Assert.Equal(0, row.IsNew));

        home.Start().Run(2);
        Assert.Null(MessageBox.Current);
    }

    [Theory]
    [InlineData(358.9, null, false)]
    [InlineData(359, null, true)]
    [InlineData(-500, null, false)]
    [InlineData(10, "forced", true)]
    [InlineData(10, "game data gone", true)]
    [InlineData(10, "list gone", true)]
    [InlineData(10, "time unreadable", true)]
    public void TheServerIsAskedOnlyWhenACheckIsDue(double minutesSinceCheck, string? circumstance, bool asked)
    {
        home.Publish(Pack(1, "owl"));
        var prefs = home.Start().World.Prefs;
        // A negative number puts the last check in the future, as after the clock was set back;
        // that alone does not make a check due. The other circumstances ask the server after only
        // 10 minutes, each for its own reason.
        var last = LastContentCheck.Now - TimeSpan.FromMinutes(minutesSinceCheck);
        prefs.SetString("timeLastChecked", circumstance == "time unreadable" ? "soon" : PackedTime.FormatLocal(last));
        prefs.Secure.SetBool("ForceReboot", circumstance == "forced");
        if (circumstance == "game data gone") File.Delete(home.Files.PathOf("Configs", "gamedata.dat"));
        if (circumstance == "list gone") File.Delete(home.Files.PathOf("files.dl"));

        prefs = home.Start().World.Prefs;
        Assert.Equal(asked, home.Fetched.Contains("files.dl"));
        // The flag is cleared by the start that obeys it, so one request forces one check.
        Assert.False(prefs.GetBool("ForceReboot"));
        home.AssertCatalogue("1_0");
    }

    [Fact]
    public void WithoutTheListTheContentIsWipedButNeverThePlayersWork()
    {
        string[] kept = ["Player/a.dat", "PlayerPNG/a.png"], gone = ["Configs/pack9.dat", "PNG/a.png", "Screenshots/a.png", "ReplayScreenshots/a.png"];
        foreach (string file in kept.Concat(gone)) home.Files.Write(file, [1]);
        // Launching is enough; no frames are run before the files are looked at, so the wipe
        // belongs to the launch itself.
        home.Launch();
        Assert.Equal(kept, kept.Concat(gone).Where(file => File.Exists(home.Files.PathOf(file))));
    }

    [Fact]
    public void AFirstStartWithoutConnectionOffersOnlyToTryAgain()
    {
        home.Publish(Pack(1, "owl"));
        home.ServerDown = true;
        var game = home.Launch();
        game.Run(1.5);
        game.SaveScreen("message-box-error");
        // This press tries again while the server is still down, so the box comes back and the
        // loading panel stays. Only the second press, with the server up, gets through to the
        // menu.
        Assert.StartsWith(game.World.Texts["FirstRunInternetRequired"], game.Confirm().Text, StringComparison.Ordinal);
        Assert.True(LoadingManager.one.AlreadyShown);

        home.ServerDown = false;
        game.Confirm();
        game.AwaitMenu();
        home.AssertCatalogue("1_0");
    }

    [Fact]
    public void ALaterStartWithoutConnectionOpensTheCatalogueOfflineUntilTheServerIsBack()
    {
        home.Publish(new GameDataValues(HelpUrl: "https://example.org/help"), Pack(1, "owl"));
        home.Start();
        home.Publish(Pack(1, "owl", "cat"));
        home.ServerDown = true;
        var game = home.Start(minutesLater: 400);

        Assert.True(PigmoraPlayer.one.OfflineMode);
        Assert.Equal("https://example.org/help", GameData.one.Actual.help_url);
        home.AssertCatalogue("1_0");
        game.Run(1);
        game.SaveScreen("message-box-offline");
        // A box about the lost connection is already open. Reporting the same state again must not
        // queue a second one, so a single press leaves no box.
        PigmoraPlayer.one.SetOfflineMode(true, true);
        Assert.Equal(game.World.Texts["NoConnection"], game.Confirm().BoxTitle);
        Assert.Null(MessageBox.Current);

        home.ServerDown = false;
        // Going back online reloads the menu, and the check made then brings the picture published
        // in the meantime.
        PigmoraPlayer.one.SetOfflineMode(false, true);
        AwaitReload(game);
        home.AssertCatalogue("1_0 1_1");
    }

    [Fact]
    public void AMachineWithoutANetworkReachesLoopbackAndTheBuiltInContentButNothingElse()
    {
        home.Web = new NoNetwork();
        home.Publish(Pack(1, "owl"));
        home.Start();
        Assert.False(PigmoraPlayer.one.OfflineMode);

        // The server used until now is on loopback, which needs no network. This address is not,
        // so NoNetwork answers it with nothing and the game goes offline.
        home.Settings = home.Settings with { ContentServer = "https://content.invalid" };
        home.Start();
        Assert.True(PigmoraPlayer.one.OfflineMode);

        using var game = new HeadlessGame(new HeadlessOptions { Web = home.Web });
        game.StartMenu();
        var rows = PigmoraPicCatalogue.one.GetAllPics();
        Assert.Equal(Directory.GetFiles(Repository.PathOf("content", "pictures"), "*.svg", SearchOption.AllDirectories).Length, rows.Count);
        Assert.Contains("cls-1", Open(rows[0].PicID), StringComparison.Ordinal);
        game.Run(2);
        game.SaveScreen("message-box");
        Assert.InRange(game.StartMenu(), 0, 1.5);
    }

    [Fact]
    public void ARebuiltProgramsPackReplacesAnOlderBuildsCopyHoweverLateThatWasMade()
    {
        home.Settings = HeadlessOptions.ShippedSettings;
        string all = IdsAfterStart();

        // What an earlier build would have left behind: other pictures, under the time that its list gave them.
        string copy = home.Files.PathOf("Configs", "pack999.dat");
        var listed = FileList.Parse(File.ReadAllText(home.Files.PathOf("files.dl"))).Single(file => file.Name == "pack999.dat");
        Assert.Equal(listed.Changed.UtcDateTime, File.GetLastWriteTimeUtc(copy));
        File.WriteAllText(copy, Pack(999, "owl").Text);
        // Writing the file sets its time to now, so the older time has to be set afterwards.
        File.SetLastWriteTimeUtc(copy, listed.Changed.UtcDateTime.AddDays(-1));

        // No check is due at this start, so the planted pack is imported and the ids differ. 359
        // minutes later the check compares times and brings the program's own pack back.
        Assert.NotEqual(all, IdsAfterStart());
        Assert.Equal(all, IdsAfterStart(minutesLater: 359));

        string IdsAfterStart(double minutesLater = 0)
        {
            home.Start(minutesLater);
            return Ids;
        }
    }

    [Theory]
    [InlineData("9.9", true, true)]
    [InlineData("9.9", false, false)]
    [InlineData(null, true, false)]
    public void AForcedUpdateKeepsSendingThePlayerToTheStore(string? offered, bool forced, bool told)
    {
        home.Settings = home.Settings with { StorePage = "https://example.org/store" };
        home.Publish(Pack(1, "owl"));
        home.Start();
        // Without an offered version the server names the running one, so even a forced update has
        // nothing newer to offer and no box appears.
        home.Publish(new GameDataValues(offered ?? HueGardenGame.Version, forced), Pack(1, "owl"));
        var game = home.Start(minutesLater: 400);

        Assert.Equal(told, MessageBox.Current is not null);
        if (!told) return;
        Assert.StartsWith(game.World.Texts["UpdateAvailable"], game.Confirm().Text, StringComparison.Ordinal);
        Assert.False(PigmoraPlayer.one.EventSystem.Active);
        game.Confirm();
        // Two presses open the store twice: the box returns after the first one, and the player
        // cannot get past it.
        Assert.Equal([new Uri("https://example.org/store"), new Uri("https://example.org/store")], game.Desktop.Opened);
    }

    [Fact]
    public void TheWayBackFromPaintingKeepsTheMarksAndAsksForNothing()
    {
        home.Publish(Pack(1, "owl"));
        var game = home.Start();
        home.PaintFor(minutes: 5);

        Assert.Empty(home.Fetched);
        Assert.False(Markers.Has(Markers.Comeback));
        // Coming back from painting is not a new start, so the picture keeps its mark as new and
        // no greeting appears.
        Assert.Equal(1, PigmoraPicCatalogue.one.GetPicWithID_OPTIMIZED("1_0").IsNew);
        game.Run(2);
        Assert.Null(MessageBox.Current);
    }

    [Fact]
    public void TheWayBackFromAPaintingBegunOfflineIsAFreshStart()
    {
        home.Publish(Pack(1, "owl"));
        home.Start();
        home.ServerDown = true;
        home.Start();
        home.ServerDown = false;
        home.Publish(Pack(1, "owl", "cat"));
        // The painting began offline, so coming back checks the server as a start would and picks
        // up 1_1.
        home.PaintFor(minutes: 400);
        home.AssertCatalogue("1_0 1_1");
    }

    [Fact]
    public void AMenuLeftOpenReloadsItselfAfterMoreThan360Minutes()
    {
        home.Publish(Pack(1, "owl"));
        var game = home.Start();
        int loads = game.World.SceneLoads;
        home.Publish(Pack(1, "owl", "cat"));
        // 359.5 minutes and 20 seconds of running come to about 359.8, just short of the limit.
        // AwaitReload then runs on until the limit is passed.
        home.Time.Advance(TimeSpan.FromMinutes(359.5));
        game.Run(20);
        Assert.Equal(loads, game.World.SceneLoads);

        AwaitReload(game);
        home.AssertCatalogue("1_0 1_1");
    }

    [Theory]
    [InlineData(0.9, "1_0 1_1")]
    [InlineData(1.1, "1_0")]
    public void QuickTapsOnTheHiddenButtonForceACheck(double gapSeconds, string ids)
    {
        home.Publish(Pack(1, "owl"));
        var game = home.Start();
        game.Confirm();
        home.Publish(Pack(1, "owl", "cat"));
        // The gap comes before each tap. At 0.9 seconds the taps add up to a forced check; at 1.1
        // seconds they do not, although there are just as many.
        for (int taps = ForceReloadClicker.one.maxCounter; taps > 0; taps--)
        {
            game.Run(gapSeconds);
            game.Tap("ReloadButton");
        }
        game.Run(5);
        home.AssertCatalogue(ids);
    }

    [Theory]
    [InlineData("", "7_0 7_3")]
    [InlineData("headless", "7_0 7_2 7_3")]
    public void ContentFromAnotherToolIsImported(string testerId, string ids)
    {
        using var server = LoopbackServer.Serving(Path.Combine(AppContext.BaseDirectory, "Samples", "server"));
        // Picture 7_2 is shown only when the tester id matches the player's own id, which is
        // "headless" in these tests.
        home.Settings = new Settings { ContentServer = server.Address, ContentKey = "sample-key-20-chars!", TesterId = testerId };
        home.Start();

        Assert.Equal(ids, Ids);
        Assert.Equal("7_0", PigmoraPicCatalogue.one.GetSmallListOfPicsWithTag_OPTIMIZED_PCE("b")[0].PicID);
        Assert.Contains("<svg", Open("7_3"), StringComparison.Ordinal);
        Assert.Equal("1.4.2", GameData.one.Actual.actual_version);
        Assert.Equal([3, 9], Enumerable.Range(0, 100).Where(GameData.one.Actual.IsDatabaseGroupIgnored));
        Assert.Equal((18, 2), (PaletteWidth(BuiltInPalettes.MainFile), PaletteWidth(BuiltInPalettes.BackgroundFile)));

        int PaletteWidth(string file) => PaletteImage.Decode(File.ReadAllBytes(home.Files.PathOf(file)))!.Width;
    }

    [Fact]
    public void TwoThousandPicturesAreImportedInAFewFrames()
    {
        string[] hundred = [.. Enumerable.Range(0, 100).Select(row => $"p{row}")];
        // Four packs of 5 × 100 names make 2000 pictures. The clock for the limit starts only once
        // the game data stage is reached, so the downloads before it are left out.
        home.Publish([.. Enumerable.Range(1, 4).Select(group => Pack(group * 10, [.. hundred, .. hundred, .. hundred, .. hundred, .. hundred]))]);
        var game = home.Launch();
        game.RunUntil(() => PrepareStageChecker.one.CheckStage(PrepareStageChecker.Stages.LoadGameDataConfig));
        Assert.InRange(game.AwaitMenu(), 0, 1);
        Assert.Equal(2000, PigmoraPicCatalogue.one.GetAllPics().Count);
    }

    private static void AwaitReload(HeadlessGame game)
    {
        // The count is taken on entry, so call this before the reload has happened; otherwise it
        // would wait for another one.
        int loads = game.World.SceneLoads;
        game.RunUntil(() => game.World.SceneLoads > loads);
        game.AwaitMenu();
    }

    private sealed class NoNetwork : Web
    {
        public override bool HasNetwork => false;

        /// <summary>
        /// Loopback addresses go through as usual, so the test server stays within reach; other
        /// addresses get an empty reply instead of an exception.
        /// </summary>
        public override Task<byte[]> GetAsync(string address, CancellationToken cancel, int maxBytes = MaxDownloadBytes) =>
            new Uri(address).IsLoopback ? base.GetAsync(address, cancel, maxBytes) : Task.FromResult<byte[]>([]);
    }
}
