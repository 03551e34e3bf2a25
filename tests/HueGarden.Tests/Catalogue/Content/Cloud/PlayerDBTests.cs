/*
 * Checks which callbacks a player record's requests lead to, with a table server that works and
 * with requests that fail. Start builds a game whose record writes a word to a shared log in each
 * callback; Calls sends requests one by one and returns that log as a single text. A test thus
 * compares both the callbacks and their order.
 */
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Catalogue;

public sealed class PlayerDBTests(TableServer server) : IClassFixture<TableServer>
{
    private readonly List<string> calls = [];
    private PlayerDB? loaded;

    [Fact]
    public void ARecordIsSavedFoundLoadedAndDeleted()
    {
        using var game = Start(server.Settings, out var record);
        using var client = new AmazonDynamoDBClient("test", "test", new AmazonDynamoDBConfig { ServiceURL = server.Settings.CloudTableEndpoint, AuthenticationRegion = "ca-central-1" });
        var table = new CreateTableRequest("PigmoraPlayers", [new("Pl", KeyType.HASH)], [new("Pl", ScalarAttributeType.S)], new ProvisionedThroughput(5, 5));
        // The table is created as a job of the game's own worker, so Calls can wait for it before
        // the first request needs it.
        Calls(game, () => PlayerTable.Worker.StartJob(cancel => client.CreateTableAsync(table, cancel)));
        // A missing record is no failure for Exists, which reports it in two callbacks, but it is
        // one for Load.
        Assert.Equal("absent, checked False, load Other", Calls(game, record.Exists, record.Load));

        (record.ShortHandle, record.SeenMessages, record.Logins) = ("Mia", ["welcome", "news"], 7);
        Assert.Equal("saved, present, checked True, loaded", Calls(game, record.Save, record.Exists, record.Load));
        // Only the members named here are compared, with the record that LoadSuccess handed over.
        Assert.Equivalent(new { record.Pl, record.ShortHandle, record.SeenMessages, record.Reserved1, record.Logins }, loaded);

        record.Logins++;
        // SaveWithNoResponse logs nothing, so the load that follows has to prove the save: 7 + 1 =
        // 8.
        Assert.Equal("loaded", Calls(game, record.SaveWithNoResponse, record.Load));
        Assert.Equal(8, loaded!.Logins);
        Assert.Equal("absent, checked False", Calls(game, record.Delete, record.Exists));
    }

    /// <summary>
    /// In both cases the requests fail with the same callbacks, except that Exists gives its two in
    /// the opposite order. The silent save adds no entry even when it fails.
    /// </summary>
    [Theory]
    [InlineData(true, "no connection, checked False")]
    [InlineData(false, "checked False, no connection")]
    public void EachRequestReportsItsFailureWhetherRefusedOrNeverSent(bool hasEndpoint, string existence)
    {
        using var refusing = new LoopbackServer(_ => Reply.Error(System.Net.HttpStatusCode.BadRequest));
        using var game = Start(server.Settings with { CloudTableEndpoint = hasEndpoint ? refusing.Address : "" }, out var record);
        void SaveWithHandler() => record.SaveWithCallbackMethod((saved, _, _, error) => calls.Add($"handler {saved} {error is not null}"));

        Assert.Equal("load BadConnection, save Other, handler False True, " + existence,
            Calls(game, record.Load, record.Save, record.SaveWithNoResponse, SaveWithHandler, record.Exists));
    }

    /// <summary>
    /// The caller owns the game and disposes it. The record is the manager's own, so it is there
    /// only once the scene has been staged.
    /// </summary>
    private HeadlessGame Start(Settings settings, out PlayerDB record)
    {
        var game = new HeadlessGame(new() { Settings = settings });
        game.Stage(() => new Node("Player").Add(new PlayerDBManager()));
        record = game.World.Find<PlayerDBManager>()!.pdb!;
        record.Pl = "G:Mixed-Case";
        record.OnChecked = (found, _) => calls.Add($"checked {found}");
        record.DoesExist = () => calls.Add("present");
        record.DoesntExist = () => calls.Add("absent");
        record.ConnectionFailure = () => calls.Add("no connection");
        record.SaveSuccess = () => calls.Add("saved");
        record.SaveFailure = error => calls.Add($"save {error}");
        record.LoadFailure = error => calls.Add($"load {error}");
        record.LoadSuccess = player =>
        {
            loaded = player;
            calls.Add("loaded");
        };
        return game;
    }

    /// <summary>The callbacks that the requests lead to, one request after the other.</summary>
    private string Calls(HeadlessGame game, params Action[] requests)
    {
        // Each result covers its own requests only.
        calls.Clear();
        foreach (var request in requests)
        {
            request();
            // The next request waits for the jobs of the last one, which keeps the order of the
            // log predictable.
            game.RunUntil(() => !game.World.Jobs.AnyPending);
        }
        return string.Join(", ", calls);
    }
}
