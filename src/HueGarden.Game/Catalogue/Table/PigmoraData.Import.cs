using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

public sealed partial class PigmoraData
{
    /// <summary>How many pictures are new after this scene's new-mark pass.</summary>
    public int total_new_pictures_added { get; set; }

    /// <summary>Creates or replaces a file that can be made again. A failure is logged.</summary>
    public static bool ByteArrayToFile(string fileName, byte[] byteArray)
    {
        try
        {
            World.Current.Files.Write(fileName, byteArray, flush: false);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            World.Current.Log.Error($"Exception caught in process: {error.Message}");
            return false;
        }
    }

    /// <returns>The thumbnail's path, relative to the data folder.</returns>
    public string MakePNGFromData(string PicID, string? PNGData64, bool overwrite)
    {
        string path = PackImport.ThumbnailPath(PicID);
        if (PNGData64 is not null && (overwrite || !File.Exists(Files.PathOf(path)))) ByteArrayToFile(path, ContentCodec.FromBase64(PNGData64));
        return path;
    }

    /// <summary>
    /// Imports the named packs and any others on disk that are still to be imported, counts the new marks down and shows
    /// the catalogue. The work is done in the background, a pack at a time; one that fails is logged and passed over.
    /// </summary>
    public IEnumerator<Wait> ProcessData_OPTIMIZED(IReadOnlyList<string> configs)
    {
        var (import, packs) = BeginImport(configs);
        foreach (string name in packs)
        {
            var job = StartJob(cancel => Task.FromResult(import.Import(name, cancel)));
            yield return Wait.For(job);
            PackEnded(name, job.Error?.Message ?? job.Value);
        }
        EndImport();
    }

    /// <summary>The same import in one step. It holds the frame up for as long as it takes.</summary>
    public void ProcessData(IReadOnlyList<string> configs)
    {
        var (import, packs) = BeginImport(configs);
        foreach (string name in packs)
        {
            try
            {
                PackEnded(name, import.Import(name, CancellationToken.None));
            }
            catch (Exception error) when (error is InvalidDataException or SQLite.SQLiteException || DataFolder.IsFileError(error))
            {
                PackEnded(name, error.Message);
            }
        }
        EndImport();
    }

    private (PackImport Import, List<string> Packs) BeginImport(IReadOnlyList<string> configs)
    {
        ZL.DebugLog(configs.Count);
        total_new_pictures_added = 0;
        var (catalogue, player) = (PigmoraPicCatalogue.one, PigmoraPlayer.one);
        var import = new PackImport(Files, catalogue.dbManager, FileManagerMini.one.GetConfigStringFromFile)
        {
            Parameters = GameData.one.Actual,
            ForTester = player.IsTester,

            // The pictures of a table that had to be rebuilt are no news to the player.
            MarksNew = player.FirstStartEver || !catalogue.dbManager.StartedEmpty,
        };
        return (import, [.. configs.Union(catalogue.PacksNotImported())]);
    }

    private void PackEnded(string name, string? problem)
    {
        PigmoraPicCatalogue.one.MarkStale();
        if (problem is not null) Log.Error($"Importing \"{name}\": {problem}");
    }

    private void EndImport() => StartRoutine(PigmoraPicCatalogue.one.UnlockRelevantPictures_OPTIMIZED(() =>
    {
        PrepareStageChecker.one.MarkStageDone(PrepareStageChecker.Stages.UpdatePictureDatabase);
        SendPicCatalogueToMenu();
    }));
}
