/*
 * Runs iterators across frames, each yielded wait saying when the next step may come. `Start`
 * takes the first step at once; after that `World.Step` makes two passes a frame, one after the
 * tweens and one after drawing, and a routine answers only the pass its wait names. It ends when
 * its iterator runs out, throws or is stopped, and the iterator is then disposed.
 */
namespace HueGarden.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool endOfFrame, Func<bool>? condition) =>
        (Duration, IsEndOfFrame, Condition) = (seconds, endOfFrame, condition);

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn; asked for at the end of a frame, after the next one has.</summary>
    public static Wait EndOfFrame => new(0, true, null);

    internal float Duration { get; }
    internal bool IsEndOfFrame { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>
    /// Counted in game time from the step that yields it; zero acts like `NextFrame`.
    /// </summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>
    /// A failed job counts as done too, so check `Error` before reading `Value`.
    /// </summary>
    public static Wait For<T>(Job<T> job) => Until(() => job.IsDone);
}

/// <summary>A piece of work that spans frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;
    private bool stepping;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        // A routine stopped from within its own step is only marked; `Step` disposes the iterator
        // once it has returned.
        if (!stepping) Owner.World.Guard(steps.Dispose);
    }

    internal void Resume(bool endOfFrame)
    {
        var world = Owner.World;
        if (IsDone || wait.IsEndOfFrame != endOfFrame) return;
        if (endOfFrame || (world.Frame > waitFrame && world.Time + Tweens.Slack >= waitEnd)) Step();
    }

    internal void Step()
    {
        var world = Owner.World;
        bool goesOn = false;
        stepping = true;
        try
        {
            // While the condition is false the iterator stays put, and the same wait is set again
            // for the next frame.
            goesOn = wait.Condition?.Invoke() == false || steps.MoveNext();
            if (goesOn) (wait, waitFrame, waitEnd) = (steps.Current, world.Frame, world.Time + steps.Current.Duration);
        }
        catch (Exception error)
        {
            world.Report(error);
        }
        stepping = false;
        if (goesOn && !IsDone) return;
        IsDone = true;
        world.Guard(steps.Dispose);
    }
}

internal sealed class Routines(World world)
{
    private readonly List<Routine> running = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first step, so that `StopAll` finds it if that step destroys the
        // owner.
        running.Add(routine);
        if (owner.IsDestroyed || world.Root.IsDestroyed) routine.Stop();
        else routine.Step();
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        // Only marks them: removing entries here would shift the indices of a pass under way.
        for (int i = 0; i < running.Count; i++)
            if (running[i].Owner == owner) running[i].Stop();
    }

    public void Resume(bool endOfFrame)
    {
        // The count is fixed first, so routines started during the pass wait for a later one.
        for (int i = 0, count = running.Count; i < count; i++) running[i].Resume(endOfFrame);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
