using HueGarden.Game.Catalogue;
using HueGarden.Game.Shapes;
using HueGarden.Packer;

namespace HueGarden.Bench;

public static class CatalogueMeasures
{
    private const string Categories = "apinbfteo";
    private const int RowsPerPack = 500;

    public static IEnumerable<Measure> Scrolling()
    {
        double few = MedianFrame(36), many = MedianFrame(2000);
        yield return new("whole frame, catalogue scrolling (median)", few, 16.7, "ms");
        yield return new("  2,000 pictures against 36", many / few, 1.2, "times");
    }

    private static double MedianFrame(int pictures)
    {
        var settings = HeadlessOptions.ShippedSettings;
        var drawings = Drawings.BuiltIn().Select(svg => (Svg: svg, Png: PicturePacker.Thumbnail(Picture.Read(svg)))).ToList();
        var rows = Enumerable.Range(0, pictures)
            .Select(i => new PackRow($"picture {i}", Categories[i * Categories.Length / pictures], drawings[i % drawings.Count].Svg, drawings[i % drawings.Count].Png));
        using var content = new TempFolder();
        ContentFolder.Write(content.Path,
            [ContentFile.GameData(new GameDataValues(), settings.ContentKey), .. rows.Chunk(RowsPerPack).Select((pack, group) => ContentFile.Pack(group, pack))],
            DateTimeOffset.UnixEpoch);
        using var server = LoopbackServer.Serving(content.Path);

        using var rig = new Rig(new HeadlessOptions { Settings = settings with { ContentServer = server.Address } });
        rig.BootIntoMenu();
        rig.Game.Confirm();
        if (PigmoraPicCatalogue.one.GetAllPics().Count != pictures) throw new InvalidOperationException("Not every picture was imported.");

        // Thumbnails load beside the frames, as they do in play.
        (rig.RealTime, rig.Game.WaitsForJobs) = (true, false);
        Vector2 low = new(540, 500), high = new(540, 1500);
        return Measure.Median(rig.Time(() =>
        {
            for (int swipe = 0; swipe < 16; swipe++)
            {
                bool down = swipe / 4 % 2 == 0;
                rig.Game.Drag(down ? low : high, down ? high : low, frames: 25);
                rig.Game.Step(15);
            }
        }));
    }
}
