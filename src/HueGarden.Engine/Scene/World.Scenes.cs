namespace HueGarden.Engine;

public sealed partial class World
{
    private readonly Dictionary<string, Action> sceneBuilders = [];
    private readonly List<IDisposable> sceneResources = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Behaviour> unstarted = [];
    private readonly Dictionary<Type, List<Behaviour>> behavioursByType = [];
    private string? nextScene;
    private bool building;
    private bool anyDestroyed;
    private int instanceCount;

    /// <summary>The parent of all nodes that have no other.</summary>
    public Node Root { get; }

    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been loaded; tells a reloaded scene from the one before.</summary>
    public int SceneLoads { get; private set; }

    /// <summary>Every behaviour, oldest first. Destroyed ones linger until the end of the frame.</summary>
    internal List<Behaviour> Behaviours => behaviours;

    public void AddScene(string name, Action build) => sceneBuilders[name] = build;

    /// <summary>Replaces the scene at the end of the current frame.</summary>
    public void LoadScene(string name) =>
        nextScene = sceneBuilders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>The first node of that name, switched on or not.</summary>
    public Node? Find(string name) => Root.Find(name);

    /// <summary>The newest behaviour of exactly that type, switched on or not.</summary>
    public T? Find<T>() where T : Behaviour =>
        behavioursByType.TryGetValue(typeof(T), out var found) && found.Count > 0 ? (T)found[^1] : null;

    /// <summary>Releases a texture or the like when the current scene ends.</summary>
    public T DisposeWithScene<T>(T resource) where T : IDisposable
    {
        sceneResources.Add(resource);
        return resource;
    }

    internal int NextInstanceId() => ++instanceCount;

    internal void Register(Behaviour behaviour)
    {
        behaviours.Add(behaviour);
        if (!behavioursByType.TryGetValue(behaviour.GetType(), out var ofType)) behavioursByType[behaviour.GetType()] = ofType = [];
        ofType.Add(behaviour);
        unstarted.Insert(unstarted.FindLastIndex(other => other.StartOrder <= behaviour.StartOrder) + 1, behaviour);
        if (!building) behaviour.Wake();
    }

    internal void Unregister(Behaviour behaviour)
    {
        behavioursByType[behaviour.GetType()].Remove(behaviour);
        anyDestroyed = true;
    }

    // A start step may add behaviours or switch on ones that were passed over, so go round until nothing is left.
    private void StartNewBehaviours()
    {
        for (bool startedAny = true; startedAny;)
        {
            startedAny = false;
            for (int i = 0; i < unstarted.Count; i++)
            {
                if (unstarted[i] is not { IsLive: true, HasStarted: false } behaviour) continue;
                behaviour.Send(Behaviour.Call.Start);
                startedAny = true;
            }
            if (startedAny) unstarted.RemoveAll(static behaviour => behaviour.HasStarted);
        }
    }

    private void SendToRunning(Behaviour.Call call)
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is { IsLive: true, HasStarted: true } behaviour) behaviour.Send(call);
    }

    private void DropDestroyed()
    {
        if (!anyDestroyed) return;
        anyDestroyed = false;
        behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        unstarted.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    private void ChangeSceneIfAsked()
    {
        if (nextScene is not { } name) return;
        nextScene = null;
        UnloadScene();
        SceneName = name;
        SceneLoads++;
        Camera.Background = Camera.Paper;
        building = true;
        Guard(sceneBuilders[name]);
        building = false;
        for (int i = 0; i < behaviours.Count; i++) behaviours[i].Wake();
    }

    private void UnloadScene()
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (!behaviours[i].IsDestroyed) behaviours[i].Send(Behaviour.Call.SceneEnding);
        foreach (var node in Root.Children.Where(node => !node.SurvivesSceneLoads).ToList()) node.Destroy();
        DropDestroyed();
        Tweens.KillAll();
        Sound.StopLoops();
        sceneResources.ForEach(resource => resource.Dispose());
        sceneResources.Clear();
    }
}
