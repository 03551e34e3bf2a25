namespace HueGarden.Engine;

/// <summary>One running game: its scene, its clock and the services that behaviours use.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly Dictionary<Type, object> services = [];

    public World(Platform platform, ISoundBank sounds, Localisation texts)
    {
        MakeCurrent();
        Screen = platform.Screen;
        Files = platform.Files;
        Random = new Random(platform.Seed);
        Log = new EngineLog(Files.PathOf("log.txt"));
        Prefs = new Preferences(Files, Log);
        Clock = new SteadyClock(platform.Time, platform.BootId, Prefs);
        Sound = new Mixer(sounds);
        Texts = texts;
        Texts.Missing += term => Log.Warning($"No text for the term \"{term}\".");
        Root = new Node("", this);
        Camera = new Camera(Screen);
        Pointer = new PointerEvents(this);
        Tweens = new Tweens(this);
        Routines = new Routines(this);
        Jobs = new Jobs(this);
    }

    /// <summary>Game code threw. The error has been logged and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The world that this thread is running.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public ScreenInfo Screen { get; }
    public DataFolder Files { get; }
    public Random Random { get; }
    public EngineLog Log { get; }
    public Preferences Prefs { get; }
    public SteadyClock Clock { get; }
    public Mixer Sound { get; }
    public Localisation Texts { get; }
    public Camera Camera { get; }
    public TouchInput Input { get; } = new();
    public PointerEvents Pointer { get; }
    public Jobs Jobs { get; }

    /// <summary>Game time: the seconds of all frames so far.</summary>
    public double Time { get; private set; }

    /// <summary>The seconds that this frame stands for.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    internal Tweens Tweens { get; }
    internal Routines Routines { get; }

    /// <summary>Makes this the world that <see cref="Current"/>, tweens and scene singletons refer to on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Keeps something of the game's own for the whole run, to be found again by its type.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => (T)services[typeof(T)];

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the scene is ready to be shown.</summary>
    public void Step(float deltaTime, Action? draw = null)
    {
        MakeCurrent();
        DeltaTime = deltaTime;
        Time += deltaTime;
        Frame++;

        Input.BeginFrame();
        Jobs.Deliver();
        Pointer.Dispatch();
        StartNewBehaviours();
        SendToRunning(Behaviour.Call.Update);
        Tweens.Advance();
        Routines.Resume(endOfFrame: false);
        SendToRunning(Behaviour.Call.LateUpdate);
        draw?.Invoke();
        Routines.Resume(endOfFrame: true);
        DropDestroyed();
        ChangeSceneIfAsked();
        Prefs.SaveIfDue(Time);
    }

    /// <summary>Calls game code so that an exception in it ends that call only.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Report(Exception error)
    {
        Log.Error(error);
        Faulted?.Invoke(error);
    }

    /// <summary>Closes the game in order: the scene gets to finish its work, then the preferences are saved.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed) return;
        MakeCurrent();
        UnloadScene();
        Root.Destroy();
        Prefs.Save();
        Log.Dispose();
    }
}
