using System.Collections.Concurrent;

namespace Stovetide.Engine;

/// <summary>Work on other threads, and the way back to the main one.</summary>
public sealed class BackgroundWork(WorldLog log, bool lockstep)
{
    static readonly TimeSpan LockstepPatience = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<(Task Work, Action Done)> jobs = [];

    /// <summary>Work is finished within the call that starts it, as in a headless run.</summary>
    public bool IsLockstep => lockstep;

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next step. Safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs <paramref name="work"/> on another thread, then hands its result to <paramref name="done"/> on the main one.</summary>
    public void Run<T>(Func<Task<T>> work, Action<T> done)
    {
        var task = Start(work);
        jobs.Add((task, () => done(task.GetAwaiter().GetResult())));
    }

    public void Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    }, _ => { });

    internal void Deliver()
    {
        for (int index = 0, remaining = jobs.Count; remaining > 0; remaining--)
        {
            var (work, done) = jobs[index];
            if (!work.IsCompleted)
            {
                index++;
                continue;
            }
            jobs.RemoveAt(index);
            log.Guard(done);
        }
        for (var remaining = posted.Count; remaining > 0 && posted.TryDequeue(out var action); remaining--)
            log.Guard(action);
    }

    internal void Drain(TimeSpan patience)
    {
        Task.WaitAny([Task.WhenAll(jobs.Select(job => job.Work))], patience);
        Deliver();
    }

    // In lockstep, jobs run one after another and on the caller's thread as far as they can: their order is then
    // fixed, and many worlds running at once cannot starve the thread pool.
    Task<T> Start<T>(Func<Task<T>> work)
    {
        if (!lockstep)
            return Task.Run(work);
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        var task = Begin(work);
        SynchronizationContext.SetSynchronizationContext(context);
        Task.WaitAny([task], LockstepPatience);
        return task;
    }

    static async Task<T> Begin<T>(Func<Task<T>> work) => await work();
}
