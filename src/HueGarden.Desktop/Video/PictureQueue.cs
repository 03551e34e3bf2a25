using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>
/// The pictures that wait to be encoded. When it is full, a new picture takes the place and the frames of the one
/// before it, so the video keeps its length and still ends on its last picture.
/// </summary>
internal sealed class PictureQueue(bool waitsWhenFull)
{
    private const int Capacity = 30;

    private readonly List<(SKPicture Picture, int Frames)> waiting = new(Capacity);
    private bool closed;

    public void Add(SKPicture picture, int frames)
    {
        lock (waiting)
        {
            while (waitsWhenFull && waiting.Count == Capacity && !closed) Monitor.Wait(waiting);
            if (closed || frames <= 0)
            {
                picture.Dispose();
            }
            else if (waiting.Count == Capacity)
            {
                waiting[^1].Picture.Dispose();
                waiting[^1] = (picture, waiting[^1].Frames + frames);
            }
            else
            {
                waiting.Add((picture, frames));
                Monitor.PulseAll(waiting);
            }
        }
    }

    /// <summary>Waits for the next picture, which the caller then owns.</summary>
    /// <returns>Null when the queue is closed and empty.</returns>
    public (SKPicture Picture, int Frames)? Take()
    {
        lock (waiting)
        {
            while (waiting.Count == 0 && !closed) Monitor.Wait(waiting);
            if (waiting.Count == 0) return null;
            var next = waiting[0];
            waiting.RemoveAt(0);
            Monitor.PulseAll(waiting);
            return next;
        }
    }

    /// <summary>No more pictures are taken in.</summary>
    public void Close()
    {
        lock (waiting)
        {
            closed = true;
            Monitor.PulseAll(waiting);
        }
    }

    /// <summary>Closes the queue and drops what waits in it.</summary>
    public void Discard()
    {
        Close();
        while (Take() is var (picture, _)) picture.Dispose();
    }
}
