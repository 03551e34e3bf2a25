using System.Text;
using HueGarden.Engine;
using HueGarden.Game.Catalogue;

namespace HueGarden.Packer;

/// <summary>The root of a content server: the content files and their list.</summary>
public static class ContentFolder
{
    /// <summary>
    /// Makes the folder serve exactly these files. One whose text is unchanged is left alone and keeps its listed time,
    /// so that no player fetches it again; the others are listed as changed at <paramref name="now"/>.
    /// </summary>
    public static void Write(string folder, IReadOnlyList<ContentFile> files, DateTimeOffset now)
    {
        string listPath = Path.Combine(folder, FileList.FileName);
        var before = File.Exists(listPath) ? FileList.Parse(File.ReadAllText(listPath)) : [];

        // The list comes after the files and before the deletions, so it never names a file that a running server lacks.
        var listed = files.Select(file => new ListedFile(file.Name, Update(Path.Combine(folder, file.Name), file.Text, now))).ToList();
        Update(listPath, FileList.Format(listed), now);
        foreach (string withdrawn in before.Select(file => file.Name).Except(files.Select(file => file.Name)))
            File.Delete(Path.Combine(folder, withdrawn));
    }

    private static DateTimeOffset Update(string path, string text, DateTimeOffset now)
    {
        if (!File.Exists(path) || File.ReadAllText(path) != text)
        {
            DataFolder.WriteAtomically(path, Encoding.UTF8.GetBytes(text));
            File.SetLastWriteTimeUtc(path, now.UtcDateTime);
        }
        return File.GetLastWriteTimeUtc(path);
    }
}
