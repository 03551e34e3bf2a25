using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>Films the camera's view at half the screen's size. A slow frame is held for longer, so the video keeps game time.</summary>
public sealed class CameraRecorder : Behaviour
{
    public const string Folder = "Videos";
    private const int FramesPerSecond = 30;
    private const int KeyFrameInterval = 15;

    private readonly Renderer renderer = new();
    private IVideoFile? video;
    private Action<string?>? finished;
    private double startTime;
    private int framesWritten;

    public bool IsRecording { get; private set; }

    private VideoFormat Format => new(Screen.Width / 2, Screen.Height / 2, FramesPerSecond, Screen.Height * (Screen.Width / 2) / 2 * 7, KeyFrameInterval);

    /// <param name="done">Gets the video's path some time after the stop, or null if it could not be made.</param>
    public void StartRecording(Action<string?> done)
    {
        DeleteEarlierVideos();
        video = Host.Current.Video.Begin(Files.PathOf(Folder, $"replay-{World.Clock.UtcNow.Ticks}"), Format);
        (finished, startTime, framesWritten, IsRecording) = (done, World.Time, 0, true);
    }

    public void StopRecording()
    {
        if (!IsRecording) return;
        IsRecording = false;
        var encoding = video!.FinishAsync();
        StartJob(_ => encoding, job =>
        {
            if (job.Error is not null) Log.Error($"The video could not be made: {job.Error.Message}");
            finished?.Invoke(job.Error is null ? job.Value : null);
        });
    }

    protected override void OnLateUpdate()
    {
        if (!IsRecording) return;
        int due = (int)((World.Time - startTime) * FramesPerSecond + 0.001) + 1 - framesWritten;
        if (due <= 0) return;
        framesWritten += due;
        video!.Add(renderer.Record(World, Screen.Width / 2, Screen.Height / 2), due);
    }

    protected override void OnDestroy()
    {
        video?.Dispose();
        renderer.Dispose();
    }

    // Sharing makes a copy, so nothing here is needed once the next replay starts.
    private void DeleteEarlierVideos()
    {
        try
        {
            foreach (var file in Directory.CreateDirectory(Files.PathOf(Folder)).GetFiles()) file.Delete();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"Earlier videos could not be cleared away: {error.Message}");
        }
    }
}
