/*
 * Breaks the start-up download and import in many ways and checks that the catalogue keeps what it
 * had and later catches up. Most tests publish content on a local server, spoil one thing (a
 * request, a write, a reply, a file on disk), start the game and compare picture ids. Many share
 * BeforeARefresh, which sets up a pending change from the ids in Before to those in After, and
 * AssertRecovers, which starts again without the fault. An Installation keeps its files from one
 * start to the next, so the order of Publish, Start and Quit matters.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;
using HueGarden.Packer;
using SQLite;
using static HueGarden.Tests.Catalogue.Installation;

namespace HueGarden.Tests.Catalogue;

public sealed class StartUpFaultTests : IDisposable
{
    private const string Before = "1_0 2_0";
    private const string After = "1_0 1_1 2_0 3_0";
    /// <summary>
    /// Minutes added to the clock before a start, enough to make the game ask the server again. A
    /// start without it works from the files already on disk, unless something else calls for a
    /// check.
    /// </summary>
    private const double CheckIsDue = 400;

    private readonly Installation home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverRequestFailsNothingIsLost(bool later)
    {
        int n = 1;
        // Fails request 1, then 2, and so on, with a new installation each round. The loop ends
        // when a launch makes fewer than n requests, because then nothing failed, so n - 1 is the
        // number of requests in a full check.
        for (; ; n++)
        {
            using var machine = BeforeARefresh(later);
            machine.FailingRequest = n;
            var game = machine.Launch(CheckIsDue);
            game.Run(4);
            if (machine.FileRequests < n) break;
            Assert.StartsWith(game.World.Texts["UnknowmError"], MessageBox.Current?.Text, StringComparison.Ordinal);
            machine.FailingRequest = 0;
            AssertRecovers(machine, later);
        }

        // The list, the game data and the packs that are missing or have changed.
        Assert.Equal(later ? 4 : 5, n - 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverWriteFailsNothingIsLost(bool later)
    {
        List<string> refused = [];
        while (true)
        {
            using var machine = BeforeARefresh(later);
            // The list of refused names doubles as the counter: with two names in it, this round
            // refuses the third write. A round in which nothing was refused has gone past the last
            // write and ends the loop.
            machine.Files.FailWrite(refused.Count + 1);
            var game = machine.Launch(CheckIsDue);
            game.RunUntil(() => MessageBox.Current is not null);
            machine.Quit();
            if (machine.Files.Refused is not { } file) break;
            refused.Add(file);
            AssertRecovers(machine, later);
        }
        // The first argument is the subset that must be present, so other refused writes are
        // allowed. It shows that the loop really reached the list, the game data, the packs and a
        // thumbnail; pack2.dat is left out because a later refresh does not fetch it.
        Assert.Superset(new HashSet<string> { "files.dl", "gamedata.dat", "pack1.dat", "pack3.dat", PigmoraData.Md5Sum("3_0") + ".png" }, refused.ToHashSet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WheneverTheGameIsClosedDuringARefreshNothingIsLost(bool later)
    {
        bool finished = false;
        // Closes the game after 1, 8, 15 and so on frames, until a launch gets far enough to take
        // the loading panel down. That last round is checked for recovery too.
        for (int frames = 1; !finished; frames += 7)
        {
            using var machine = BeforeARefresh(later);
            machine.Launch(CheckIsDue).Step(frames);
            finished = !LoadingManager.one.AlreadyShown;
            AssertRecovers(machine, later);
        }
    }

    [Fact]
    public void ACheckThatBroughtNothingDoesNotCountAsTheFirst()
    {
        using var machine = BeforeARefresh(later: false);
        machine.Server.Overrides["files.dl"] = Reply.Text("<html>Please sign in to this network.</html>");
        machine.Start();
        machine.Server.Overrides.Clear();
        // The requests go list, game data, packs, so the third one is for a pack. The start after
        // it gets no extra minutes, yet must fetch the rest: the earlier check with the sign-in
        // page must not have been counted as done.
        machine.FailingRequest = 3;
        machine.Launch().Run(4);
        machine.FailingRequest = 0;
        AssertRecovers(machine, later: false);
    }

    [Fact]
    public void WhatArrivesGarbledReplacesNothingAndIsFetchedAgainAtTheNextCheck()
    {
        using var machine = BeforeARefresh(later: true);
        string gameData = File.ReadAllText(machine.Files.PathOf("Configs", "gamedata.dat"));
        foreach (string name in new[] { "gamedata.dat", "pack1.dat", "pack3.dat" }) machine.Server.Overrides[name] = Reply.Text("<html>");
        machine.Start(CheckIsDue);
        machine.AssertCatalogue(Before);
        Assert.Equal(gameData, File.ReadAllText(machine.Files.PathOf("Configs", "gamedata.dat")));

        machine.Server.Overrides.Clear();
        // The failed replies left the old files in place, so the next due check still sees them as
        // outdated and fetches them again.
        machine.Start(CheckIsDue);
        machine.AssertCatalogue(After);
        Assert.Equal("1.1", GameData.one.Actual.actual_version);
    }

    [Fact]
    public void SeveralFailedDownloadsEndInOneBoxWhoseButtonStartsOver()
    {
        home.Publish(Pack(1, "owl"), Pack(2, "cat"), Pack(3, "fox"));
        home.Server.Overrides["pack1.dat"] = home.Server.Overrides["pack2.dat"] = Reply.Error();
        var game = home.Launch();
        game.Run(4);
        Assert.Single(game.Sounds, "_error");

        home.Server.Overrides.Clear();
        game.Confirm();
        game.AwaitMenu();
        home.AssertCatalogue("1_0 2_0 3_0");
        // One request over both runs: the pack that arrived beside the two failures was kept, and
        // starting over did not fetch it again.
        Assert.Equal(1, home.Server.Count("pack3.dat"));
    }

    [Fact]
    public void ADownloadBeyondTheLimitIsRefused()
    {
        home.Web = new ScaledDownWeb();
        home.Publish(Pack(1, "owl"));
        // One byte more than 256 KB. ScaledDownWeb divides the limit by 1024, so this stands for a
        // reply just over 256 MB without the test having to allocate one.
        home.Server.Overrides["pack1.dat"] = new Reply(new byte[256 * 1024 + 1]);
        home.Launch().Run(3);
        Assert.Contains("_error", home.Game.Sounds);
        Assert.Equal(["gamedata.dat"], Directory.GetFiles(home.Files.PathOf("Configs")).Select(Path.GetFileName));
    }

    [Fact]
    public void AServerThatNeverAnswersCountsAsNoConnection()
    {
        home.Publish(Pack(1, "owl"));
        home.Start();
        // The short patience keeps the test quick. It is set only after a normal start, because a
        // first start without content cannot go on offline.
        home.Web = new Web { Patience = TimeSpan.FromMilliseconds(50) };
        home.Server.Hold();
        home.Start();
        Assert.True(PigmoraPlayer.one.OfflineMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackFetchedOnTheWayBackFromPaintingIsImportedWhenTheMenuNextOpens(bool afterPainting)
    {
        using var machine = BeforeARefresh(later: true);
        var game = machine.Start();
        machine.PaintFor(minutes: 359.2);
        game.Run(3);
        Assert.Contains("pack3.dat", machine.Fetched);
        // The pack is on disk, but the open menu still shows the old rows. Importing waits for the
        // next time the menu opens, whether after painting or after a restart.
        Assert.Equal(Before, Ids);

        if (afterPainting) machine.PaintFor(minutes: 5);
        else machine.Start();
        Assert.Empty(machine.Fetched);
        machine.AssertCatalogue(After);
        // The two new pictures are 1_1 and 3_0, the difference between Before and After.
        if (!afterPainting) Assert.Equal(2, PigmoraData.one.total_new_pictures_added);
    }

    [Fact]
    public void APackThatComesBackUnchangedAfterAWipeGetsItsThumbnailsBack()
    {
        home.Settings = HeadlessOptions.ShippedSettings;
        home.Start();
        // A start without the list wipes the downloaded content, thumbnails included. Stopping as
        // soon as the pack is back on disk leaves the thumbnails to the next start, which finds an
        // unchanged pack and must still draw them.
        File.Delete(home.Files.PathOf("files.dl"));
        var game = home.Launch();
        game.RunUntil(() => File.Exists(home.Files.PathOf("Configs", "pack999.dat")));

        home.Start();
        Assert.All(PigmoraPicCatalogue.one.GetAllPics(), row => Assert.True(File.Exists(home.Files.PathOf(row.PNGPath))));
    }

    [Fact]
    public void BadLinesOfTheListAreSkippedAndNothingLeavesItsFolder()
    {
        home.Publish(Pack(1, "owl"));
        string list = Path.Combine(home.ServerFolder, "files.dl");
        // The bad lines are a path that climbs out of the folder, an absolute path, a blank line,
        // a line without a time and one whose time is no number. The genuine list follows them and
        // must still be obeyed.
        File.WriteAllText(list, $"../evil.dat|5\n{home.Files.PathOf("evil.dat")}|5\n\nno time\npack2.dat|soon\n{File.ReadAllText(list)}\n");
        var game = home.Start();

        Assert.Equal(["files.dl", "gamedata.dat", "pack1.dat"], home.Fetched);
        Assert.Equal(6, game.Log.Count(line => line.Contains("Skipped", StringComparison.Ordinal)));
        home.AssertCatalogue("1_0");
    }

    [Theory]
    [InlineData("")]
    [InlineData("gamedata.dat|5")]
    public void MissingOrUnreadableGameDataLeavesTheDefaults(string list)
    {
        home.Settings = home.Settings with { HelpPage = "https://example.org/default" };
        home.Server.Overrides["files.dl"] = Reply.Text(list);
        home.Server.Overrides["gamedata.dat"] = Reply.Text("<html>");
        home.Start();
        Assert.Equal(new GameData.Parameters { help_url = "https://example.org/default" }, GameData.one.Actual);
        Assert.True(File.Exists(home.Files.PathOf("mainpalette.png")));
    }

    [Fact]
    public void FiveMissingFilesComeWithEachRefreshAndTheProgressCountsAllDownloads()
    {
        home.Publish(Packs("owl"));
        home.Start();
        home.AssertCatalogue("1_0 2_0 3_0 4_0");

        home.Publish(Packs("cat"));
        var game = home.Launch(CheckIsDue);
        List<string> texts = [];
        game.RunUntil(() =>
        {
            texts.Add(LoadingManager.one.DetailText.Text);
            return !LoadingManager.one.AlreadyShown;
        });
        var counts = texts.Where(text => text.EndsWith(')')).Select(text => text[text.IndexOf('(')..]).Distinct();
        // The first start brought five files: the game data and packs 1 to 4. Now those four packs
        // have changed and five more of the missing ones, 5 to 9, come along, which makes 4 + 5 =
        // 9 downloads. The list itself is not counted.
        Assert.Equal(Enumerable.Range(1, 9).Select(n => $"({n}/9)"), counts);
        home.AssertCatalogue("1_0 2_0 3_0 4_0 5_0 6_0 7_0 8_0 9_0");

        static ContentFile[] Packs(string name) => [.. Enumerable.Range(1, 12).Select(group => Pack(group, name))];
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("""{"Final Values": {"general_name": ["a", "b"], "tags": ["", ""], "svgdata": ["", "?"], "pngdata": ["", ""]}}""")]
    public void AnUnreadablePackCostsNoPicture(string content)
    {
        string text = content.StartsWith('{') ? ContentCodec.WrapPack(content) : content;
        home.Publish(Pack(1, "owl"), Pack(2, "cat"));
        home.Start();
        home.Publish(new ContentFile("pack1.dat", text), new ContentFile("pack5.dat", text), new ContentFile("notes.txt", "?"), Pack(2, "cat", "dog"));

        // The middle start is not due for a check, so its logged error shows that the import is
        // tried again from the file on disk. Picture 1_0 stays although its pack on disk can no
        // longer be read.
        foreach (double minutes in new[] { CheckIsDue, 0, CheckIsDue })
        {
            var game = home.Start(minutes);
            home.AssertCatalogue("1_0 2_0 2_1");
            Assert.Contains(game.Log, line => line.StartsWith("Error: Importing \"pack5.dat\"", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void APackThatFailsHalfWayIntoTheTableLeavesItsGroupAsItWas()
    {
        using var machine = BeforeARefresh(later: true);
        // The trigger lets 1_0 in and stops at 1_1, so the import of group 1 breaks off in the
        // middle. The group must fall back to its old row while pack 3 is still imported.
        Sql(machine, "CREATE TRIGGER Full BEFORE INSERT ON PicCatalogueEntry WHEN NEW.PicID = '1_1' BEGIN SELECT RAISE(ABORT, 'full'); END");
        machine.Start(CheckIsDue);
        machine.AssertCatalogue("1_0 2_0 3_0");

        Sql(machine, "DROP TRIGGER Full");
        // No check is due here, so the missing picture has to come from the pack already on disk.
        machine.Start();
        machine.AssertCatalogue(After);
    }

    [Theory]
    [InlineData("deleted", false)]
    [InlineData("dropped", false)]
    [InlineData("garbage", false)]
    [InlineData("garbage", true)]
    [InlineData("torn", false)]
    [InlineData("a folder", false)]
    public void ALostTableIsRebuiltFromThePacksOnDisk(string damage, bool offline)
    {
        using var machine = BeforeARefresh(later: true);
        string file = machine.Files.PathOf("catalogue.db");
        byte[] bytes = File.ReadAllBytes(file);
        // "garbage" overwrites the start of the file, where SQLite keeps its header; "torn" leaves
        // the first 4096 bytes whole and spoils the next 4096. The file must hold at least 8192
        // bytes for this. The other kinds of damage do not use the changed bytes.
        bytes.AsSpan(damage == "torn" ? 4096 : 0, 4096).Fill(0x55);
        if (damage == "dropped") Sql(machine, "DROP TABLE PicCatalogueEntry");
        else if (damage is "garbage" or "torn") File.WriteAllBytes(file, bytes);
        else File.Delete(file);
        if (damage == "a folder") Directory.CreateDirectory(file);

        machine.ServerDown = offline;
        machine.Start().Run(0.5);
        Assert.Empty(machine.Fetched);
        machine.AssertCatalogue(Before);
        Assert.DoesNotContain("new_pictures_arrived", machine.Game.Sounds);
        Assert.DoesNotContain(machine.Game.Cards(), card => card.NewBadge.Active);
        // A damaged file is set aside under the suffix. In the other cases there is no such file
        // to keep.
        Assert.Equal(damage is "garbage" or "torn", File.Exists(file + PictureDatabase.DamagedSuffix));
    }

    /// <summary>The next check fetches the list and three files; on a later start, over a catalogue that is already there.</summary>
    private static Installation BeforeARefresh(bool later)
    {
        var machine = new Installation();
        if (later)
        {
            machine.Publish(Pack(1, "owl"), Pack(2, "cat"));
            machine.Start();
            machine.Quit();
        }
        // Pack 1 gains a picture, pack 2 stays the same and pack 3 is new, which leads from Before
        // to After. The changed version makes the game data differ as well.
        machine.Publish(new GameDataValues(AppVersion: "1.1"), Pack(1, "owl", "bat"), Pack(2, "cat"), Pack(3, "fox"));
        return machine;
    }

    // A later check that failed is not repeated until it is due again. Meanwhile the player has all that ever arrived.
    private static void AssertRecovers(Installation machine, bool later)
    {
        machine.Start();
        if (later)
        {
            // What must show depends on which packs got through before the fault. If only pack 3
            // arrived, for example, the ids are "1_0 2_0 3_0".
            bool bat = File.ReadAllText(machine.Files.PathOf("Configs", "pack1.dat")) != Pack(1, "owl").Text;
            bool fox = File.Exists(machine.Files.PathOf("Configs", "pack3.dat"));
            machine.AssertCatalogue($"1_0 {(bat ? "1_1 " : "")}2_0{(fox ? " 3_0" : "")}");
            machine.Start(CheckIsDue);
        }
        machine.AssertCatalogue(After);
    }

    private static void Sql(Installation machine, string statement)
    {
        // The game has to let go of the database before a second connection changes it.
        machine.Quit();
        using var db = new SQLiteConnection(machine.Files.PathOf("catalogue.db"));
        db.Execute(statement);
    }

    /// <summary>Takes every limit's megabytes for kilobytes.</summary>
    private sealed class ScaledDownWeb : Web
    {
        public override Task<byte[]> GetAsync(string address, CancellationToken cancel, int maxBytes = MaxDownloadBytes) => base.GetAsync(address, cancel, maxBytes / 1024);
    }
}
