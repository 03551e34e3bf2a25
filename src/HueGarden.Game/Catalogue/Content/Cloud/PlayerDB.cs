using Amazon.DynamoDBv2.DataModel;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>One player as an item of the cloud table. Whoever uses it sets the callbacks, which come on the main loop.</summary>
[DynamoDBTable(Table)]
public sealed class PlayerDB
{
    public const string Table = "PigmoraPlayers";

    public static readonly DBHandler<PlayerDB?> PlayerDB_OnLoadedAction = PlayerDB_OnLoaded;

    /// <summary>The player's id. Ids that differ in case are different players.</summary>
    [DynamoDBHashKey] public string Pl { get; set; } = "";

    public string? ShortHandle { get; set; }
    public List<string>? SeenMessages { get; set; }
    public string? Reserved1 { get; set; }
    public int Logins { get; set; }

    /// <summary>Follows every existence test, with whether the item was found and any error.</summary>
    [DynamoDBIgnore] public Action<bool, Exception?>? OnChecked { get; set; }

    [DynamoDBIgnore] public Action<GameData.DBError>? SaveFailure { get; set; }
    [DynamoDBIgnore] public Action? SaveSuccess { get; set; }
    [DynamoDBIgnore] public Action<PlayerDB>? LoadSuccess { get; set; }
    [DynamoDBIgnore] public Action<GameData.DBError>? LoadFailure { get; set; }
    [DynamoDBIgnore] public Action? DoesntExist { get; set; }
    [DynamoDBIgnore] public Action? DoesExist { get; set; }
    [DynamoDBIgnore] public Action? ConnectionFailure { get; set; }

    public static void PlayerDB_OnLoaded(PlayerDB? record, Node? target, string? nextMethod, Exception? error)
    {
        if (record is not null) ZL.DebugLog("LOADED OK!");
        LogAny("PlayerDB Load", error);
    }

    public static void PlayerDB_OnSaved(bool success, Node? target, string? nextMethod, Exception? error)
    {
        ZL.DebugLog("Save Result =" + success);
        LogAny("PlayerDB Save", error);
    }

    public static void PlayerDB_OnDeleted(bool success, Node? target, string? nextMethod, Exception? error)
    {
        ZL.DebugLog("Delete Result =" + success);
        LogAny("PlayerDB Delete", error);
    }

    /// <summary>Fetches the stored item of this <see cref="Pl"/> as a new record; this one is left as it is.</summary>
    public void Load() => PlayerTable.Worker.Load(this, PlayerDB_OnLoadedAction, LoadSuccess, LoadFailure);

    public void Save() => PlayerTable.Worker.Save(this, PlayerDB_OnSaved, SaveFailure, SaveSuccess);

    public void SaveWithNoResponse() => PlayerTable.Worker.Save(this, null, null, null);

    public void SaveWithCallbackMethod(DBHandler<bool> handler) => PlayerTable.Worker.Save(this, handler, null, null);

    public void Delete() => PlayerTable.Worker.Delete(this, PlayerDB_OnDeleted);

    public void Exists() => PlayerTable.Worker.ExistsAction(Table, Pl, OnChecked, DoesExist, DoesntExist, ConnectionFailure);

    /// <summary>The record as it is now, for another thread to read.</summary>
    internal PlayerDB Snapshot()
    {
        var copy = (PlayerDB)MemberwiseClone();
        copy.SeenMessages = SeenMessages?.ToList();
        return copy;
    }

    private static void LogAny(string label, Exception? error)
    {
        if (error is not null) ZL.DebugLogError($"{label}: {CloudAccess.Describe(error)}");
    }
}

/// <summary>Gives its scene one blank player record.</summary>
public sealed class PlayerDBManager : Behaviour
{
    public PlayerDB? pdb { get; private set; }

    protected override void OnStart() => pdb = new PlayerDB();
}
