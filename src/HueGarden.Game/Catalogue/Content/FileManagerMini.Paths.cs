namespace HueGarden.Game.Catalogue.Varo;

public sealed partial class FileManagerMini
{
    /// <summary>The game data and the picture packs.</summary>
    public const string ConfigsFolder = "Configs";

    /// <summary>The catalogue's thumbnails.</summary>
    public const string PngFolder = "PNG";

    public const string ScreenshotsFolder = "Screenshots";
    public const string ReplayScreenshotsFolder = "ReplayScreenshots";

    /// <summary>The full path of something in the data folder; an absolute path comes back unchanged. Main thread only.</summary>
    public static string MakePath(string p) => World.Current.Files.PathOf(p);

    public static string GenerateFileName(string dirname, string extension, string folder, bool include_path) =>
        Path.Combine(include_path ? MakePath(folder) : folder, dirname + extension);

    /// <summary>The file of a named set: "Game Data" is Configs/gamedata.dat.</summary>
    public static string GenerateConfigSetName(string dirname, bool include_path)
    {
        string path = GenerateFileName(dirname.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal), ".dat", ConfigsFolder, include_path);
        if (include_path) World.Current.Log.Info("Looking for: " + path);
        return path;
    }
}
