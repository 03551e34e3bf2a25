namespace HueGarden.Engine;

/// <summary>The folder where the game keeps its files, and the one way to write them.</summary>
public class DataFolder(string root)
{
    private const string PartialSuffix = ".partial";

    /// <summary>A full path without a closing separator, however it was given.</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether an exception is the file system saying no, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the target, flushes and renames over it: a reader, or the next start, sees the old file or the new one.</summary>
    /// <param name="flush">False skips the wait for the disk; for files that can be made again.</param>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string partial = path + PartialSuffix;
        try
        {
            using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flush);
            }
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(partial)) File.Delete(partial);
        }
    }

    /// <summary>The full path of something in the folder; an absolute path comes back unchanged.</summary>
    public string PathOf(params ReadOnlySpan<string> parts) => Path.Combine(Root, Path.Combine(parts));

    /// <summary>Creates or replaces a file atomically, with any folders on its way. May be called from any thread.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true) => WriteAtomically(PathOf(path), bytes, flush);
}
