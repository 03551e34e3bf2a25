using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Headless;

/// <summary>Keeps what would have left the game.</summary>
public sealed class RecordingDesktop : IDesktop
{
    public List<string> SharedFiles { get; } = [];
    public List<Uri> Opened { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>Everything is turned down, as on a machine with a full disk and no browser.</summary>
    public bool Refuses { get; set; }

    public string ShareFile(string path)
    {
        if (Refuses || !File.Exists(path)) throw new IOException($"{path} cannot be shared.");
        SharedFiles.Add(path);
        return path;
    }

    public bool CopyToClipboard(string text)
    {
        if (!Refuses) Clipboard = text;
        return !Refuses;
    }

    public bool Open(Uri address)
    {
        if (!Refuses) Opened.Add(address);
        return !Refuses;
    }
}

/// <summary>For runs that are not about the video: an encoder that always fails, which costs the game only the video.</summary>
public sealed class NoVideo : IVideoEncoder, IVideoFile
{
    public IVideoFile Begin(string pathWithoutExtension, VideoFormat format) => this;

    public void Add(SKPicture picture, int frames) => picture.Dispose();

    public Task<string> FinishAsync() => Task.FromException<string>(new IOException("This run has no video encoder."));

    public void Dispose() { }
}
