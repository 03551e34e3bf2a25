/*
 * Checks the gallery of the player's own works, from the files on disk to the cards, the replay
 * hand-over and deletion. Works are written through MenuRig.AddWork before the menu starts,
 * because that is when the tests expect them to be found. Each test then opens the gallery, taps
 * its way through it and compares the cards, the counter and the files. Some tests damage or
 * remove files while the gallery is open, so that a card refers to something no longer usable.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using static HueGarden.Tests.Catalogue.MenuRig;

namespace HueGarden.Tests.Catalogue;

public sealed class GalleryTests
{
    private static string WorkCount => UserPieceQuantitySetter.one.qText!.Text;

    [Fact]
    public void StrayFilesCountForNothing()
    {
        using var game = Open(prepare: AddStrayFiles);
        Assert.Null(game.Shown("Gallery"));
        Assert.Equal(0, UserPieceQuantitySetter.one.GetNumberOfUserFiles());
        game.SaveScreen("catalogue-first-start");

        // Asking for the works when there are none brings up the message instead of an empty
        // gallery.
        PigmoraData.one.GenerateUserData();
        Assert.Contains(game.World.Texts["HaventPainted"], game.Confirm().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void WorksAreListedNewestFirstAndTheMainListWaitsWhereItWas()
    {
        List<string> works = [];
        using var game = Open(prepare: game =>
        {
            // The names pad the counter to six digits, so 1000000 has one digit more than 999999
            // and would sort below it as text. The order expected below holds only if counters are
            // compared as numbers.
            works.AddRange(((int[])[7, 1_000_000, 0, 999_999, 12]).Select(game.AddWork));
            AddStrayFiles(game);
        });
        MainList.ScrollPosition = 900;

        game.OpenGallery();
        Assert.Equal([works[1], works[3], works[4], works[0], works[2]], game.Cards().Select(card => card.PCE!.DATPath));
        // Five loaded images for five works also shows that the main list's thumbnails were let
        // go.
        Assert.Equal(("5", 5), (WorkCount, PictureLoader.one.LoadedImages.Count));

        // While the main menu is open, a tap on the tab must change nothing; the same tap works
        // once it is closed.
        GameData.one.MainMenuIsOpen = true;
        game.Tap("Pictures");
        Assert.Equal(PigmoraMenu.PageType.User, PigmoraMenu.one.CurrentPage);
        GameData.one.MainMenuIsOpen = false;
        game.Tap("Pictures");
        Assert.Equal(900, MainList.ScrollPosition);
        Assert.All(game.Cards(), card => Assert.Equal(PigmoraData.BackgroundMode.Unlocked, card.CurrentMode));
    }

    [Fact]
    public void AWorkWithoutAThumbnailOpensWhateverTheDataFolderIsCalled()
    {
        using var folder = new TempFolder();
        // The folder's own path contains the names and endings used for works and thumbnails. A
        // thumbnail path made by replacing text in the whole path, and not just in its last parts,
        // would go wrong here.
        var files = new DataFolder(Path.Combine(folder.Path, "PlayerPNG.png", "Player.dat"));
        using var game = Open(new HeadlessOptions { Files = files }, prepare: game => File.Delete(SavedWorks.ThumbnailOf(files, game.AddWork(0))));

        game.OpenGallery();
        game.Tap(Assert.Single(game.Cards()).Node);
        game.RunUntil(() => game.World.SceneName == SceneNames.Painting);

        var record = DataStorage.Find()!;
        // The two objects and the order 1, 0 are what AddWork wrote, so they show that the file's
        // contents reached the record.
        Assert.Equal((true, "Replay", 2, 1f), (record.ThisIsReplay, record.levelName, record.POSRlist!.Count, record.BGColorTop.A));
        Assert.Equal([1, 0], record.Dorder);
        Assert.Contains("_go_replay", game.Sounds);
    }

    [Fact]
    public void AWorkThatCannotBeReadOrDeletedIsToldAndTheMenuKeepsItsInput()
    {
        using var game = Open(works: 1);
        game.OpenGallery();
        var card = game.Cards()[0];
        string work = card.PCE!.DATPath;

        // The order matters: the file is first cut to 50 bytes, which needs it to exist, and then
        // removed. Both must give the same message and leave no replay in the record.
        foreach (var damage in (Action[])[() => File.WriteAllBytes(work, File.ReadAllBytes(work)[..50]), () => File.Delete(work)])
        {
            damage();
            game.Tap(card.Node);
            Assert.Equal(game.World.Texts["WorkUnreadable"], game.Confirm().Text);
            Assert.False(DataStorage.Find()!.ThisIsReplay);
        }

        // A folder now stands where the work's file was, and deleting it as a file fails. The
        // thumbnail must then stay, so that a failed deletion does not leave half a work.
        Directory.CreateDirectory(work);
        game.Tap("Delete");
        Assert.Equal(game.World.Texts["WorkNotDeleted"], game.Confirm().Text);
        Assert.True(File.Exists(card.PCE.PNGPath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeletingTakesOneWorkAtATimeAndTheLastLeadsBackToTheCatalogue(bool offline)
    {
        using var game = Open(works: 2, prepare: AddStrayFiles);
        PigmoraPlayer.one.OfflineMode = offline;
        game.OpenGallery();
        var (newer, older) = (game.Cards()[0].PCE!, game.Cards()[1].PCE!);
        // The older work loses its thumbnail beforehand, so its deletion further down must cope
        // with a missing file.
        File.Delete(older.PNGPath);

        var delete = game.CenterOf(game.Cards()[0].DeleteButton.Node);
        // Both taps hit the same point, 0.2 seconds apart. The older card moves up to that place,
        // so a second tap that was not ignored would delete it as well.
        game.Tap(delete);
        game.Run(0.2);
        game.Tap(delete);
        game.Run(1);
        Assert.False(File.Exists(newer.DATPath) || File.Exists(newer.PNGPath));
        Assert.Equal((older.DATPath, "1"), (Assert.Single(game.Cards()).PCE!.DATPath, WorkCount));

        game.Tap(delete);
        game.AwaitMenu();
        Assert.Equal(PigmoraMenu.PageType.Main, PigmoraMenu.one.CurrentPage);
        Assert.Null(game.Shown("Gallery"));
        game.Tap(game.Cards()[0].Node);
        game.RunUntil(() => game.World.SceneName == SceneNames.Painting);
    }

    /// <summary>
    /// Writes files that resemble works but are none: hidden files, one with a work's name behind a
    /// dot prefix, an unfinished write and a thumbnail without its work.
    /// </summary>
    private static void AddStrayFiles(HeadlessGame game)
    {
        foreach (string name in (string[])["Player/.DS_Store", "Player/._000003_a.dat", "Player/000004_b.dat.partial", "PlayerPNG/.DS_Store", "PlayerPNG/000005_c.png"])
            game.World.Files.Write(name, [1]);
    }
}
