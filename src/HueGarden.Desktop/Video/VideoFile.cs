/*
 * Encodes one video in the background while the game goes on adding pictures. The constructor
 * starts Encode at once; the writer pulls from Rasterise, which blocks on the queue that Add
 * fills. FinishAsync closes the queue so that this sequence ends, while Dispose cancels and
 * empties it.
 */
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>One video, with the thread that turns its pictures into pixels and hands them to the writer.</summary>
internal sealed class VideoFile : IVideoFile
{
    private readonly PictureQueue queue;
    private readonly CancellationTokenSource abandoned = new();
    private bool anyFrames;

    public VideoFile(string path, VideoFormat format, IVideoWriter writer, bool waitsWhenFull)
    {
        queue = new PictureQueue(waitsWhenFull);
        // The queue must exist before this starts. LongRunning asks for a thread outside the pool,
        // since the work blocks while it waits for pictures.
        Encoding = Task.Factory.StartNew(() => Encode(Path.GetFullPath(path), format, writer), TaskCreationOptions.LongRunning);
    }

    /// <summary>Ends when the file is whole, or gone.</summary>
    public Task<string> Encoding { get; }

    public void Add(SKPicture picture, int frames) => queue.Add(picture, frames);

    public Task<string> FinishAsync()
    {
        queue.Close();
        return Encoding;
    }

    public void Dispose()
    {
        // On another thread, because cancelling goes on to end a process.
        if (!Encoding.IsCompleted) _ = abandoned.CancelAsync();
        // Comes after the cancellation, because emptying the queue ends Rasterise just as a normal
        // finish does.
        queue.Discard();
    }

    private string Encode(string path, VideoFormat format, IVideoWriter writer)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            writer.Write(path, Rasterise(format), abandoned.Token);
            // A writer can return normally after Dispose has emptied the queue; this turns the
            // cut-off video into a cancellation, so its file is deleted.
            abandoned.Token.ThrowIfCancellationRequested();
            return anyFrames ? path : throw new IOException("The video has no frames.");
        }
        catch
        {
            // Wakes an Add that waits for room, and makes later ones dispose their pictures.
            queue.Discard();
            if (File.Exists(path)) File.Delete(path);
            throw;
        }
    }

    private IEnumerable<(SKBitmap Pixels, int Frames)> Rasterise(VideoFormat format)
    {
        using var pixels = new SKBitmap(new SKImageInfo(format.Width, format.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(pixels);
        while (queue.Take() is var (picture, frames))
        {
            // The canvas is not cleared, so whatever a picture leaves uncovered keeps the previous
            // pixels.
            using (picture) canvas.DrawPicture(picture);
            anyFrames = true;
            yield return (pixels, frames);
        }
    }
}
