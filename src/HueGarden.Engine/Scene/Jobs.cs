namespace HueGarden.Engine;

/// <summary>Background work as the main loop sees it: it becomes done at the start of a frame, never in the middle.</summary>
public sealed class Job<T>
{
    public bool IsDone { get; internal set; }

    /// <summary>What the work threw; null while it runs and when it succeeded.</summary>
    public Exception? Error { get; internal set; }

    /// <summary>The result, once the job is done without an <see cref="Error"/>.</summary>
    public T Value
    {
        get => IsDone && Error is null ? field : throw new InvalidOperationException("The job has no result.", Error);
        internal set;
    } = default!;
}

/// <summary>Hands the outcome of background work to the main loop.</summary>
public sealed class Jobs
{
    private readonly World world;
    private readonly List<(Behaviour Owner, Task Task, Action Deliver)> pending = [];

    internal Jobs(World world) => this.world = world;

    public bool AnyPending => pending.Count > 0;

    /// <summary>Ends when all the work that somebody still waits for has ended, well or badly.</summary>
    public Task WhenIdle() =>
        Task.WhenAll(pending.Where(job => !job.Owner.IsDestroyed).Select(job => Task.WhenAny(job.Task)));

    internal Job<T> Start<T>(Behaviour owner, Func<CancellationToken, Task<T>> work, Action<Job<T>>? done, CancellationToken token)
    {
        var job = new Job<T>();
        var task = Task.Run(() => work(token), token);
        pending.Add((owner, task, Finish));
        return job;

        void Finish()
        {
            try
            {
                job.Value = task.GetAwaiter().GetResult();
            }
            catch (Exception error)
            {
                job.Error = error;
            }
            job.IsDone = true;
            done?.Invoke(job);
        }
    }

    internal void Deliver()
    {
        // Jobs started by a delivery wait for the next frame.
        for (int i = 0, left = pending.Count; left > 0; left--)
        {
            var (owner, task, deliver) = pending[i];
            if (!owner.IsDestroyed && !task.IsCompleted)
            {
                i++;
                continue;
            }
            pending.RemoveAt(i);
            if (!owner.IsDestroyed) world.Guard(deliver);
        }
    }
}
