using System.Net;
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;
using HueGarden.Packer;

namespace HueGarden.Tests.Catalogue;

/// <summary>One player's machine and a content server on loopback, over any number of runs of the game.</summary>
internal sealed class Installation : IDisposable
{
    private static readonly DateTimeOffset LongAgo = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly byte[] Thumbnail = DotPng();

    private readonly TempFolder root = new();
    private HeadlessGame? game;
    private int requests;

    public Installation()
    {
        Files = new FailingFolder(Path.Combine(root.Path, "data"));
        Server = new LoopbackServer(Answer);

        // Without its scheme, as a build's settings may give it.
        Settings = HeadlessOptions.ShippedSettings with { ContentServer = Server.Address["http://".Length..].TrimEnd('/') };
    }

    public LoopbackServer Server { get; }
    public string ServerFolder => Path.Combine(root.Path, "server");
    public FailingFolder Files { get; }
    public ManualTime Time { get; } = new();
    public Settings Settings { get; set; }
    public Web Web { get; set; } = new();
    public HeadlessGame Game => game ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The server hangs up on every request.</summary>
    public bool ServerDown { get; set; }

    /// <summary>The number of the request for a file that is cut off half-way, counted from the launch; 0 for none.</summary>
    public int FailingRequest { get; set; }

    /// <summary>The requests for files that the server has, since the launch.</summary>
    public int FileRequests => Volatile.Read(ref requests);

    /// <summary>The files asked for since the launch, without the connection tests.</summary>
    public List<string> Fetched { get; } = [];

    /// <summary>The ids in the picture table, lowest sort key first.</summary>
    public static string Ids => string.Join(' ', PigmoraPicCatalogue.one.GetAllPics().Select(row => row.PicID));

    public static string Drawing(string name) => $"<svg id='{name}'/>";

    /// <param name="names">An empty one makes a blank row.</param>
    public static ContentFile Pack(int group, params string[] names) =>
        ContentFile.Pack(group, [.. names.Select(name => new PackRow(name, 'a', Drawing(name), Thumbnail))]);

    public static string Open(string id)
    {
        var row = PigmoraPicCatalogue.one.GetPicWithID_OPTIMIZED(id);
        return PigmoraPicCatalogue.one.GetSVGDataForPicId(World.Current.Files.PathOf(row.DATPath), row.DATRow);
    }

    public void Publish(params ContentFile[] packs) => Publish(new GameDataValues(), packs);

    /// <summary>What has changed is listed as newer than every copy that the player has.</summary>
    public void Publish(GameDataValues values, params ContentFile[] packs)
    {
        string[] copies = Directory.Exists(Files.PathOf("Configs")) ? Directory.GetFiles(Files.PathOf("Configs")) : [];
        var now = copies.Select(copy => new DateTimeOffset(File.GetLastWriteTimeUtc(copy))).Append(LongAgo).Max().AddMilliseconds(1);
        ContentFolder.Write(ServerFolder, [ContentFile.GameData(values, Settings.ContentKey), .. packs], now);
    }

    /// <summary>Ends any run, and begins another with the menu's first frame.</summary>
    public HeadlessGame Launch(double minutesLater = 0)
    {
        Quit();
        Time.Advance(TimeSpan.FromMinutes(minutesLater));
        Fetched.Clear();
        requests = 0;
        game = new HeadlessGame(new HeadlessOptions { Files = Files, Time = Time, Settings = Settings, Web = Web });
        game.Load(SceneNames.Menu);
        return game;
    }

    /// <summary>The same, up to the open catalogue.</summary>
    public HeadlessGame Start(double minutesLater = 0)
    {
        Launch(minutesLater).AwaitMenu();
        return Game;
    }

    /// <summary>Leaves the menu as opening a picture does, and comes back.</summary>
    public void PaintFor(double minutes)
    {
        Markers.Set(Markers.Auth);
        Markers.Set(Markers.Comeback);
        PigmoraPlayer.one.player.SerializeToFile();
        Game.Stage(() => DataStorage.Find()?.Node.Destroy());
        Time.Advance(TimeSpan.FromMinutes(minutes));
        Fetched.Clear();
        Game.StartMenu();
    }

    public void Quit()
    {
        game?.Dispose();
        game = null;
    }

    /// <summary>The table holds exactly these pictures, and each has its thumbnail and opens.</summary>
    public void AssertCatalogue(string ids)
    {
        Assert.Equal(ids, Ids);
        Assert.All(PigmoraPicCatalogue.one.GetAllPics(), row =>
        {
            Assert.Equal(Thumbnail, File.ReadAllBytes(Files.PathOf(row.PNGPath)));
            Assert.StartsWith("<svg", Open(row.PicID), StringComparison.Ordinal);
        });
    }

    public void Dispose()
    {
        Quit();
        Server.Dispose();
        root.Dispose();
    }

    private static byte[] DotPng()
    {
        using var dot = Texture.FromPixels(1, 1, [new Color32(207, 234, 251)]);
        return dot.EncodePng();
    }

    private Reply Answer(string path)
    {
        if (ServerDown) throw new IOException("The server is down.");
        if (path.Length > 0) Fetched.Add(path);
        string file = Path.Join(ServerFolder, path);
        return File.Exists(file) ? new Reply(File.ReadAllBytes(file)) { CutOff = ++requests == FailingRequest } : Reply.Error(HttpStatusCode.NotFound);
    }
}

/// <summary>A data folder whose disk is full for one write.</summary>
internal sealed class FailingFolder(string root) : DataFolder(root)
{
    private int writesLeft;

    /// <summary>The file whose write failed.</summary>
    public string? Refused { get; private set; }

    public void FailWrite(int number) => (writesLeft, Refused) = (number, null);

    public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        if (Interlocked.Decrement(ref writesLeft) == 0) throw new IOException($"No room for {Refused = Path.GetFileName(path)}.");
        base.Write(path, bytes, flush);
    }
}
