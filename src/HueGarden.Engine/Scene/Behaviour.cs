namespace HueGarden.Engine;

/// <summary>
/// A piece of logic on a node. It wakes when it is added (in a scene being built, once the whole scene stands),
/// starts before its first update, and is told when it is switched on, off or destroyed.
/// An exception in any of these calls is reported to the world and ends that call only.
/// </summary>
public abstract class Behaviour
{
    private Node? node;
    private bool enabled = true;
    private bool awake;
    private CancellationTokenSource? lifetime;

    internal enum Call { Awake, Enable, Start, Update, LateUpdate, Disable, SceneEnding, Destroy }

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>The node of a behaviour that sits on the canvas.</summary>
    public UiNode Ui => (UiNode)Node;

    public World World => Node.World;

    /// <summary>Behaviours start in rising order of this, and in the order they were added where it is equal.</summary>
    public int StartOrder { get; init; }

    /// <summary>Unique in the running game; handy for tween ids of behaviours that exist many times.</summary>
    public int InstanceId { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (awake) RefreshLiveness();
        }
    }

    /// <summary>Awake, enabled and on a node that is switched on.</summary>
    public bool IsLive { get; private set; }

    public bool HasStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    protected ScreenInfo Screen => World.Screen;
    protected Camera Camera => World.Camera;
    protected TouchInput Input => World.Input;
    protected Mixer Sound => World.Sound;
    protected Preferences Prefs => World.Prefs;
    protected Localisation Texts => World.Texts;
    protected DataFolder Files => World.Files;
    protected EngineLog Log => World.Log;
    protected Random Random => World.Random;
    protected float DeltaTime => World.DeltaTime;

    /// <summary>Runs the routine at once up to its first wait. It ends with this behaviour at the latest.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>
    /// Runs <paramref name="work"/> on another thread, where it must not touch the world. The outcome is handed over at
    /// the start of a later frame, and dropped (the token cancelled) if this behaviour is destroyed first.
    /// </summary>
    public Job<T> StartJob<T>(Func<CancellationToken, Task<T>> work, Action<Job<T>>? done = null) =>
        World.Jobs.Start(this, work, done, (lifetime ??= new CancellationTokenSource()).Token);

    /// <summary>Takes the behaviour off its node at once. Safe to call twice.</summary>
    public void Destroy()
    {
        Node.Remove(this);
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLiveness();
        World.Routines.StopAll(this);
        lifetime?.Cancel();
        if (awake) Send(Call.Destroy);
        World.Unregister(this);
    }

    protected virtual void OnAwake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>The scene is about to be left or the game closed; everything in it still stands.</summary>
    protected virtual void OnSceneEnding() { }

    protected virtual void OnDestroy() { }

    internal void Attach(Node owner)
    {
        node = owner;
        InstanceId = World.NextInstanceId();
        World.Register(this);
    }

    internal void Wake()
    {
        if (awake || IsDestroyed) return;
        awake = true;
        Send(Call.Awake);
        RefreshLiveness();
    }

    internal void RefreshLiveness()
    {
        bool live = awake && enabled && !IsDestroyed && Node.ActiveInTree;
        if (live == IsLive) return;
        IsLive = live;
        Send(live ? Call.Enable : Call.Disable);
    }

    internal void Send(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Awake: OnAwake(); break;
                case Call.Enable: OnEnable(); break;
                case Call.Start: HasStarted = true; OnStart(); break;
                case Call.Update: OnUpdate(); break;
                case Call.LateUpdate: OnLateUpdate(); break;
                case Call.Disable: OnDisable(); break;
                case Call.SceneEnding: OnSceneEnding(); break;
                case Call.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }
}

/// <summary>A behaviour of which a scene holds one, reached from anywhere as <c>T.one</c>.</summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    // Neither nullable nor not, on purpose: callers rely on the singletons that their scene's builder always adds,
    // and test for the others.
#nullable disable
    /// <summary>The newest instance in the running game; null when its scene holds none or has gone.</summary>
    public static T one => World.Current.Find<T>();
#nullable restore
}
