namespace HueGarden.Game.Catalogue.Varo;

// Helpers for looking into the data folder.
public sealed partial class FileManagerMini
{
    private const string KeptPunctuation = " .,:;!?'\"()[]{}-_+=/@#%&*";
    private const float ConfigsPollSeconds = 0.1f;

    public int configs_written { get; set; }

    /// <summary>UTF-8, unless a byte-order mark says otherwise.</summary>
    public static string BytesToStringConverted(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    /// <summary>Keeps Latin letters, digits and common punctuation; anything else is replaced or, with <paramref name="skip"/>, dropped.</summary>
    public static string Sanitize(string s, char subchar, bool skip) =>
        string.Concat(s.Select(c => char.IsAsciiLetterOrDigit(c) || KeptPunctuation.Contains(c) ? c.ToString() : skip ? "" : subchar.ToString()));

    /// <summary>The names of a folder's files, without their extensions.</summary>
    public List<string> GetFilesList(string folder) => [.. Directory.GetFiles(Files.PathOf(folder)).Select(path => Path.GetFileNameWithoutExtension(path))];

    public List<string> GetFoldersList(string folder) => [.. Directory.GetDirectories(Files.PathOf(folder)).Select(path => Path.GetFileName(path))];

    /// <summary>Writes an encrypted set to the log.</summary>
    public void LoadConfigSet(string setname) => Log.Info(ContentCodec.UnwrapGameData(File.ReadAllText(GenerateConfigSetName(setname, include_path: true)), key));

    public IEnumerator<Wait> WaitWhileConfigsAreWritten(IReadOnlyCollection<string> configs)
    {
        while (configs_written < configs.Count) yield return Wait.Seconds(ConfigsPollSeconds);
    }
}
