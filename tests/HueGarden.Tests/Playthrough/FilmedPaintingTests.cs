/*
 * Follows one painting through its whole life: some regions are recoloured, the replay is filmed
 * and shared, and the saved work is opened again from the gallery. The colours chosen on the wheel
 * are the thread, looked for on the finished screen and in the saved file. The finished screen in
 * turn is compared with the film's first frame and with the reopened work. It needs ffmpeg and
 * ffprobe on the machine.
 */
using System.Globalization;
using System.Text.Json;
using HueGarden.Desktop;
using HueGarden.Game.Painting;
using HueGarden.Tests.Desktop;

namespace HueGarden.Tests.Playthrough;

/// <summary>Leaves its data folder and its video under artifacts/playthrough.</summary>
public sealed class FilmedPaintingTests
{
    private const int FramesPerSecond = 30, KeyFrameInterval = 15;

    private static readonly string Folder = Repository.PathOf("artifacts", "playthrough");

    [Fact]
    public void APaintingIsFilmedSavedSharedAndReplayedToTheSameColours()
    {
        // Cleared at the start rather than the end, so the results stay for viewing. Works left by
        // an earlier run would break the checks for a single one.
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        // Declared before the game and therefore disposed after it, so the game never outlives the
        // encoder it films with.
        using var encoder = new VideoEncoder { WaitsWhenFull = true };
        using var game = new HeadlessGame(new HeadlessOptions { Files = new DataFolder(Path.Combine(Folder, "data")), Video = encoder });
        var player = new PaintingPlayer(game);
        game.StartMenu();
        game.Confirm();

        player.Open(PaintingPlayer.Picture("animals/2-fish"));
        player.Start();
        var chosen = new Dictionary<int, Color32>();
        foreach (int position in (int[])[0, 4, 5])
        {
            // Waits before each look at the position, since the current region is only settled
            // once the game is ready. Positions 4 and 5 are neighbours, so the loop paints just
            // one region between them.
            for (player.WaitUntilReady(); player.Controller.CurrentPaintObject < position; player.WaitUntilReady()) player.PaintRegion();
            Color32 artists = player.Region.color;
            game.Tap(game.WheelSector(3));
            game.Run(0.5);
            // Stores the new colour under its position while checking that the tap really changed
            // it.
            Assert.NotEqual(artists, chosen[position] = player.Region.color);
        }
        player.PaintToTheEnd();

        var recorder = game.World.Find<CameraRecorder>()!;
        game.RunUntil(() => recorder.IsRecording);
        double start = game.World.Time;
        game.Run(4.2);
        game.SaveScreen("replay");
        game.RunUntil(() => !recorder.IsRecording);
        // Measured on the game's clock, which may run faster or slower than real time.
        double filmedSeconds = game.World.Time - start;
        game.Await("ScreenshotButton");
        game.SaveScreen("finished");
        var finished = PictureOnScreen(game);
        Assert.All(chosen.Values, colour => Assert.Contains(colour, finished));

        game.TapWhenShown("ShareButton");
        game.Step(2);
        string shared = Assert.Single(game.Desktop.SharedFiles), video = Path.Combine(Folder, "replay.mp4");
        File.Copy(shared, video);
        AssertIsFilmOf(video, filmedSeconds, finished);

        var work = WorkFile.FromBytes(File.ReadAllBytes(Assert.Single(game.Works())));
        // The keys are positions in painting order, which order translates into indices of list.
        // With an order of [2, 0, 1], position 0 means list[2].
        Assert.Equal(chosen.Values, chosen.Keys.Select(position => (Color32)work.list[work.order[position]].color));
        new CalmPlayer(game).GoHome();
        game.TapWhenShown("Gallery");
        game.Await("Delete");
        game.Tap(Assert.Single(game.ReachableCards()).container);
        game.Await("ScreenshotButton");
        // A mean of 0.05 allows, for instance, one channel to be off by one step in every
        // twentieth pixel.
        Assert.InRange(Difference(finished, PictureOnScreen(game)), 0, 0.05);
        Assert.Single(game.Works());
        // The second replay leaves one film whose path differs from the one shared earlier.
        Assert.NotEqual(shared, Assert.Single(Directory.GetFiles(game.World.Files.PathOf(CameraRecorder.Folder))));
    }

    private static void AssertIsFilmOf(string video, double seconds, Color32[] finished)
    {
        var probed = JsonElement.Parse(Command.Output("ffprobe", "-v", "error", "-of", "json", "-show_entries", "stream:frame=key_frame", video));
        var stream = Assert.Single(probed.GetProperty("streams").EnumerateArray());
        Assert.Equal("h264 yuv420p 540 960 30/1", string.Join(' ', "codec_name pix_fmt width height r_frame_rate".Split(' ').Select(name => stream.GetProperty(name))));
        // The tolerance is one and a half frames, or 0.05 seconds.
        Assert.Equal(seconds, double.Parse(stream.GetProperty("duration").GetString()!, CultureInfo.InvariantCulture), 1.5 / FramesPerSecond);
        // Frames 0, 15, 30 and so on must be key frames, one every half second, and no others.
        Assert.All(probed.GetProperty("frames").EnumerateArray(), (frame, i) => Assert.Equal(i % KeyFrameInterval == 0, frame.GetProperty("key_frame").GetInt32() == 1));

        // It opens on the finished picture, which has turned pale a second later.
        using var stills = new TempFolder();
        // If compression alone puts the first still 3 away from the finished picture, the later
        // one has to be at least 13 away.
        Assert.InRange(Difference(finished, Still(1)), Difference(finished, Still(0)) + 10, 255);

        Color32[] Still(int second)
        {
            string path = Path.Combine(stills.Path, $"{second}.png");
            Command.Output("ffmpeg", "-nostdin", "-v", "error", "-ss", $"{second}", "-i", video, "-frames:v", "1", path);
            using var still = Texture.Decode(File.ReadAllBytes(path))!;
            return still.ReadPixels();
        }
    }

    private static Color32[] PictureOnScreen(HeadlessGame game)
    {
        // Half the screen's size has to equal the film's 540 by 960, because Difference pairs
        // pixels by index and Zip stops at the shorter array. The canvas is left out so that
        // buttons do not count.
        using var screen = Renderer.Grab(game.World, game.World.Screen.Width / 2, game.World.Screen.Height / 2, withCanvas: false);
        return screen.ReadPixels();
    }

    /// <summary>The mean, over all pixels, of the summed differences of their channels.</summary>
    private static double Difference(Color32[] a, Color32[] b) => a.Zip(b, (p, q) => Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)).Average();
}
