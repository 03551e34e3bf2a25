using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;
using SQLite;

namespace HueGarden.Game.Catalogue;

/// <summary>Owns the picture table, and answers the catalogue's selections from a copy in memory.</summary>
public sealed partial class PigmoraPicCatalogue : SceneSingleton<PigmoraPicCatalogue>
{
    private const string NewestFirst = "ORDER BY ReservedInt DESC";
    private const int Unlocked = (int)PigmoraData.BackgroundMode.Unlocked;

    private List<PicCatalogueEntry> AllList = [];
    private bool update_allList = true;
    private Job<List<PicCatalogueEntry>>? newMarkPass;

    public PictureDatabase dbManager { get; } = new(FileManagerMini.MakePath(Host.Current.Settings.DatabaseFile));

    /// <summary>The table is opened in the background; until then every selection is empty.</summary>
    public bool IsReady { get; private set; }

    /// <summary>How many rows the last selection by tag found, before its limit.</summary>
    public int LastTotalCount { get; private set; }

    /// <summary>How many of them are unlocked; 0 in offline mode.</summary>
    public int LastUnlockedCount { get; private set; }

    /// <summary>Harmless when the table is there, as it is from the moment the file has been opened.</summary>
    public void CreateDatabase()
    {
        Change(dbManager.CreateTables);
        ZL.DebugLog("Create Table Success!");
    }

    public void RemoveAllNewAttributesFromDatabase() => Change(() => dbManager.Execute("UPDATE PicCatalogueEntry SET IsNew = 0 WHERE IsNew <> 0"));

    /// <summary>Rows that were handed out before keep their marks, and so a page on screen keeps its badges.</summary>
    public void ClearAllIsNew()
    {
        ZL.DebugLog("Updating ");
        RemoveAllNewAttributesFromDatabase();
    }

    /// <summary>In ascending order of the sort key. May be called from any thread.</summary>
    public List<PicCatalogueEntry> GetAllPics() => [.. dbManager.Select(NewestFirst).AsEnumerable().Reverse()];

    /// <summary>Reloads the copy in memory if the table has changed.</summary>
    public void CheckAllList()
    {
        if (IsReady && update_allList) Attempt(() => (AllList, update_allList) = (dbManager.Select(NewestFirst), false));
    }

    /// <returns>A record with the id "NULL" when there is no such picture.</returns>
    public PicCatalogueEntry GetPicWithID_OPTIMIZED(string id)
    {
        CheckAllList();
        return AllList.Find(row => row.PicID == id) ?? NoPicture();
    }

    /// <summary>A category's pictures, highest sort key first; all of them unless <paramref name="limit"/> is above 0.</summary>
    public List<Data> GetSmallListOfPicsWithTag_OPTIMIZED(string tag, int limit)
    {
        CheckAllList();
        return Listing(AllList.FindAll(row => row.Tags == tag), limit);
    }

    /// <summary>A category's pictures, lowest sort key first.</summary>
    public List<PicCatalogueEntry> GetSmallListOfPicsWithTag_OPTIMIZED_PCE(string tag)
    {
        CheckAllList();
        return [.. AllList.Where(row => row.Tags == tag).Reverse()];
    }

    /// <exception cref="InvalidDataException">The pack is missing or unreadable, or has no drawing in that row.</exception>
    public string GetSVGDataForPicId(string DATPath, int DATRow)
    {
        ZL.DebugLog("Looking at path: " + DATPath);
        string svg = PicturePack.Svg(FileManagerMini.one.GetConfigStringFromFile(DATPath), DATRow);
        return svg.Length > 0 ? svg : throw new InvalidDataException($"Row {DATRow} of \"{DATPath}\" has no drawing.");
    }

    /// <summary>The packs on disk that the table does not know in their present form.</summary>
    public List<string> PacksNotImported()
    {
        List<string> packs = [];
        Attempt(() => packs = dbManager.PacksNotImported(Files.PathOf(FileManagerMini.ConfigsFolder)));
        return packs;
    }

    /// <summary>Has the packs that are not on disk imported anew, should they come back.</summary>
    public void ForgetMissingPacks() => Attempt(() => dbManager.ForgetMissingPacks(Files.PathOf(FileManagerMini.ConfigsFolder)));

    /// <summary>The table was written behind this component's back.</summary>
    public void MarkStale() => update_allList = true;

    /// <summary>The new-mark pass: unlocks every picture and counts its mark down, once in a scene however often it is asked for.</summary>
    public IEnumerator<Wait> UnlockRelevantPictures_OPTIMIZED(Action done)
    {
        newMarkPass ??= StartJob(_ => Task.FromResult(CountMarksDown()), TakePassResult);
        if (!newMarkPass.IsDone) yield return Wait.For(newMarkPass);
        done();
    }

    protected override void OnAwake() => StartJob(_ => Task.FromResult((Problem: dbManager.Open(), Rows: dbManager.Select(NewestFirst))), opening =>
    {
        if (opening.Error is { } error)
        {
            Log.Error(error);
            PigmoraPlayer.one.TellError();
            return;
        }
        if (opening.Value.Problem is { } problem) Log.Error(problem);
        (AllList, update_allList, IsReady) = (opening.Value.Rows, false, true);
    });

    protected override void OnDestroy()
    {
        ZL.DebugLog("<color=red>============DISPOSING THE DB MANAGER!============</color>");
        IsReady = false;
        dbManager.Dispose();
    }

    private static PicCatalogueEntry NoPicture() => new() { PicID = "NULL" };

    private List<PicCatalogueEntry> CountMarksDown()
    {
        dbManager.Execute("UPDATE PicCatalogueEntry SET Mode = ?1, IsNew = IsNew - (IsNew > 0) WHERE Mode <> ?1 OR IsNew > 0", Unlocked);
        return dbManager.Select(NewestFirst);
    }

    private void TakePassResult(Job<List<PicCatalogueEntry>> pass)
    {
        if (pass.Error is { } error)
        {
            Log.Error($"The new marks could not be counted down: {error.Message}");
            return;
        }
        (AllList, update_allList) = (pass.Value, false);
        PigmoraData.one.total_new_pictures_added += AllList.Count(row => row.IsNew > 0);
    }

    private List<Data> Listing(List<PicCatalogueEntry> rows, int limit)
    {
        LastTotalCount = rows.Count;
        LastUnlockedCount = PigmoraPlayer.one.OfflineMode ? 0 : rows.Count(row => row.Mode == Unlocked);
        return [.. rows.Take(limit > 0 ? limit : rows.Count).Select(row => new Data { PCE = row })];
    }

    private void Change(Action statement)
    {
        Attempt(statement);
        MarkStale();
    }

    // A full disk may cost a badge, but never the way into the catalogue.
    private void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (error is SQLiteException || DataFolder.IsFileError(error))
        {
            Log.Error($"The picture table could not be used: {error.Message}");
        }
    }
}
