using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Refreshes the content: fetches the file list, then, one at a time, each listed file that is missing or newer.</summary>
public sealed class NQController : SceneSingleton<NQController>
{
    private const int MaxMissingFiles = 5;
    private const float PauseSeconds = 0.2f;

    private int _total = LoadingManager.NoCount;
    private int _current = LoadingManager.NoCount;
    private bool failed;

    public ContentSource Source { get; } = ContentSource.Of(Host.Current);

    public bool AlreadyDownloading { get; private set; }

    public int Display_TotalFiles
    {
        get => _total;
        set
        {
            _total = value;
            SetDownloadProgress();
        }
    }

    public int Display_CurrentFile
    {
        get => _current;
        set
        {
            _current = value;
            SetDownloadProgress();
        }
    }

    /// <param name="OnComplete">Gets the names that were fetched. After a failure it is not called; the error box is shown instead.</param>
    public void RefreshAllFiles(Action<List<string>> OnComplete)
    {
        Log.Info("--> START REFRESH_ALL_FILES!");
        failed = false;
        PigmoraData.one.LM.SetLoadingText("Loading_Canvas");
        StartRoutine(Download(FileList.FileName, "", null, list => FetchListed(FileManagerMini.BytesToStringConverted(list), OnComplete), StopWithError));
    }

    /// <summary>Fetches one file when its turn comes. The old copy stays until the whole new one is on disk.</summary>
    /// <param name="target_dir">Relative to the data folder.</param>
    public IEnumerator<Wait> GetFile(string name, string target_dir, Action Done, Action Error) => Download(name, target_dir, null, _ => Done(), Error);

    public void DownloadFile(string name, string target_dir, Action Done, Action Error) => StartRoutine(GetFile(name, target_dir, Done, Error));

    /// <summary>One box for a refresh, however many of its files fail.</summary>
    public void StopWithError()
    {
        Log.Info("Error!");
        if (!failed) PigmoraPlayer.one.TellError();
        failed = true;
    }

    public void SetDownloadProgress() => PigmoraData.one.LM.SetLoadingText("Loading_Configs", _current, _total);

    private void FetchListed(string list, Action<List<string>> complete)
    {
        var wanted = Wanted(FileList.Parse(list, line => Log.Warning($"Skipped a line of the file list: \"{line}\"")));
        List<string> filesList = [.. wanted.Select(file => file.Name)];
        int left = wanted.Count;
        if (left == 0) complete(filesList);
        else Display_TotalFiles = Math.Max(_total, 0) + left;

        foreach (var file in wanted) StartRoutine(Download(file.Name, FileManagerMini.ConfigsFolder, file.Changed, Arrived, StopWithError));

        void Arrived(byte[] _)
        {
            if (--left == 0) complete(filesList);
        }
    }

    private List<ListedFile> Wanted(List<ListedFile> listed)
    {
        List<ListedFile> wanted = [];
        int missing = 0;
        foreach (var file in listed)
        {
            var local = new FileInfo(Files.PathOf(FileManagerMini.ConfigsFolder, file.Name));
            if (local.Exists ? file.Changed.UtcDateTime > local.LastWriteTimeUtc : ++missing <= MaxMissingFiles) wanted.Add(file);
        }
        if (missing >= MaxMissingFiles) Log.Info("---- MAX DL CAPACITY REACHED 1!");
        return wanted;
    }

    private IEnumerator<Wait> Download(string name, string folder, DateTimeOffset? listedTime, Action<byte[]> done, Action error)
    {
        while (AlreadyDownloading) yield return Wait.Seconds(PauseSeconds);
        AlreadyDownloading = true;
        if (Path.Combine(folder, name) != FileList.FileName) Display_CurrentFile = Math.Max(_current, 0) + 1;
        Log.Info($"<color=yellow> ADDRESS: {Source.AddressOf(name)}</color>");

        var (files, manager) = (Files, FileManagerMini.one);
        var download = StartJob(async cancel =>
        {
            byte[] bytes = await Source.FetchAsync(name, cancel);
            bool readable = manager.IsReadable(name, bytes);
            cancel.ThrowIfCancellationRequested();
            Store(files, files.PathOf(folder, name), bytes, readable, listedTime);
            return (Bytes: bytes, Readable: readable);
        });
        yield return Wait.For(download);
        yield return Wait.Seconds(PauseSeconds);

        AlreadyDownloading = false;
        if (download.Error is { } problem)
        {
            Log.Error($"\"{name}\" could not be fetched: {problem.Message}");
            error();
            yield break;
        }
        if (!download.Value.Readable) Log.Error($"\"{name}\" arrived unreadable, and will be fetched again at the next check.");
        done(download.Value.Bytes);
    }

    private void Store(DataFolder files, string path, byte[] bytes, bool readable, DateTimeOffset? listedTime)
    {
        // The game runs on the old copy, so only a readable one may take its place.
        if (!readable && File.Exists(path)) return;
        files.Write(path, bytes);

        // Dated back, an unreadable file counts as outdated; left out, it would use up a place among the missing ones for good.
        if (!readable) File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);
        else if (Source.CopiesKeepListedTime && listedTime is { } time) File.SetLastWriteTimeUtc(path, time.UtcDateTime);
    }
}
