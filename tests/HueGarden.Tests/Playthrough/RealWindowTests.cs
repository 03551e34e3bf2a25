/*
 * Plays the game in a real window with real clicks and drags, then starts it again to see that the
 * painting was kept. Route first walks the same way in a headless game and records where each
 * control is, how it looks and which colours to expect. The test then follows those landmarks,
 * since it can only judge the window by its pixels. The saved files in the data folder tell it
 * when painting and saving are done.
 */
using System.Diagnostics;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;
using HueGarden.Tests.Desktop;

namespace HueGarden.Tests.Playthrough;

public sealed class RealWindowTests
{
    /// <summary>A click is lost while a panel slides, so one that has led nowhere for this long is made again.</summary>
    private static readonly TimeSpan ClickAgainAfter = TimeSpan.FromSeconds(1);

    /// <summary>Only there to turn a picture that cannot be finished into a failure.</summary>
    private static readonly TimeSpan LongestPainting = TimeSpan.FromMinutes(8);

    [Fact]
    public void APicturePaintedWithTheMouseIsInTheGalleryAfterTheNextStart()
    {
        var route = new Route();
        using var data = new TempFolder();
        var files = new DataFolder(data.Path);

        using (var game = new WindowedGame(data.Path))
        {
            Follow(game, route.LeaveTutorial, route.Welcome);
            // The control already clicked is listed again, because that click may have been lost.
            Follow(game, [route.Welcome, route.Picture], route.Explanation);
            Follow(game, [route.Explanation, route.Start], route.Tools);

            // The tools can be on screen before the hub shows the region's paint, and a tap on the
            // wheel must wait for that.
            game.WaitToSee(screen => Screenshot.Alike(screen.At(route.Hub), route.ArtistsColour));
            game.Click(route.Sector);
            game.WaitToSee(screen => Screenshot.Alike(screen.At(route.Hub), route.ChosenColour));

            var painting = Stopwatch.StartNew();
            // The folder for films appears once the replay is being recorded, which means that the
            // last region is painted.
            for (int stroke = 0; !Directory.Exists(files.PathOf(CameraRecorder.Folder)); stroke++)
            {
                // True at once while there is time left. After eight minutes it can no longer
                // become true, so the wait itself runs out and fails the test.
                game.WaitUntil(() => painting.Elapsed < LongestPainting);
                game.Drag(Scribble(stroke));
            }
            game.WaitUntil(() => SavedWorks.Any(files));
            game.WaitToSee(route.Finished.IsOn).Save("window-finished");

            Follow(game, route.ToGallery, route.Work);
            // The first game must be closed before the second opens the same data folder.
            game.Close();
        }

        var work = WorkFile.FromBytes(File.ReadAllBytes(Assert.Single(SavedWorks.List(files))));
        Assert.Equal(route.ChosenColour, (Color32)work.list[work.order[0]].color);

        using var again = new WindowedGame(data.Path);
        // The second start opens on the menu, so only the last control of the way, the gallery
        // button, is needed.
        Follow(again, route.ToGallery[^1..], route.Work);
        again.WaitToSee(screen => screen.PointsOf(route.ChosenColour).Any(route.WorkCard.Contains)).Save("window-gallery");
        again.Close();
    }

    /// <summary>Clicks the furthest of the controls that is on screen, until the goal is.</summary>
    private static void Follow(WindowedGame game, Landmark[] controls, Landmark goal)
    {
        Stopwatch? sinceClick = null;
        game.WaitToSee(screen =>
        {
            if (goal.IsOn(screen)) return true;
            // Before the first click sinceClick is null and the comparison false, so that click is
            // made without delay. Taking the last visible control avoids going back to one that
            // still shows.
            if (sinceClick?.Elapsed < ClickAgainAfter || controls.LastOrDefault(control => control.IsOn(screen)) is not { } next) return false;
            game.Click(next.Area.Center);
            sinceClick = Stopwatch.StartNew();
            return false;
        }, $"\"{goal.Name}\" after {string.Join(", ", controls.Select(control => control.Name))}");
    }

    /// <summary>From the middle to and fro over all that a region can fill. A slow game skips points, so no two strokes are the same.</summary>
    private static List<Vector2> Scribble(int stroke)
    {
        const int Rows = 9, PointsPerRow = 4;
        // The stroke number is the seed, so strokes differ from each other but are the same on
        // every run.
        var (random, area) = (new Random(stroke), new Rect(new Vector2(130, 420), new Vector2(950, 1730)));
        List<Vector2> path = [area.Center];
        for (int i = 0; i < Rows * PointsPerRow; i++)
        {
            // Odd rows run backwards: points 4 to 7 take columns 3, 2, 1, 0, which keeps the path
            // free of long jumps back.
            int row = i / PointsPerRow, column = row % 2 == 0 ? i % PointsPerRow : PointsPerRow - 1 - i % PointsPerRow;
            // Rows lie about 164 apart, so slips of up to 50 either way cannot make two of them
            // change places.
            var slip = new Vector2(random.Next(-30, 31), random.Next(-50, 51));
            path.Add(area.Min + area.Size * new Vector2(column / (PointsPerRow - 1f), row / (Rows - 1f)) + slip);
        }
        return path;
    }

    /// <summary>The same way, walked headless first, so that this test knows no layout.</summary>
    private sealed class Route
    {
        public Route()
        {
            using var game = new HeadlessGame();
            var player = new PaintingPlayer(game);
            // The first start opens in the tutorial, so the way begins by leaving it.
            LeaveTutorial = [Pass("MessageButton1"), Pass("BackButton"), Pass("QuitHome")];
            Welcome = Pass("MessageButton1");
            game.Run(1);
            Picture = new Landmark(game, game.ReachableCards()[0].container);
            game.Tap(Picture.Area.Center);
            (Explanation, Start, Tools) = (Pass("MessageButton1"), Pass("StartButton"), See("ZoomButton"));

            player.WaitUntilReady();
            (ArtistsColour, Sector) = (player.Region.color, game.WheelSector(3));
            // Moved off the icon's middle, to a spot where the paint itself shows.
            Hub = game.CenterOf(game.Shown("WheelHub")!.Find("Icon")!) + new Vector2(100, -20);
            game.Tap(Sector);
            game.Run(1);
            // Read a second after the tap, when the wheel has turned and the region has taken the
            // new colour.
            ChosenColour = player.Region.color;
            player.PaintToTheEnd();

            Finished = See("ScreenshotButton");
            ToGallery = [Pass("BackButton"), Pass("QuitHome"), Pass("Gallery")];
            (Work, WorkCard) = (See("Delete"), game.ReachableCards()[0].container.ScreenRect);

            Landmark See(string name) => new(game, game.Await(name));

            Landmark Pass(string name)
            {
                // The landmark is taken before the tap, since the tap may remove the control from
                // the screen.
                var control = See(name);
                game.Tap(name);
                game.Run(0.5);
                return control;
            }
        }

        public Landmark[] LeaveTutorial { get; }
        public Landmark Welcome { get; }
        public Landmark Picture { get; }
        public Landmark Explanation { get; }
        public Landmark Start { get; }
        public Landmark Tools { get; }
        public Vector2 Sector { get; }

        /// <summary>A point of the wheel's hub, which shows the paint.</summary>
        public Vector2 Hub { get; }

        public Color32 ArtistsColour { get; }
        public Color32 ChosenColour { get; }
        public Landmark Finished { get; }
        public Landmark[] ToGallery { get; }
        public Landmark Work { get; }
        public Rect WorkCard { get; }
    }
}
