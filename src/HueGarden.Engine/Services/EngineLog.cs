/*
 * Writes log lines to a text file and passes each one to listeners. The public methods add a
 * prefix and funnel into one private write, which cuts the line, raises the event and appends to
 * the stream under a single lock. The stream is opened by the first line and again after a
 * failure, so a file error costs a line and not the run.
 */
namespace HueGarden.Engine;

/// <summary>The log file. Long lines are cut, and a full file makes way for a new one, so two files are all it ever takes.</summary>
public sealed class EngineLog(string path) : IDisposable
{
    public const int MaxLineLength = 400;
    public const int MaxFileBytes = 512 * 1024;
    private const int MaxErrorLength = 4000;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public event Action<string>? Written;

    public void Info(string message) => Write(message, MaxLineLength);

    public void Warning(string message) => Write("Warning: " + message, MaxLineLength);

    public void Error(string message) => Write("Error: " + message, MaxLineLength);

    public void Error(Exception error) => Write("Error: " + error, MaxErrorLength);

    public void Dispose()
    {
        lock (gate) Close();
    }

    private void Write(string message, int maxLength)
    {
        // The prefix counts towards the limit and the ellipsis does not: a long warning keeps 391
        // characters of its message.
        string line = message.Length > maxLength ? string.Concat(message.AsSpan(0, maxLength), "…") : message;
        lock (gate)
        {
            Written?.Invoke(line);
            try
            {
                Open().WriteLine(line);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                // There is nowhere left to say so; the next line tries again.
                Close();
            }
        }
    }

    private StreamWriter Open()
    {
        // The size is checked before a line is added, so a file can end one line over the limit.
        // The stream must be closed before the move, because it does not share deletion and
        // Windows would refuse.
        if (writer?.BaseStream.Length >= MaxFileBytes)
        {
            Close();
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
        }
        if (writer is not null) return writer;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        return writer = new StreamWriter(file, System.Text.Encoding.Default) { AutoFlush = true };
    }

    private void Close()
    {
        // AutoFlush has already pushed each line to the stream, so closing the stream alone loses
        // nothing.
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
