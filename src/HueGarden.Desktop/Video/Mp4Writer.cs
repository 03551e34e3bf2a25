using FFMpegCore;
using FFMpegCore.Pipes;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Desktop;

/// <summary>H.264 in MP4, made by piping raw frames to the system's ffmpeg.</summary>
internal sealed class Mp4Writer(VideoFormat format, string ffmpegFolder) : IVideoWriter
{
    // Two threads keep up with the replay and leave the other cores to the game.
    private const string Codec = "-c:v libx264 -preset veryfast -threads 2 -sc_threshold 0 -pix_fmt yuv420p -movflags faststart";

    // Players guess the colour space of a file that does not name it, and shift the painting's colours.
    private const string Colours = "-vf scale=out_color_matrix=bt709 -colorspace bt709 -color_primaries bt709 -color_trc iec61966-2-1";

    public string Extension => ".mp4";

    /// <returns>The folder on the PATH that holds ffmpeg, if any does.</returns>
    public static string? FindFfmpeg() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Where(Path.IsPathFullyQualified)
        .FirstOrDefault(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg")));

    public void Write(string path, IEnumerable<(SKBitmap Pixels, int Frames)> shots, CancellationToken cancel)
    {
        var frames = shots.SelectMany(shot => Enumerable.Repeat(new RawFrame(shot.Pixels), shot.Frames));

        // The user chooses the folder, so its name is kept off the command line.
        var options = new FFOptions { BinaryFolder = ffmpegFolder, WorkingDirectory = Path.GetDirectoryName(path)! };
        FFMpegArguments.FromPipeInput(new RawVideoPipeSource(frames) { FrameRate = format.FramesPerSecond })
            .OutputToFile("./" + Path.GetFileName(path), overwrite: true, output => output
                .WithCustomArgument($"{Codec} {Colours} -b:v {format.BitsPerSecond} -g {format.KeyFrameInterval}"))
            .ProcessSynchronously(throwOnError: true, options, cancel);
    }

    private sealed class RawFrame(SKBitmap pixels) : IVideoFrame
    {
        public int Width => pixels.Width;
        public int Height => pixels.Height;
        public string PixelFormat => "rgba";

        public void Serialize(Stream pipe) => pipe.Write(pixels.GetPixelSpan());

        // Blocking is what the encoding thread is for, and it saves a copy of every frame.
        public Task SerializeAsync(Stream pipe, CancellationToken token)
        {
            Serialize(pipe);
            return Task.CompletedTask;
        }
    }
}
