using HueGarden.Game.Shell;

namespace HueGarden.Desktop;

/// <summary>Makes H.264 MP4 files where ffmpeg is installed, and Motion-JPEG AVI files where it is not.</summary>
public sealed class VideoEncoder : IVideoEncoder, IDisposable
{
    private static readonly TimeSpan LongestCleanUp = TimeSpan.FromSeconds(3);

    private readonly List<VideoFile> running = [];

    /// <summary>The folder that holds ffmpeg; null does without it.</summary>
    public string? FfmpegFolder { get; init; } = Mp4Writer.FindFfmpeg();

    /// <summary>Adding a picture waits for room in the queue instead of dropping one; for runs that are faster than real time.</summary>
    public bool WaitsWhenFull { get; init; }

    public IVideoFile Begin(string pathWithoutExtension, VideoFormat format)
    {
        // Colour is stored for blocks of two by two pixels.
        format = format with { Width = format.Width & ~1, Height = format.Height & ~1 };
        IVideoWriter writer = FfmpegFolder is null ? new AviWriter(format) : new Mp4Writer(format, FfmpegFolder);
        var video = new VideoFile(pathWithoutExtension + writer.Extension, format, writer, WaitsWhenFull);
        running.RemoveAll(other => other.Encoding.IsCompleted);
        running.Add(video);
        return video;
    }

    /// <summary>Abandons unfinished videos, and gives them a moment to remove their files.</summary>
    public void Dispose()
    {
        running.ForEach(video => video.Dispose());
        Task.WaitAny([Task.WhenAll(running.Select(video => video.Encoding))], LongestCleanUp);
    }
}
