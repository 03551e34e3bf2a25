namespace HueGarden.Game.Catalogue;

/// <param name="Name">Relative to the server's address, and to the folder "Configs".</param>
/// <param name="Changed">When the server's copy last changed.</param>
public sealed record ListedFile(string Name, DateTimeOffset Changed);

/// <summary>The content server's list of files: one "name|packed time" a line.</summary>
public static class FileList
{
    public const string FileName = "files.dl";

    /// <summary>The usable lines, in order. Blank and malformed lines, and names that could lead out of their folder, go to <paramref name="skipped"/>.</summary>
    public static List<ListedFile> Parse(string text, Action<string>? skipped = null)
    {
        List<ListedFile> files = [];
        foreach (string line in text.TrimStart('\uFEFF').Split(["\r\n", "\n"], StringSplitOptions.None))
        {
            if (line.Split('|') is [var name, var time, ..] && StaysInFolder(name) && PackedTime.Parse(time) is { } changed)
                files.Add(new ListedFile(name, changed));
            else
                skipped?.Invoke(line);
        }
        return files;
    }

    /// <summary>Without a final line break, which would count as a blank line.</summary>
    public static string Format(IEnumerable<ListedFile> files) =>
        string.Join("\r\n", files.Select(file => $"{file.Name}|{PackedTime.FormatUtc(file.Changed)}"));

    // Judged alike on every system: Windows also takes '\' and drive letters, and reads ".. " as "..".
    private static bool StaysInFolder(string name) =>
        !name.Any(c => c is '\\' or ':' || char.IsControl(c)) && name.Split('/').All(step => step.Trim('.', ' ').Length > 0);
}
