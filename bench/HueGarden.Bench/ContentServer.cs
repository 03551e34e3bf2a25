/*
 * Builds a made-up catalogue in a temporary folder and serves it over loopback. The constructor
 * does all the work, after which Options points a game at the server's address. Dispose stops the
 * server before it removes the folder being served.
 */
using HueGarden.Game.Shapes;
using HueGarden.Packer;

namespace HueGarden.Bench;

/// <summary>Serves a catalogue of that many pictures, spread over the categories and going round the drawings given.</summary>
public sealed class ContentServer : IDisposable
{
    private const int RowsPerPack = 500;

    private readonly TempFolder folder = new();
    private readonly LoopbackServer server;

    public ContentServer(IEnumerable<string> drawings, int pictures)
    {
        var settings = HeadlessOptions.ShippedSettings;
        // The list is made at once, so each drawing is parsed and given its thumbnail once,
        // however many rows reuse it.
        var drawn = drawings.Select(svg => new PackRow("picture", default, svg, PicturePacker.Thumbnail(Picture.Read(svg)))).ToList();
        // Categories come out as even, consecutive blocks: with 4 categories and 10 pictures, i *
        // 4 / 10 gives 0,0,0,1,1,2,2,2,3,3.
        var rows = Enumerable.Range(0, pictures)
            .Select(i => drawn[i % drawn.Count] with { Tag = PackLayout.Categories[i * PackLayout.Categories.Count / pictures].Tag });
        var packs = rows.Chunk(RowsPerPack).Select((pack, group) => ContentFile.Pack(group, pack));
        ContentFolder.Write(folder.Path, [ContentFile.GameData(new GameDataValues(), settings.ContentKey), .. packs], DateTimeOffset.UnixEpoch);
        server = LoopbackServer.Serving(folder.Path);
        Options = new HeadlessOptions { Settings = settings with { ContentServer = server.Address } };
    }

    /// <summary>For a game that gets its content here.</summary>
    public HeadlessOptions Options { get; }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
