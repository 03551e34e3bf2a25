using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue.Varo;

/// <summary>Keeps the data folder in order, decides when the content is due for a check, and reads content files.</summary>
public sealed partial class FileManagerMini : SceneSingleton<FileManagerMini>
{
    private string key = "";

    /// <summary>The data folder, with a separator at its end.</summary>
    public string DirectoryPath { get; private set; } = "";

    /// <summary>For development: every start fetches all content anew.</summary>
    public bool DeleteAllOnStart { get; init; }

    /// <summary>The packs that this scene's refresh fetched; empty until it is complete.</summary>
    public List<string> DownloadedFiles { get; private set; } = [];

    public static string GetFormattedData(string expdata) => ContentCodec.GetFormattedData(expdata);

    /// <summary>The table document of a file in "Configs", or at an absolute path. May be called from any thread.</summary>
    /// <exception cref="InvalidDataException">The file is missing or cannot be read or unwrapped.</exception>
    public string GetConfigStringFromFile(string name)
    {
        try
        {
            return ContentCodec.Unwrap(name, File.ReadAllText(Path.Combine(DirectoryPath, ConfigsFolder, name)), key);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Whether a download could be read under that name. Files that the game has no use for pass. May be called from any thread.</summary>
    public bool IsReadable(string name, byte[] file)
    {
        try
        {
            if (name == ContentCodec.GameDataName) ContentTable.Open(ContentCodec.UnwrapGameData(BytesToStringConverted(file), key));
            else if (PicturePack.GroupOf(name) is not null) PicturePack.Pictures(ContentCodec.UnwrapPack(BytesToStringConverted(file)));
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    public void Refresh()
    {
        Log.Info("REFRESHING...");

        // With nothing to fall back on this is a first check, which every start repeats until one has completed.
        if (!File.Exists(Files.PathOf(ConfigsFolder, ContentCodec.GameDataName))) Prefs.Delete(LastContentCheck.Key);
        if (LastContentCheck.Time is not { } last)
        {
            DoAWSCheck();
            return;
        }

        // A minute early, so that the start which the menu's own reload causes always finds the check due.
        bool due = LastContentCheck.Now - last >= TimeSpan.FromMinutes(GameParameters.MinMinutesForRefresh - 1);
        if (due || Prefs.Secure.GetBool(LastContentCheck.ForceKey))
        {
            // Stored beforehand: while the server is in trouble, the next start opens the pictures that are already here.
            LastContentCheck.StoreNow();
            Prefs.Secure.SetBool(LastContentCheck.ForceKey, false);
            DoAWSCheck();
        }
        else GoOnWithoutCheck();
    }

    public void DoAWSCheck() => NQController.one.RefreshAllFiles(downloaded =>
    {
        LastContentCheck.StoreNow();
        downloaded.ForEach(name => Log.Info("---> Downloaded: " + name));
        downloaded.Remove(ContentCodec.GameDataName);
        downloaded.Remove(FileList.FileName);
        DownloadedFiles = downloaded;
        GoOnWithoutCheck();
    });

    public void GoOnWithoutCheck() => PrepareStageChecker.one.MarkStageDone(PrepareStageChecker.Stages.LoadPictureConfigs);

    public void BootWithNoConnect() => GoOnWithoutCheck();

    protected override void OnAwake() => (DirectoryPath, key) = (Files.Root + Path.DirectorySeparatorChar, Host.Current.Settings.ContentKey);

    protected override void OnStart()
    {
        bool wipe = DeleteAllOnStart || !File.Exists(Files.PathOf(FileList.FileName));
        if (wipe) Log.Info("<color=red> +++++ DELETING ALL!!! +++++ </color>");
        Prepare(ConfigsFolder, empty: wipe);
        Prepare(PngFolder, empty: wipe);
        Prepare(SavedWorks.Folder, empty: false);
        Prepare(SavedWorks.ThumbnailFolder, empty: false);
        Prepare(ReplayScreenshotsFolder, empty: true);
        Prepare(ScreenshotsFolder, empty: true);
    }

    private void Prepare(string folder, bool empty)
    {
        try
        {
            var directory = Directory.CreateDirectory(Files.PathOf(folder));
            if (empty) Array.ForEach(directory.GetFiles(), file => file.Delete());
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"The folder \"{folder}\" could not be prepared: {error.Message}");
        }
    }
}
