/*
 * Follows a painting from its last stroke to its end: replay, save, sharing, leaving, and the
 * tutorial that a first run starts with. PaintHouse finishes the three regions of the house, after
 * which a test either lets time run or calls Leave to end the scene early. What was kept is read
 * back from the disk through Works, so the checks see files rather than the game's memory.
 * Failures are staged by putting obstacles in the file system or by making the desktop refuse.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Painting;

public sealed class FinishTests : PaintingTest
{
    private List<string> Works => SavedWorks.List(Game.World.Files);

    [Fact]
    public void TheReplayKeepsItsTimetableAndEndsWithTheSave()
    {
        // The counter names the file and then moves on: 41 becomes the prefix 000041, and 42 is
        // left for the next work.
        Game.World.Prefs.SetInt("UserFileCounter", 41);
        Assert.False(Directory.Exists(Game.World.Files.PathOf("PlayerPNG")), "The save makes its folders.");
        PaintHouse();
        Game.RunUntil(() => Controller.DrawingCompleted);

        // RunUntil returns the seconds it took, so each figure counts from the event before it: 2,
        // then 3.9, then 3.1, which puts the save 9 seconds after completion.
        Assert.Equal(2, Game.RunUntil(() => Game.Sounds.Contains("_draw_startreplay")), 0.02);
        Assert.Equal(1.4 + 1.5 + 1, Game.RunUntil(() => Game.Sounds.Contains("_cheer")), 0.02);
        Assert.Equal(3.1, Game.RunUntil(() => Works.Count > 0), 0.02);
        Assert.Single(Game.Sounds, id => id.StartsWith("_loop", StringComparison.Ordinal));
        Assert.Matches("^000041_[0-9a-f]{32}.dat$", Path.GetFileName(Works[0]));
        Assert.Equal(42, Game.World.Prefs.GetInt("UserFileCounter"));

        // The thumbnail is the middle square of the screen.
        using var thumbnail = Texture.Decode(File.ReadAllBytes(SavedWorks.ThumbnailOf(Game.World.Files, Works[0])))!;
        Assert.Equal(new Vector2(256), thumbnail.Size);
        foreach (var (x, y) in new[] { (10, 10), (128, 80), (95, 140), (128, 190), (245, 245) })
        {
            // One thumbnail pixel covers 1080 / 256, about 4.22, screen pixels. Rows count
            // downwards while screen y grows upwards, hence the minus: pixel (10, 10) is near (42,
            // 1458) on screen. Scaling blurs a little, so the three channels may differ by 6 in
            // sum.
            Color32 onScreen = Game.ColorAt(new Vector2(540 + (x - 128) * 1080 / 256f, 960 - (y - 128) * 1080 / 256f)), saved = thumbnail.ReadPixels()[y * 256 + x];
            Assert.InRange(Math.Abs(onScreen.R - saved.R) + Math.Abs(onScreen.G - saved.G) + Math.Abs(onScreen.B - saved.B), 0, 6);
        }
    }

    /// <summary>
    /// Completion comes about a second after the last stroke and the save about nine seconds later.
    /// Leaving after 0 seconds thus precedes completion, 4 falls into the replay, and 11 comes
    /// after the regular save, where a second copy would show up.
    /// </summary>
    [Theory]
    [InlineData("QuitHome", 0)]
    [InlineData("QuitRestart", 0)]
    [InlineData("window", 0)]
    [InlineData("window", 4)]
    [InlineData("QuitHome", 11)]
    public void AFinishedPaintingIsSavedOnceHoweverItsSceneEnds(string wayOut, double after)
    {
        PaintHouse();
        Game.Run(after);
        Leave(wayOut);

        var work = WorkFile.FromBytes(File.ReadAllBytes(Assert.Single(Works)));
        Assert.Equal([Red, Green, Blue], work.list.Select(record => (Color32)record.color));
        using var thumbnail = Texture.Decode(File.ReadAllBytes(SavedWorks.ThumbnailOf(Game.World.Files, Works[0])))!;
        // This pixel lies on the blue wall, so the thumbnail has to show the finished picture even
        // when the replay was cut short.
        Assert.Equal(Blue, thumbnail.ReadPixels()[190 * 256 + 128]);
    }

    [Fact]
    public void TheQuitPanelSaysWhetherThePictureIsKept()
    {
        Begin(House);
        Player.PaintRegion();
        Assert.Equal(Game.World.Texts["QuitNote"], QuitNote());
        TapAndSettle("QuitStay");

        // The note changes as soon as the last region is painted, well before the file is written.
        Player.PaintToTheEnd();
        Assert.Equal(Game.World.Texts["QuitNoteKept"], QuitNote());
    }

    [Fact]
    public void AnUnfinishedPaintingIsNotSaved()
    {
        Begin(House);
        Player.PaintRegion();
        Player.PaintRegion();
        Leave("QuitHome");

        Assert.Empty(Works);
    }

    [Theory]
    [InlineData("Player")]
    [InlineData("PlayerPNG")]
    public void ASaveThatFailsIsToldAndCanBeTriedAgain(string folder)
    {
        string obstacle = Game.World.Files.PathOf(folder);
        // A plain file with the folder's name keeps the folder from being created, which makes the
        // save fail. The two cases block the work and its thumbnail in turn.
        File.WriteAllText(obstacle, "");
        PaintHouse();
        Player.WatchReplay();
        Assert.Equal(Game.World.Texts["SaveFailed"], MessageBox.Current?.Text);

        // The obstacle has to go before Confirm, because confirming the message starts the next
        // attempt. Even if the first attempt got as far as writing the work, one must remain, not
        // two.
        File.Delete(obstacle);
        Game.Confirm();

        Assert.Null(MessageBox.Current);
        Assert.True(File.Exists(SavedWorks.ThumbnailOf(Game.World.Files, Assert.Single(Works))));
    }

    /// <summary>
    /// The scene that saved is gone by the time the failure is known, so the message has to wait
    /// for the scene that follows.
    /// </summary>
    [Fact]
    public void ASaveThatFailsOnTheWayOutIsToldInTheNextScene()
    {
        File.WriteAllText(Game.World.Files.PathOf("Player"), "");
        PaintHouse();
        Leave("QuitRestart");

        Assert.Equal(Game.World.Texts["SaveLost"], Game.Confirm().Text);
    }

    [Fact]
    public void SharingSaysHowItWent()
    {
        PaintHouse();
        Player.WatchReplay();
        Game.Run(0.5);

        TapAndSettle("ScreenshotButton");
        using var shared = Texture.Decode(File.ReadAllBytes(Assert.Single(Game.Desktop.SharedFiles)))!;
        Assert.Equal(new Vector2(1080), shared.Size);
        Assert.Contains(Game.World.Files.PathOf("Screenshots"), Notice.one.Text);
        Game.SaveScreen("shared");

        // Set after the first share has been checked, so the list of shared files holds just that
        // one when Assert.Single looks at it.
        Game.Desktop.Refuses = true;
        TapAndSettle("ScreenshotButton");
        Assert.Equal(Game.World.Texts["ShareFailed"], Notice.one.Text);

        // This game's encoder always fails, and that has cost nothing but the video.
        TapAndSettle("ShareButton");
        Assert.Equal(Game.World.Texts["VideoFailed"], Notice.one.Text);
        Assert.Single(Works);
    }

    [Fact]
    public void AWorkFromAnotherProgramIsReplayedQuietlyAndCanBePaintedAnew()
    {
        byte[] sample = File.ReadAllBytes(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Samples", "Player"))[0]);
        var work = WorkFile.FromBytes(sample);
        Player.SkipExplanations();
        Player.HandOver(work.SVGData, work);
        Player.WatchReplay();

        // Collecting the replayed work must give back the sample byte for byte; anything dropped
        // or rounded while reading would show here.
        Assert.Equal(sample, WorkFile.ToBytes(Controller.CollectWork(work.picname)));
        Assert.Equal([new(0, 128, 255), new(255, 0, 0)], [Seen(640, 630), Seen(500, 350)]);
        Assert.InRange(Game.ColorAt(new Vector2(540, 1918)).G, 190, 192);
        Assert.DoesNotContain(Game.Sounds, id => id == "_draw_complete" || id.StartsWith("_loop", StringComparison.Ordinal));

        Game.Run(0.5);
        TapAndSettle("ScreenshotButton");
        Assert.StartsWith(Game.World.Files.PathOf("ReplayScreenshots"), Assert.Single(Game.Desktop.SharedFiles));

        // Restarting drops the handed-over work and leads to the preview of a fresh painting.
        // Watching the replay has saved nothing.
        Leave("QuitRestart");
        Player.WaitForPreview();
        Assert.Empty(Works);
    }

    [Fact]
    public void AFirstRunIsTheTutorialAndEndsInTheMenu()
    {
        Assert.Equal(Game.World.Texts["Tutorial1"], Game.Confirm().Text);
        Assert.Equal(SceneNames.Tutorial, Game.World.SceneName);
        Game.Run(2.2);
        Game.SaveScreen("tutorial");
        Assert.Null(Game.Shown("ZoomButton"));

        // Each finished region brings the next message, 2 to 5, and the first one also brings the
        // zoom button, which was missing above.
        for (int stage = 2; stage <= 5; stage++)
        {
            Player.PaintRegion();
            Assert.Equal(Game.World.Texts[$"Tutorial{stage}"], Game.Confirm().Text);
            Assert.NotNull(Game.Shown("ZoomButton"));
        }
        Assert.Null(Game.World.Find("Hand"));
        Player.PaintToTheEnd();
        // The tutorial counts as seen on reaching the menu, not when its last region is painted.
        Assert.False(Game.World.Prefs.Has("HaveSeenTutorial"));

        Game.RunUntil(() => Game.World.SceneName == SceneNames.Menu);
        Assert.Equal("yes", Game.World.Prefs.GetString("HaveSeenTutorial"));
        Assert.Empty(Works);
    }

    [Fact]
    public void RestartingTheTutorialRestartsTheTutorial()
    {
        Game.Confirm();
        Player.WaitUntilReady();
        Leave("QuitRestart");

        Assert.Equal(Game.World.Texts["Tutorial1"], Game.Confirm().Text);
    }

    [Theory]
    [InlineData(true, SceneNames.Menu, "yes")]
    [InlineData(false, SceneNames.Tutorial, "")]
    public void OnlyAPlayerWithASavedWorkIsSparedTheTutorial(bool saved, string scene, string seen)
    {
        // The folder exists in both cases, so an empty one must not pass for a saved work. It is
        // made before the first frames, in which the scene is chosen. A single byte is enough as a
        // work here, so its presence decides and not its content.
        Directory.CreateDirectory(Game.World.Files.PathOf("Player"));
        if (saved) Game.World.Files.Write(Path.Combine("Player", "000000_a.dat"), [1]);
        Game.Step(3);

        Assert.Equal((scene, seen), (Game.World.SceneName, Game.World.Prefs.GetString("HaveSeenTutorial")));
    }

    private void PaintHouse()
    {
        Begin(House);
        Player.PaintToTheEnd();
    }

    private string QuitNote()
    {
        TapAndSettle("BackButton");
        return Game.Shown("Note")!.Require<Label>().Text;
    }

    /// <summary>
    /// Ends the scene through the quit panel, or for "window" by disposing of the world, after
    /// which there is no scene to wait for.
    /// </summary>
    private void Leave(string wayOut)
    {
        if (wayOut == "window")
        {
            Game.World.Dispose();
            return;
        }
        // Counted rather than compared by name, because a restart loads a scene of the same name.
        int scene = Game.World.SceneLoads;
        TapAndSettle("BackButton");
        Game.Tap(wayOut);
        Game.RunUntil(() => Game.World.SceneLoads > scene);
    }
}
