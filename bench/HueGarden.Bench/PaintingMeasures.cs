/*
 * Drives scripted games through painting, replay, loading and repeated play, and yields frame
 * times, allocations and memory as rows. The methods are iterators, so nothing runs until the rows
 * are enumerated, and each rig lives until its enumeration ends. A picture must be opened and
 * started before it can be painted, and only frames run inside Rig.Time are counted.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;
using static HueGarden.Bench.Measure;

namespace HueGarden.Bench;

public static class PaintingMeasures
{
    private const double FrameBudget = 16.7;

    public static IEnumerable<Measure> Logic()
    {
        // With DrawEvery at 0 the world is stepped without a draw callback, so rendering is not in
        // these times.
        using var rig = new Rig { DrawEvery = 0 };
        rig.Player.Open(Drawings.Flowers(60));
        rig.Player.Start();
        // Read after opening the picture, so that loading is left out. It counts this thread only,
        // not what background jobs allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var frames = rig.Time(rig.Player.PaintToTheEnd);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        yield return new("game logic a frame, painting 60 regions (99th percentile)", Percentile(frames, 0.99), 2, "ms");
        yield return new("  allocated a frame", (double)allocated / frames.Count, 1024, "bytes");
    }

    public static IEnumerable<Measure> Frames()
    {
        using var rig = new Rig();
        rig.Player.Open(PaintingPlayer.Picture("buildings/6-castle"));
        rig.Player.Start();

        List<double> whole = [], drawingAlone = [];
        while (!rig.Player.Controller.PaintObjects.TrueForAll(region => region.AlreadyPainted))
        {
            rig.Player.WaitUntilReady();
            rig.Game.Run(0.5);
            // Draws the same world a second time, after the frame's own clock has stopped, so the
            // extra drawing does not lengthen the whole frame. It is set only for the timed part,
            // so both lists cover the same frames.
            rig.AfterFrame = () => drawingAlone.Add(Milliseconds(rig.Draw));
            whole.AddRange(rig.Time(rig.Player.PaintRegion));
            rig.AfterFrame = null;
        }
        yield return new("whole frame, painting (median)", Median(whole), FrameBudget, "ms");
        yield return new("  against drawing that frame alone", Median(whole) / Median(drawingAlone), 1.25, "times");

        var recorder = rig.Player.Controller.Node.Require<CameraRecorder>();
        // The wait for recording to begin is not timed. Pacing is switched on after it, and the
        // sleep that pacing adds comes after each frame's time is taken.
        rig.Game.RunUntil(() => recorder.IsRecording);
        rig.RealTime = true;
        yield return new("whole frame, replay while recording (median)", Median(rig.Time(() => rig.Game.RunUntil(() => !recorder.IsRecording))), FrameBudget, "ms");
    }

    /// <summary>As a player meets it: the first picture of the run, from when the cover has closed over the menu until it opens again.</summary>
    public static IEnumerable<Measure> Loading()
    {
        using var server = new ContentServer([Drawings.Flowers(100)], pictures: 1);
        using var rig = new Rig(server.Options) { RealTime = true };
        rig.BootIntoMenu();
        rig.Game.Confirm();
        rig.Game.Tap("PictureCell");
        // Lets the cover close over the menu before timing starts.
        rig.Game.Run(0.7);
        var frames = rig.Time(() =>
        {
            // Until a RevealBase exists the comparison is null == true, which is false, so the
            // wait goes on.
            rig.Game.RunUntil(() => rig.Game.World.Find<RevealBase>()?.Previewing == true);
            rig.Game.Run(0.2);
        });
        yield return new("longest frame while loading 100 paths", frames.Max(), 33, "ms");
    }

    public static IEnumerable<Measure> Memory()
    {
        using var rig = new Rig { DrawEvery = 12 };
        var megabytes = new List<double>();
        rig.BootIntoMenu();
        foreach (string svg in Drawings.BuiltIn().Take(20))
        {
            rig.Player.Open(svg);
            rig.Player.Start();
            rig.Player.PaintToTheEnd();
            rig.Player.WatchReplay();
            rig.Player.Controller.ReturnToMainMenu();
            rig.Game.RunUntil(() => rig.Game.World.SceneName == SceneNames.Menu);
            rig.Game.AwaitMenu();
            // MemorySweeper holds off until a second has passed without heavy allocation, so two
            // seconds of idle menu give it the chance to sweep before memory is read.
            rig.Game.Run(2);
            megabytes.Add(Environment.WorkingSet / 1e6);
        }
        // Guards against a run that looks light on memory only because paintings were not
        // finished.
        if (SavedWorks.List(rig.Game.World.Files).Count != megabytes.Count) throw new InvalidOperationException("Not every painting was saved.");

        yield return new("memory after 20 paintings", megabytes[^1], 300, "MB");
        // Index 4 is the reading after the fifth painting, so growth during the first five is not
        // held against the ratio.
        yield return new("  against that after 5", megabytes[^1] / megabytes[4], 1.1, "times");
    }
}
