/*
 * Runs the store client's uploads, listings, downloads and deletions against the server of the
 * class fixture, or against a loopback server with scripted replies. Each test has its own bucket,
 * data folder and game, so the fixture's server is all that the tests share. The client's calls
 * only start jobs and give their results to callbacks; Settle, Upload and Answer run the game
 * until those have come. Downloaded objects land in the Configs folder of the game's data, which
 * Local maps keys to.
 */
using System.Text;
using HueGarden.Game.Catalogue;

namespace HueGarden.Tests.Catalogue;

public sealed class AWSControllerTests : IClassFixture<StoreServer>, IDisposable
{
    private readonly string bucket = Guid.NewGuid().ToString("N");
    private readonly TempFolder data = new();
    private readonly HeadlessGame game;
    private readonly AWSController store;

    public AWSControllerTests(StoreServer server)
    {
        // With the closing separator that a shell adds when it completes "--data".
        var files = new DataFolder(data.Path + Path.DirectorySeparatorChar);
        game = new HeadlessGame(new() { Files = files, Settings = server.Settings with { CloudConfigBucket = bucket } });
        game.Stage(() => { });
        // With two keys to a page, the four keys left in the first test fill two pages and the six
        // of the refresh test three, so a listing that stopped after one page would be noticed.
        store = new Node("Content").Add(new AWSController { PageSize = 2 });
        // The bucket has to exist before a test body uploads to it, hence the wait that follows.
        store.StartJob(cancel => store.Client.PutBucketAsync(bucket, cancel));
        Settle();
    }

    public void Dispose()
    {
        // The game goes first because its files lie in the folder that is deleted next.
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void UploadsReplacesListsAndDeletes()
    {
        Upload("a.dat", "b.dat", "c.dat", "d.dat");
        Assert.True(Answer<bool>(done => store.SaveFile(bucket, "a.dat", "newer"u8.ToArray(), done)));
        // An object without content is still an object: it is saved and appears in the listing
        // below.
        Assert.True(Answer<bool>(done => store.SaveFile(bucket, "e.dat", [], done)));
        Assert.True(Answer<bool>(done => store.DeleteObject("b.dat", bucket, done)));

        Assert.Equal(["a.dat", "c.dat", "d.dat", "e.dat"], Answer<List<string>>(done => store.GetObjectsList(bucket, done)));
        Assert.True(Answer<bool>(done => store.GetBucketList(all => done(all.Exists(found => found.BucketName == bucket)))));
        Assert.True(Answer<bool>(done => store.CheckFile(bucket, "a.dat", done)));
        Assert.False(Answer<bool>(done => store.CheckFile(bucket, "b.dat", done)));
        // This callback carries no result, so it only shows that the refresh has ended; what
        // arrived is read from the disk.
        Answer<bool>(done => store.RefreshCurrentConfig("a.dat", () => done(true)));
        Assert.Equal("newer", File.ReadAllText(Local("a.dat")));
    }

    /// <summary>
    /// Saves and deletions answer false when refused, and a refresh of one missing file still calls
    /// back. A listing that fails calls nobody; only isDownloading, back at false, shows that it is
    /// over.
    /// </summary>
    [Fact]
    public void RefusalsReachTheCallerExceptThoseOfListings()
    {
        var keyless = store.Node.Add(new AWSController { secretKey = "" });
        Assert.False(Answer<bool>(done => keyless.SaveFile(bucket, "a.dat", [1], done)));
        Assert.False(Answer<bool>(done => store.SaveFile("no-such-bucket", "a.dat", [1], done)));
        Assert.False(Answer<bool>(done => store.DeleteObject("a.dat", "no-such-bucket", done)));
        Answer<bool>(done => store.RefreshCurrentConfig("missing.dat", () => done(true)));
        // Answer cannot be used here, since it demands one callback and this request must lead to
        // none.
        store.RefreshAllFiles("no-such-bucket", _ => Assert.Fail("There is no listing."));
        Settle();
        Assert.False(store.isDownloading);
    }

    [Fact]
    public void ARefreshFetchesWhatIsNewOrNewerAndNamesOnlyWhatArrived()
    {
        Assert.Empty(Answer<List<string>>(done => store.RefreshAllFiles(bucket, done)));

        Upload("blocked.dat", "current.dat", "folder", "new.dat", "stale.dat", "sub/deep.dat");
        // The listing is sorted by key, so index 1 is current.dat, after blocked.dat.
        var serverTime = Answer<DateTime?>(done => store.GetObjects(all => done(all[1].LastModified), bucket))!.Value;
        // The last key makes a folder named blocked.dat, so the object of that name cannot be
        // written as a file and must be missing from the answer.
        Keep("current.dat", "stale.dat", "blocked.dat/in the way");
        // A local file of the same time as the object counts as current; one that is an hour older
        // is fetched again.
        File.SetLastWriteTimeUtc(Local("current.dat"), serverTime);
        File.SetLastWriteTimeUtc(Local("stale.dat"), serverTime.AddHours(-1));

        Assert.Equal(["new.dat", "stale.dat", "sub/deep.dat"], Answer<List<string>>(done => store.RefreshAllFiles(bucket, done)));
        // Uploaded objects contain their own key and kept files the word "local", so the content
        // tells which version is on the disk.
        Assert.Equal(("local", "stale.dat"), (File.ReadAllText(Local("current.dat")), File.ReadAllText(Local("stale.dat"))));
    }

    [Fact]
    public void MissingFilesArriveOneByOneAndReplaceOnlyTheirOwnOldVersions()
    {
        Assert.True(store.IsMissingFiles([]));
        Upload("pets_V3.dat", "toys_V1.dat", "have.dat");
        // Only pets.dat and pets_V2.dat are older versions of pets_V3.dat. The next three merely
        // resemble it, lost_V1.dat stays because lost_V2.dat never arrives, and the last lies
        // outside Configs.
        Keep("have.dat", "pets.dat", "pets_V2.dat", "pets2.dat", "pets_Vans.dat", "carpets_V1.dat", "lost_V1.dat", "../pets_V3.dat");
        List<float> progress = [];
        store.OnDownloadProgressChanged += progress.Add;

        store.DownloadMissingFiles(["pets_V3.dat", "lost_V2.dat", "have.dat", "toys_V1.dat"], deleteOldVersion: true, bucket);
        Settle();

        // have.dat is already there and lost_V2.dat is not in the bucket, so two downloads count:
        // 1/2 = 0.5, then 2/2 = 1.
        Assert.Equal([0.5f, 1], progress);
        Assert.Equal(["carpets_V1.dat", "have.dat", "lost_V1.dat", "pets2.dat", "pets_V3.dat", "pets_Vans.dat", "toys_V1.dat"],
            Directory.GetFiles(Local("")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.True(File.Exists(Local("../pets_V3.dat")));
        Assert.Equal((false, true), (store.IsMissingFiles(["pets_V3.dat"]), store.IsMissingFiles(["lost_V2.dat"])));
    }

    [Fact]
    public void AKeyThatLeadsOutOfTheFolderIsNeverWritten()
    {
        // The second key would pass a check that only compares the start of the path with
        // "Configs", and the third first goes into a folder and then climbs out. All but the last
        // would land below the data root, which is searched at the end.
        string[] keys = ["../out.dat", "../Configs2/out.dat", "a/../../out.dat", game.World.Files.PathOf("out.dat"), "fine.dat"];
        string listing = $"<ListBucketResult>{string.Concat(keys.Select(key => $"<Contents><Key>{key}</Key></Contents>"))}</ListBucketResult>";
        using var hostile = new LoopbackServer(path => Reply.Text(path.TrimEnd('/') == bucket ? listing : "content"));

        Assert.Equal(["fine.dat"], Answer<List<string>>(done => OnServer(hostile.Address).RefreshAllFiles(bucket, done)));
        Assert.Empty(Directory.GetFiles(game.World.Files.Root, "out.dat", SearchOption.AllDirectories));
    }

    [Fact]
    public void ASaveReplacesWithoutDeletingFirst()
    {
        using var server = new LoopbackServer(_ => Reply.Text("old"));
        var saving = OnServer(server.Address);

        Answer<bool>(done => saving.SaveFile(bucket, "a.dat", [1], done));
        // Every request went to the object's own path. Deleting several objects at once would
        // instead show as a "delete" query on the bucket.
        Assert.Equal([$"{bucket}/a.dat"], server.Requests.Select(request => request.Split('?')[0]).Distinct());
        Assert.DoesNotContain(server.Requests, request => request.Contains("delete", StringComparison.Ordinal));
    }

    private string Local(string key) => game.World.Files.PathOf("Configs", key);

    /// <summary>A second client, for a server of the test's own.</summary>
    private AWSController OnServer(string address)
    {
        // The world gets the changed settings before the controller is added, so the new one finds
        // the other endpoint whenever it reads them.
        var host = Game.Shell.Host.Current;
        game.World.Provide(host with { Settings = host.Settings with { CloudStoreEndpoint = address } });
        return store.Node.Add(new AWSController());
    }

    private void Keep(params string[] keys) => Array.ForEach(keys, key => game.World.Files.Write(Local(key), "local"u8, flush: false));

    private void Upload(params string[] keys)
    {
        int answered = 0;
        // The handler is never removed, but each call counts in a variable of its own, so a later
        // upload does not disturb an earlier count.
        store.OnFinishedUploadingObject += () => answered++;
        foreach (string key in keys) store.PostObject(key, Encoding.UTF8.GetBytes(key), bucket);
        game.RunUntil(() => answered == keys.Length);
    }

    private void Settle() => game.RunUntil(() => !game.World.Jobs.AnyPending);

    /// <summary>
    /// Asks, runs the game until no job is pending and returns what the callback got. It fails if
    /// the callback came twice or not at all.
    /// </summary>
    private T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        Settle();
        return Assert.Single(answers);
    }
}
