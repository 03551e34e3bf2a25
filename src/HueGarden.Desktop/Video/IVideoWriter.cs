using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>One kind of video file.</summary>
internal interface IVideoWriter
{
    string Extension { get; }

    /// <summary>Writes the whole file, or throws.</summary>
    /// <param name="shots">RGBA pixels and how many frames they last. Taking the next one waits for it, and overwrites the pixels.</param>
    void Write(string path, IEnumerable<(SKBitmap Pixels, int Frames)> shots, CancellationToken cancel);
}
