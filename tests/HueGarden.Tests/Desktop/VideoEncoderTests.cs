/*
 * Encodes plain coloured pictures and examines the resulting files with ffprobe and ffmpeg. Each
 * test begins a video, adds pictures with the number of frames that each should last, and finishes
 * it to get the path. Most cases run twice: with ffmpeg, which gives H.264 in an .mp4, and
 * without, which gives Motion JPEG in an .avi.
 */
using System.Text.Json;
using HueGarden.Desktop;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Tests.Desktop;

public sealed class VideoEncoderTests : IDisposable
{
    /// <summary>
    /// The odd width is deliberate input: the finished video has to be 540 wide.
    /// </summary>
    private static readonly VideoFormat Format = new(541, 960, 30, 3_628_800, 15);
    private static readonly SKColor Coral = new(255, 107, 94), Teal = new(47, 181, 174);

    private readonly TempFolder folder = new();

    /// <summary>
    /// Has no extension, since the encoder adds the one that fits its format. The folder in between
    /// is not created here, and its quotes and spaces test how the path is passed on.
    /// </summary>
    private string Target => Path.Combine(folder.Path, "a \"quoted\" folder", "replay");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true, ".mp4", "h264", 15)]
    [InlineData(false, ".avi", "mjpeg", 1)]
    public async Task AVideoHasItsSizeRateKeyFramesAndColours(bool ffmpeg, string extension, string codec, int keyInterval)
    {
        using var encoder = Encoder(ffmpeg, waits: true);
        using var video = encoder.Begin(Target, Format);
        for (int i = 0; i < 50; i++) video.Add(Plain(Coral), 1);
        video.Add(Plain(Teal), 10);
        string path = await video.FinishAsync();

        var probed = Probe(path);
        var stream = probed.GetProperty("streams")[0];
        Assert.Equal(Target + extension, path);
        // 50 pictures of one frame and one of ten make 60 frames, which last 2 seconds at 30 a
        // second.
        Assert.Equal($"{codec} 540 960 30/1 60 2.000000", string.Join(' ',
            "codec_name width height r_frame_rate nb_frames duration".Split(' ').Select(name => stream.GetProperty(name))));
        // With an interval of 15 the key frames are 0, 15, 30 and 45; with 1 it is each frame.
        Assert.Equal(
            Enumerable.Range(0, 60).Select(frame => frame % keyInterval == 0),
            probed.GetProperty("frames").EnumerateArray().Select(frame => frame.GetProperty("key_frame").GetInt32() == 1));
        // Frames count from 0, so 49 is the last coral one and 50 the first teal one.
        AssertShows(path, 49, Coral);
        AssertShows(path, 50, Teal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AFloodOfPicturesIsThinnedButKeepsItsLengthAndItsEnd(bool ffmpeg)
    {
        var pictures = Enumerable.Range(0, 200).Select(i => Plain(i < 199 ? Coral : Teal)).ToList();
        using var encoder = Encoder(ffmpeg, waits: false);
        using var video = encoder.Begin(Target, Format);
        pictures.ForEach(picture => video.Add(picture, 1));
        // A handle of 0 means that the encoder has disposed of the picture. Without waiting, it
        // may hold at most 32 of the 200 at this point.
        Assert.InRange(pictures.Count(picture => picture.Handle != 0), 0, 32);
        string path = await video.FinishAsync();

        // The time of dropped pictures must go to others, or the video would be shorter.
        Assert.Equal(200, Probe(path).GetProperty("frames").GetArrayLength());
        AssertShows(path, 199, Teal);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    [InlineData(false, 0)]
    [InlineData(false, 60)]
    public async Task AnAbandonedOrEmptyVideoLeavesNoFile(bool ffmpeg, int pictures)
    {
        using var encoder = Encoder(ffmpeg, waits: true);
        using var video = encoder.Begin(Target, Format);
        for (int i = 0; i < pictures; i++) video.Add(Plain(Coral), 1);
        // An empty video is not disposed of here, so that finishing it has to fail by itself.
        if (pictures > 0) video.Dispose();

        await Assert.ThrowsAnyAsync<Exception>(video.FinishAsync);
        Assert.Empty(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The first script fails at once. The second succeeds only when its first argument is
    /// -version, so it passes for a working ffmpeg until it has to encode.
    /// </summary>
    [Theory]
    [InlineData("exit 1")]
    [InlineData("[ \"$1\" = -version ]")]
    public async Task ABrokenFfmpegFailsTheVideoAndHoldsNobodyUp(string script)
    {
        string fake = Path.Combine(folder.Path, "ffmpeg");
        // The shell takes the two last arguments as $0, the file to write, and $1, the script to
        // put in it.
        Command.Output("sh", "-c", "printf '#!/bin/sh\\n%s\\n' \"$1\" > \"$0\" && chmod +x \"$0\"", fake, script);
        // Adding waits for room here, so an encoder that missed the end of ffmpeg would hang in
        // the loop below.
        using var encoder = new VideoEncoder { FfmpegFolder = folder.Path, WaitsWhenFull = true };
        using var video = encoder.Begin(Target, Format);
        for (int i = 0; i < 100; i++) video.Add(Plain(Coral), 1);

        await Assert.ThrowsAnyAsync<Exception>(video.FinishAsync);
    }

    private static VideoEncoder Encoder(bool ffmpeg, bool waits) => ffmpeg ? new() { WaitsWhenFull = waits } : new() { WaitsWhenFull = waits, FfmpegFolder = null };

    private static SKPicture Plain(SKColor color)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Format.Width, Format.Height)).Clear(color);
        return recorder.EndRecording();
    }

    private static JsonElement Probe(string path) =>
        JsonElement.Parse(Command.Output("ffprobe", "-v", "error", "-of", "json", "-show_entries", "stream:frame=key_frame", path));

    /// <summary>
    /// Looks at the first pixel only, which is enough for plain pictures. The comparison allows a
    /// small difference because the compression is lossy.
    /// </summary>
    private void AssertShows(string path, int frame, SKColor color)
    {
        string still = Path.Combine(folder.Path, $"{frame}.png");
        // The backslash keeps the filter from taking the comma as the start of another filter.
        Command.Output("ffmpeg", "-nostdin", "-v", "error", "-i", path, "-vf", $"select=eq(n\\,{frame})", "-frames:v", "1", still);
        using var image = Texture.Decode(File.ReadAllBytes(still))!;
        var seen = image.ReadPixels()[0];
        Assert.True(Screenshot.Alike(seen, new Color32(color.Red, color.Green, color.Blue)), $"Frame {frame} shows {seen}, not {color}.");
    }
}
