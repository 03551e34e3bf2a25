namespace HueGarden.Tests.Engine;

/// <summary>An empty scene, and a list for what happens in it.</summary>
public abstract class StagedTest : IDisposable
{
    protected StagedTest() => Game.Stage(() => { });

    protected HeadlessGame Game { get; } = new();
    protected World World => Game.World;
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What has happened since the last call, as one line.</summary>
    protected string TakeEvents()
    {
        string line = string.Join(' ', Events);
        Events.Clear();
        return line;
    }
}

/// <summary>Notes every call of its life but the updates, and those too when asked.</summary>
public sealed class Witness(List<string> events, string prefix = "") : Behaviour
{
    public bool NotesUpdates { get; init; }

    /// <summary>Runs after each note, with the name of the call.</summary>
    public Action<string>? Then { get; init; }

    protected override void OnAwake() => Note("awake");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Note("update", NotesUpdates);
    protected override void OnLateUpdate() => Note("late", NotesUpdates);
    protected override void OnDisable() => Note("disable");
    protected override void OnSceneEnding() => Note("ending");
    protected override void OnDestroy() => Note("destroy");

    private void Note(string call, bool wanted = true)
    {
        if (wanted) events.Add(prefix + call);
        Then?.Invoke(call);
    }
}
