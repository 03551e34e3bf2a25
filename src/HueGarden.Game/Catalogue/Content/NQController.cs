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

        var files = Files;
        var download = StartJob(async cancel =>
        {
            byte[] bytes = await Source.FetchAsync(name, cancel);
            return (Bytes: bytes, Stored: Store(files, name, files.PathOf(folder, name), bytes, listedTime, cancel));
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
        if (!download.Value.Stored) Log.Error($"The new \"{name}\" is unreadable; the old one stays.");
        done(download.Value.Bytes);
    }

    private bool Store(DataFolder files, string name, string path, byte[] bytes, DateTimeOffset? listedTime, CancellationToken cancel)
    {
        // The catalogue opens its pictures from the old pack, so only a readable one may take its place.
        if (PicturePack.GroupOf(name) is not null && File.Exists(path) && !PicturePack.IsReadable(bytes)) return false;
        cancel.ThrowIfCancellationRequested();
        files.Write(path, bytes);
        if (Source.CopiesKeepListedTime && listedTime is { } time) File.SetLastWriteTimeUtc(path, time.UtcDateTime);
        return true;
    }
}
