/*
 * Runs load, save, delete and existence requests for player records against a DynamoDB table and
 * hands the outcomes to the caller's callbacks. The operations go through Send, which checks the
 * id, has Connect build the shared client and context if needed, and starts a job. Send returns an
 * exception when it could not start and null when it could, so a caller reports a refusal itself
 * and otherwise leaves the reporting to its Answered or Finish function. The client and context
 * are kept between requests and disposed of with the object.
 */
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.DataModel;
using Amazon.DynamoDBv2.Model;
using Amazon.Runtime;
using HueGarden.Game.Shell;
using static HueGarden.Game.Catalogue.GameData;

namespace HueGarden.Game.Catalogue;

/// <summary>Ends an operation on the player table. The target and next method are for routing the result on, and are always null.</summary>
public delegate void DBHandler<in T>(T result, Node? target, string? nextMethod, Exception? error);

/// <summary>
/// Sends the requests of <see cref="PlayerDB"/> records. One that cannot be started, for want of settings or of a
/// player id, fails at once; all others are answered on a later frame, also across a change of scene.
/// </summary>
public sealed class PlayerTable : SceneSingleton<PlayerTable>
{
    /// <summary>
    /// Taken from the property's name, so renaming that property also changes the key attribute the
    /// existence test asks for.
    /// </summary>
    private const string HashKey = nameof(PlayerDB.Pl);
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Null until the first request that passes the id check; once built it is reused, so settings
    /// changed afterwards do not reach it.
    /// </summary>
    private AmazonDynamoDBClient? client;
    private DynamoDBContext? context;

    /// <summary>Comes into being with the first request.</summary>
    public static PlayerTable Worker => one ?? new Node("_PLAYER_TABLE_") { SurvivesSceneLoads = true }.Add(new PlayerTable());

    /// <summary>Logs each step of a request.</summary>
    public bool Debug { get; set; }

    public void Load(PlayerDB record, DBHandler<PlayerDB?>? handler, Action<PlayerDB>? success, Action<DBError>? failure)
    {
        Trace("Load DynamoDB Item Starting...");
        string id = record.Pl;
        // Null from Send means the job is under way and Answered will report; the lines below run
        // only for a refusal.
        if (Send(id, cancel => context!.LoadAsync<PlayerDB?>(id, cancel), Answered) is not { } refusal) return;
        failure?.Invoke(DBError.BadConnection);
        handler?.Invoke(null, null, null, refusal);

        void Answered(Job<PlayerDB?> answer)
        {
            if (answer.Error is { } error)
            {
                handler?.Invoke(null, null, null, error);
                failure?.Invoke(DBError.BadConnection);
                return;
            }
            Trace("Load DynamoDB Item Completed... response was " + (answer.Value is null ? "NULL" : "valid"));
            // A missing item is no error: failure gets Other instead of BadConnection, and the
            // handler gets a null record together with a null error.
            if (answer.Value is { } loaded) success?.Invoke(loaded);
            else failure?.Invoke(DBError.Other);
            handler?.Invoke(answer.Value, null, null, null);
        }
    }

    public void Save(PlayerDB record, DBHandler<bool>? handler, Action<DBError>? failure, Action? success)
    {
        Trace("Save DynamoDB Item Starting...");
        // The job works on this copy, so the caller may go on changing the record without altering
        // what is being saved.
        var stored = record.Snapshot();
        if (Send(stored.Pl, cancel => Done(context!.SaveAsync(stored, cancel)), Answered) is { } refusal) Finish(refusal);

        void Answered(Job<bool> answer)
        {
            ZL.DebugLog("Save DynamoDB Item Completed!!! ");
            if (answer.Error is null) Trace("Save DynamoDB Item Completed...");
            Finish(answer.Error);
        }

        // Shared by refusals and answers, so both call success or failure first and the handler
        // last.
        void Finish(Exception? error)
        {
            if (error is null) success?.Invoke();
            else failure?.Invoke(DBError.Other);
            handler?.Invoke(error is null, null, null, error);
        }
    }

    public void Delete(PlayerDB record, DBHandler<bool>? handler)
    {
        string id = record.Pl;
        if (Send(id, cancel => Done(context!.DeleteAsync<PlayerDB>(id, cancel)), answer => Finish(answer.Error)) is { } refusal) Finish(refusal);

        void Finish(Exception? error) => handler?.Invoke(error is null, null, null, error);
    }

    /// <summary>Asks for the key attribute alone: it is the only one that every item is sure to have.</summary>
    public void ExistsAction(string table, string id, Action<bool, Exception?>? handler, Action? exists, Action? doesnt, Action? connectionFailure)
    {
        Trace("Exists is starting for id=" + id);
        // For id "p7" the key is Pl = "p7" and only Pl is asked for, so a stored item comes back
        // with one attribute.
        var request = new GetItemRequest(table, new() { [HashKey] = new AttributeValue(id) }) { AttributesToGet = [HashKey] };
        Exists(request, handler, exists, doesnt, connectionFailure);
    }

    public void Exists(GetItemRequest request, Action<bool, Exception?>? handler, Action? exists, Action? doesnt, Action? connectionFailure)
    {
        // The id is read back out of the request's key; a key without a Pl text yields null, which
        // Send refuses.
        if (Send(request.Key.GetValueOrDefault(HashKey)?.S, cancel => client!.GetItemAsync(request, cancel), Answered) is not { } refusal) return;
        handler?.Invoke(false, refusal);
        connectionFailure?.Invoke();

        void Answered(Job<GetItemResponse> answer)
        {
            if (answer.Error is { } error)
            {
                connectionFailure?.Invoke();
                handler?.Invoke(false, error);
                return;
            }
            // Null and 0 both count as not found, since null > 0 is false; 1 attribute or more
            // means the item exists.
            int? attributes = answer.Value.Item?.Count;
            Trace("Exists Response - " + attributes switch
            {
                null => "getResponse.Item is null or empty",
                0 => "getResponse.Item.Count == 0",
                _ => $"Items Read={attributes}",
            });
            (attributes > 0 ? exists : doesnt)?.Invoke();
            handler?.Invoke(attributes > 0, null);
            ZL.DebugLog($"Content length {answer.Value.ContentLength}, status {answer.Value.HttpStatusCode}");
        }
    }

    protected override void OnDestroy()
    {
        // The context works through the client, so it goes first.
        context?.Dispose();
        client?.Dispose();
    }

    /// <summary>
    /// Gives a task without a result the bool that Send's signature needs. A failure still surfaces
    /// through the await, so callers judge by the job's error and ignore the value.
    /// </summary>
    private static async Task<bool> Done(Task request)
    {
        await request;
        return true;
    }

    /// <returns>What kept the request from being started, if anything did.</returns>
    private Exception? Send<T>(string? id, Func<CancellationToken, Task<T>> request, Action<Job<T>> answered)
    {
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(id);
            // Must come before StartJob: the request lambdas use the client and context as
            // non-null.
            Connect();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or AmazonClientException)
        {
            return error;
        }
        StartJob(request, answer =>
        {
            answered(answer);
            // Logs failures of started requests for all operations, after their callbacks; a
            // refusal only reaches the callbacks.
            if (answer.Error is { } error) ZL.DebugLogError(CloudAccess.Describe(error));
        });
        return null;
    }

    private void Connect()
    {
        var settings = Host.Current.Settings;
        // If the keys or the endpoint are missing this throws before the assignment, so the field
        // stays null and the next request tries again.
        client ??= new AmazonDynamoDBClient(
            CloudAccess.Keys(settings.CloudAccessKeyId, settings.CloudSecretKey),
            new AmazonDynamoDBConfig { Timeout = LongestRequest }.At(settings.CloudTableEndpoint, settings.CloudTableRegion));

        // The record's own attributes describe the table, which saves a blocking request for its layout.
        context ??= new DynamoDBContextBuilder().WithDynamoDBClient(() => client).ConfigureContext(config => config.DisableFetchingTableMetadata = true).Build();
    }

    private void Trace(string line)
    {
        if (Debug) ZL.DebugLog(line);
    }
}
