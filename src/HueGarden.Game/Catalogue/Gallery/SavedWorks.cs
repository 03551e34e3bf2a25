using System.Globalization;

namespace HueGarden.Game.Catalogue;

/// <summary>Where finished paintings are kept. A work is a ".dat" file; its thumbnail has the same name in a folder of its own.</summary>
public static class SavedWorks
{
    public const string Folder = "Player";
    public const string ThumbnailFolder = "PlayerPNG";
    public const string Extension = ".dat";
    public const string ThumbnailExtension = ".png";

    /// <summary>The full paths of all works, newest first. A folder that is missing or unreadable holds none.</summary>
    public static List<string> List(DataFolder files)
    {
        try
        {
            string folder = files.PathOf(Folder);
            if (!Directory.Exists(folder)) return [];
            return [.. Directory.EnumerateFiles(folder).Where(IsWork).OrderByDescending(CounterOf).ThenByDescending(path => path, StringComparer.Ordinal)];
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return [];
        }
    }

    public static bool Any(DataFolder files) => List(files).Count > 0;

    /// <summary>The full path of a work's thumbnail, which need not exist.</summary>
    public static string ThumbnailOf(DataFolder files, string workPath) =>
        files.PathOf(ThumbnailFolder, Path.GetFileNameWithoutExtension(workPath) + ThumbnailExtension);

    // Some systems leave hidden companions such as "._name.dat" beside the files that they copy.
    private static bool IsWork(string path) => Path.GetExtension(path) == Extension && !Path.GetFileName(path).StartsWith('.');

    // Compared as a number, since the counter that leads a name may outgrow its six digits.
    private static long CounterOf(string path) =>
        long.TryParse(Path.GetFileName(path).Split('_')[0], NumberStyles.None, CultureInfo.InvariantCulture, out long counter) ? counter : -1;
}
