/*
 * Checks when routines resume, how they end, and how results of jobs get back into the frame loop.
 * Waiting builds the routine used for this: it notes the frames elapsed after each wait, and
 * "finally" when it ends for any reason. All routines and jobs hang on one owner, whose node or
 * scene is taken away to see them stop.
 */
namespace HueGarden.Tests.Engine;

public sealed class RoutineAndJobTests : StagedTest
{
    private readonly Behaviour owner;

    public RoutineAndJobTests() => owner = new Node("Owner").Add(new Witness([]));

    [Fact]
    public void ARoutineRunsAtOnceAndEachWaitTakesItsFrames()
    {
        long start = World.Frame;
        var routine = owner.StartRoutine(Waiting(Wait.NextFrame, Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => World.Frame >= start + 40)));
        Game.RunUntil(() => routine.IsDone);

        // Half a second is 30 frames, so 1 becomes 31. The first end of frame is still that of
        // frame 31; the second, asked for there, is the end of frame 32.
        Assert.Equal("0 1 31 31 32 40 finally", TakeEvents());
    }

    [Fact]
    public void ARoutineEndsWhenStoppedOrWithItsOwnerAndCleansUp()
    {
        owner.StartRoutine(Waiting(Wait.NextFrame)).Stop();
        owner.StartRoutine(Waiting(Wait.NextFrame));
        owner.Node.Destroy();
        // A destroyed owner runs nothing, not even the part before the first wait, so there is no
        // third "0".
        owner.StartRoutine(Waiting(Wait.NextFrame));
        Game.Step(3);

        Assert.Equal("0 finally 0 finally", TakeEvents());
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        // The condition throws outside the iterator, which is suspended at its yield, so "finally"
        // shows up only if the routine is disposed.
        var bad = owner.StartRoutine(Waiting(Wait.Until(() => throw new FormatException())));
        owner.StartRoutine(Waiting(Wait.NextFrame));

        Assert.Throws<FormatException>(() => Game.Step());
        Assert.True(bad.IsDone);
        Assert.Equal("0 0 finally 1 finally", TakeEvents());
    }

    [Fact]
    public void ResultsAndErrorsOfJobsArriveOnTheMainLoop()
    {
        var good = owner.StartJob(_ => Task.FromResult(7), job => Events.Add($"{job.Value} {ReferenceEquals(World.Current, World)}"));
        var bad = owner.StartJob<int>(_ => throw new IOException("disk"), job => Events.Add(job.Error!.Message));
        // The task has already finished, yet the result is held back until the next frame.
        Assert.False(good.IsDone);
        Game.Step();

        Assert.Equal("7 True disk", TakeEvents());
        Assert.Throws<InvalidOperationException>(() => bad.Value);
    }

    [Fact]
    public void AJobIsCancelledAndDroppedWithItsScene()
    {
        var result = new TaskCompletionSource<int>();
        CancellationToken? token = null;
        // The tuple is a way to store the token and return the unfinished task in one expression.
        owner.StartJob(given => (token = given, result.Task).Task, _ => Events.Add("delivered"));
        // The job must have begun before the scene goes, or there would be no token to check.
        Assert.True(SpinWait.SpinUntil(() => token is not null, TimeSpan.FromMinutes(1)));

        // The task completes only after the scene change, so frames must not be held up for it.
        Game.WaitsForJobs = false;
        Game.Stage(() => { });
        // A result that comes after the cancellation must not reach the callback.
        result.SetResult(1);
        Game.Step(2);

        Assert.True(token!.Value.IsCancellationRequested);
        Assert.False(World.Jobs.AnyPending);
        Assert.Empty(Events);
    }

    /// <summary>Notes the frames since its start, at first and after each wait.</summary>
    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        // Runs when the routine is first advanced, not when Waiting is called.
        long start = World.Frame;
        try
        {
            Events.Add("0");
            foreach (var wait in waits)
            {
                yield return wait;
                Events.Add($"{World.Frame - start}");
            }
        }
        finally
        {
            Events.Add("finally");
        }
    }
}
