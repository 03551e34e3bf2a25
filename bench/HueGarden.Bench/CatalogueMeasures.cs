/*
 * Times the frames of a scripted catalogue scroll twice, with 36 pictures and with 2,000, and
 * yields the larger run's median and its ratio to the smaller one's. Each run builds its own
 * content server and rig, and disposes the rig before the server that feeds it.
 */
using HueGarden.Game.Catalogue;

namespace HueGarden.Bench;

public static class CatalogueMeasures
{
    public static IEnumerable<Measure> Scrolling()
    {
        double few = MedianFrame(36), many = MedianFrame(2000);
        yield return new("whole frame, catalogue scrolling (median)", few, 16.7, "ms");
        yield return new("  2,000 pictures against 36", many / few, 1.2, "times");
    }

    private static double MedianFrame(int pictures)
    {
        using var server = new ContentServer(Drawings.BuiltIn(), pictures);
        using var rig = new Rig(server.Options);
        rig.BootIntoMenu();
        rig.Game.Confirm();
        if (PigmoraPicCatalogue.one.GetAllPics().Count != pictures) throw new InvalidOperationException("Not every picture was imported.");

        // Thumbnails load beside the frames, as they do in play.
        (rig.RealTime, rig.Game.WaitsForJobs) = (true, false);
        Vector2 low = new(540, 500), high = new(540, 1500);
        return Measure.Median(rig.Time(() =>
        {
            // Swipes change direction in blocks of four: swipe / 4 % 2 is 0 for swipes 0 to 3 and
            // 8 to 11, and 1 for the rest.
            for (int swipe = 0; swipe < 16; swipe++)
            {
                bool down = swipe / 4 % 2 == 0;
                rig.Game.Drag(down ? low : high, down ? high : low, frames: 25);
                rig.Game.Step(15);
            }
        }));
    }
}
