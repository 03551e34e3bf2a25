using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using HueGarden.Game;
using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Headless;

/// <summary>
/// The real game without a window, on a clock that moves one frame at a time. An exception in game code, or a term
/// without a text, is thrown from the step that met it. Use one game from one thread.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public static readonly Sounds SoundBank = new();

    private static readonly TimeSpan LongestJob = TimeSpan.FromMinutes(2);

    private readonly TempFolder? ownFolder;
    private Exception? fault;

    /// <summary>Starts the game; its first frame leads into the boot scene, unless another is loaded first.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Time = options.Time ?? new ManualTime();
        var files = options.Files ?? new DataFolder((ownFolder = new TempFolder()).Path);
        var host = new Host { Settings = options.Settings, Web = options.Web, Desktop = Desktop, Video = options.Video, DeviceId = "headless" };
        World = HueGardenGame.Create(new Platform(options.Screen, files, Time, options.Seed), host, SoundBank, options.Language);
        World.Faulted += error => fault ??= error;
        World.Texts.Missing += term => fault ??= new KeyNotFoundException($"The term \"{term}\" has no text.");
        World.Sound.Played += Sounds.Add;
        World.Log.Written += Log.Add;
    }

    public World World { get; }
    public ManualTime Time { get; }
    public RecordingDesktop Desktop { get; } = new();

    /// <summary>The id of every sound played, in order.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> Log { get; } = [];

    /// <summary>Each frame first lets background work finish, so that it takes no game time and runs repeat exactly.</summary>
    public bool WaitsForJobs { get; set; } = true;

    /// <summary>Takes over the stepping of the world, for callers that time or show each frame.</summary>
    public Action? RunFrame { get; set; }

    /// <summary>Enters a scene of the caller's own, with input switched on, and runs its first frame.</summary>
    public void Stage(Action build)
    {
        World.AddScene("stage", () =>
        {
            EventSystem.Create();
            build();
        });
        Load("stage");
    }

    /// <summary>Enters one of the game's scenes and runs its first frame.</summary>
    public void Load(string scene)
    {
        World.LoadScene(scene);
        Step(2);
    }

    public void Step(int frames = 1, Action? draw = null)
    {
        for (int i = 0; i < frames; i++)
        {
            if (WaitsForJobs && World.Jobs.AnyPending && !World.Jobs.WhenIdle().Wait(LongestJob))
                throw new TimeoutException("Background work never ended.");
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (RunFrame is null) World.Step(FrameSeconds, draw);
            else RunFrame();
            ThrowAnyFault();
        }
    }

    /// <summary>Lets that much game time pass.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <returns>The game time that it took.</returns>
    public double RunUntil(Func<bool> condition, double maxSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        double start = World.Time;
        while (!condition())
        {
            if (World.Time - start > maxSeconds) throw new TimeoutException($"Not within {maxSeconds} s of game time, in \"{World.SceneName}\": {what}");
            Step();
        }
        return World.Time - start;
    }

    /// <summary>The colour on screen at a point.</summary>
    public Color32 ColorAt(Vector2 screenPoint)
    {
        using var screen = Grab();
        return screen.ReadPixels()[(screen.Height - 1 - (int)screenPoint.Y / 2) * screen.Width + (int)screenPoint.X / 2];
    }

    /// <summary>Leaves the screen as artifacts/screens/<paramref name="name"/>.png, and insists that all its text fits.</summary>
    public void SaveScreen(string name)
    {
        using var screen = Grab();
        DataFolder.WriteAtomically(Repository.PathOf("artifacts", "screens", name + ".png"), screen.EncodePng(), flush: false);
        if (World.Root.GetAll<Label>().FirstOrDefault(label => label.IsLive && label.Overflows) is { } clipped)
            throw new InvalidOperationException($"\"{clipped.Text}\" does not fit \"{clipped.Node}\".");
    }

    /// <summary>Closes the game as closing its window would.</summary>
    public void Dispose()
    {
        // Work that is still writing files would race whoever uses or deletes the folder next.
        var work = World.Jobs.WhenIdle();
        World.Dispose();
        work.Wait(LongestJob);
        ownFolder?.Dispose();
        ThrowAnyFault();
    }

    private Texture Grab()
    {
        World.MakeCurrent();
        var screen = Renderer.Grab(World, World.Screen.Width / 2, World.Screen.Height / 2, withCanvas: true);
        ThrowAnyFault();
        return screen;
    }

    private void ThrowAnyFault()
    {
        if (Interlocked.Exchange(ref fault, null) is { } error) ExceptionDispatchInfo.Throw(error);
    }
}
