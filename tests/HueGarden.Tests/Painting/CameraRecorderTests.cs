using HueGarden.Game.Painting;
using HueGarden.Game.Shell;
using SkiaSharp;

namespace HueGarden.Tests.Painting;

public sealed class CameraRecorderTests
{
    [Fact]
    public void AVideoKeepsGameTimeWhenFramesAreSlow()
    {
        var video = new CountingVideo();
        using var game = new HeadlessGame(new HeadlessOptions { Video = video });
        game.Stage(() => new Node("Recorder").Add(new CameraRecorder()));
        var recorder = game.World.Find<CameraRecorder>()!;
        string? path = null;

        recorder.StartRecording(done => path = done);
        // These steps add up to 2.717 seconds, or 81.5 frames at 30 a second. The whole part plus
        // the opening frame makes 82.
        float[] frames = [.. Enumerable.Repeat(1 / 60f, 30), 0.5f, .. Enumerable.Repeat(1 / 60f, 30), 1.2f, 1 / 60f];
        foreach (float seconds in frames) game.World.Step(seconds);
        recorder.StopRecording();
        // The path arrives through the callback, so the world gets one more step before it is
        // checked.
        game.Step();

        Assert.Equal(new VideoFormat(540, 960, 30, 3_628_800, 15), video.Format);
        Assert.Equal((int)(frames.Sum() * 30) + 1, video.Frames.Sum());
        // The slow steps of 0.5 and 1.2 seconds must be filled with 15 and 36 repeats.
        Assert.Equal([15, 36], video.Frames.Where(count => count > 1));
        Assert.Equal("replay.mp4", Path.GetFileName(path));
    }

    /// <summary>
    /// Plays both encoder and file, so one object sees the format and the counts.
    /// </summary>
    private sealed class CountingVideo : IVideoEncoder, IVideoFile
    {
        public VideoFormat? Format { get; private set; }
        public List<int> Frames { get; } = [];

        public IVideoFile Begin(string pathWithoutExtension, VideoFormat format)
        {
            Format = format;
            return this;
        }

        public void Add(SKPicture picture, int frames)
        {
            // The receiver of a picture has to dispose of it.
            picture.Dispose();
            Frames.Add(frames);
        }

        public Task<string> FinishAsync() => Task.FromResult("replay.mp4");

        public void Dispose() { }
    }
}
