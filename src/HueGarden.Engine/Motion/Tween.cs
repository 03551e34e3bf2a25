namespace HueGarden.Engine;

/// <summary>
/// A value that changes over game time, or a delayed call. It reads its start value when its delay ends, eases out
/// quadratically unless told otherwise, and dies with its target or its scene.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Action? begin;
    private readonly Action<float>? apply;
    private readonly double createdAt;
    private Curve curve = Curves.OutQuad;
    private float delay;
    private int runs = 1;
    private int runsDone;
    private bool yoyo;
    private bool begun;
    private Action? eachRun;
    private Action? completed;
    private Node? target;

    private Tween(float seconds, Action? begin, Action<float>? apply)
    {
        (duration, this.begin, this.apply) = (Math.Max(0, seconds), begin, apply);
        createdAt = World.Current.Time;
        World.Current.Tweens.Add(this);
    }

    internal string? Name { get; private set; }
    internal bool IsOver { get; private set; }

    /// <summary>Calls <paramref name="step"/> every frame with a value that goes from 0 to 1.</summary>
    public static Tween Over(float seconds, Action<float> step) => new(seconds, null, step);

    public static Tween To(Func<float> get, Action<float> set, float value, float seconds)
    {
        float from = 0;
        return new Tween(seconds, () => from = get(), t => set(float.Lerp(from, value, t)));
    }

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 value, float seconds)
    {
        Vector3 from = default;
        return new Tween(seconds, () => from = get(), t => set(Vector3.Lerp(from, value, t)));
    }

    public static Tween After(float seconds, Action call) => new Tween(seconds, null, null).Then(call);

    /// <summary>Calls after each period, until it is killed.</summary>
    public static Tween Every(float seconds, Action call) => new(seconds, null, null) { runs = Forever, eachRun = call };

    /// <summary>Stops every tween with that id where it stands; their completion calls are not made.</summary>
    public static void Kill(string id) => World.Current.Tweens.Kill(id);

    public Tween Ease(Curve easing) => Set(ref curve, easing);

    public Tween Delay(float seconds) => Set(ref delay, seconds);

    public Tween Id(string id)
    {
        Name = id;
        return this;
    }

    /// <summary>Runs that many times, each from the start.</summary>
    public Tween Loop(int times = Forever) => Set(ref runs, times);

    /// <summary>Runs that many times, every second one backwards.</summary>
    public Tween Yoyo(int times = Forever) => Set(ref yoyo, true).Loop(times);

    public Tween Then(Action? call) => Set(ref completed, completed + call);

    /// <summary>Lets the tween die when that node is destroyed.</summary>
    public Tween With(Node node) => Set(ref target, node);

    public void Kill() => IsOver = true;

    internal void Advance(double now)
    {
        if (target?.IsDestroyed == true) Kill();
        double elapsed = now - createdAt - delay;
        if (IsOver || elapsed + Tweens.Slack < 0) return;
        if (!begun) begin?.Invoke();
        begun = true;

        int fullRuns = duration > 0 ? (int)((elapsed + Tweens.Slack) / duration) : Math.Max(runs, runsDone + 1);
        bool finished = runs != Forever && fullRuns >= runs;
        int run = finished ? runs - 1 : fullRuns;
        float t = finished || duration == 0 ? 1 : Math.Max(0, (float)(elapsed / duration - run));
        apply?.Invoke(curve(yoyo && run % 2 == 1 ? 1 - t : t));

        if (fullRuns > runsDone) eachRun?.Invoke();
        runsDone = fullRuns;
        if (!finished || IsOver) return;
        Kill();
        completed?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

internal sealed class Tweens(World world)
{
    /// <summary>Seconds forgiven when a wait is compared with game time, so that thirty sixtieths make a half.</summary>
    public const double Slack = 1e-4;

    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Kill(string id)
    {
        foreach (var tween in running)
            if (tween.Name == id) tween.Kill();
    }

    public void KillAll() => running.ForEach(tween => tween.Kill());

    public void Advance()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance(world.Time);
            }
            catch (Exception error)
            {
                running[i].Kill();
                world.Report(error);
            }
        }
        running.RemoveAll(static tween => tween.IsOver);
    }
}
