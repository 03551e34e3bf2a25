using System.Text.RegularExpressions;

namespace HueGarden.Game.Catalogue;

/// <summary>The folder that downloaded objects are kept in. Keys come from outside, so none reaches beyond it.</summary>
/// <param name="root">A full path without a closing separator.</param>
public sealed partial class ObjectFolder(string root)
{
    public bool IsEmpty => !Directory.Exists(root) || !Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Any();

    /// <summary>The file for a key; null for a key that is absolute or leads out of the folder.</summary>
    public string? PathOf(string key)
    {
        if (Path.IsPathRooted(key) || key.Contains('\0')) return null;
        string path = Path.GetFullPath(key, root);
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    public bool Holds(string key) => File.Exists(PathOf(key));

    /// <summary>Once "pack_V3.dat" is here, removes "pack.dat" and "pack_V2.dat" beside it, but not "pack2.dat" or "pack_Vans.dat".</summary>
    public void DeleteOldVersion(string key)
    {
        if (PathOf(key) is not { } kept || !File.Exists(kept)) return;
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(kept)!))
            if (file != kept && Unversioned(file) == Unversioned(kept)) File.Delete(file);
    }

    private static string Unversioned(string path) => Version().Replace(Path.GetFileNameWithoutExtension(path), "") + Path.GetExtension(path);

    [GeneratedRegex("(?<=.)_V[0-9][0-9.]*$")]
    private static partial Regex Version();
}
