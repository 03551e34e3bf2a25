using System.Text;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Reads a text from a file or from the web without holding up the main loop.</summary>
public sealed class GameUtilities : SceneSingleton<GameUtilities>
{
    /// <summary>The text of the last read; empty while one runs and after one has failed.</summary>
    public string result { get; private set; } = "";

    /// <param name="filePath">A web address if it holds "://", else a local file.</param>
    /// <param name="call">Gets the text on a later frame. A failed read is logged instead.</param>
    public Routine ReadTextMultiplatform(string filePath, Action<string> call)
    {
        ZL.DebugLog("========> READING FILE: " + filePath);
        result = "";
        return StartRoutine(Read(filePath, call));
    }

    private static async Task<string> Fetch(Web web, string path, CancellationToken cancel)
    {
        if (!path.Contains("://", StringComparison.Ordinal)) return await File.ReadAllTextAsync(path, cancel);
        using var reader = new StreamReader(new MemoryStream(await web.GetAsync(path, cancel)), Encoding.UTF8);
        return await reader.ReadToEndAsync(cancel);
    }

    private IEnumerator<Wait> Read(string path, Action<string> call)
    {
        var web = Host.Current.Web;
        var read = StartJob(cancel => Fetch(web, path, cancel));
        yield return Wait.For(read);
        if (read.Error is { } error) Log.Error("A text could not be read: " + error.Message);
        else call(result = read.Value);
    }
}
