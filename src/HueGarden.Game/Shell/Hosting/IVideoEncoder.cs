using SkiaSharp;

namespace HueGarden.Game.Shell;

/// <param name="KeyFrameInterval">In frames.</param>
public sealed record VideoFormat(int Width, int Height, int FramesPerSecond, int BitsPerSecond, int KeyFrameInterval);

public interface IVideoEncoder
{
    /// <summary>Begins a video at a path that the encoder completes with its own extension. Neither blocks nor throws.</summary>
    IVideoFile Begin(string pathWithoutExtension, VideoFormat format);
}

/// <summary>A video being encoded on another thread. Disposing it before it is finished abandons it and leaves no file.</summary>
public interface IVideoFile : IDisposable
{
    /// <summary>Takes over a picture that is to be shown for that many frames. Neither blocks nor throws.</summary>
    void Add(SKPicture picture, int frames);

    /// <summary>Ends the video. The task gives its path, or fails with what went wrong anywhere on the way.</summary>
    Task<string> FinishAsync();
}
