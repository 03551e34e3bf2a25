namespace HueGarden.Headless;

/// <summary>A new empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("huegarden-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>The checkout that the running program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine(Root, Path.Combine(parts));

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "HueGarden.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The program does not run inside its checkout.");
        return folder.FullName;
    }
}
