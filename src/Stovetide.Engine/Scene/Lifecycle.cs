/*
 * Takes components from activation to destruction. Refresh collects those whose activity may have
 * changed, and Wake indexes, creates and enables them. A component that begins to run comes back
 * through Enlist, which queues its start and lists it for the recurring hooks it overrides.
 * RunStarts, Run and DestroyDoomed then work through those queues and lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Stovetide.Engine;

[Flags]
enum Hook
{
    /// <summary>
    /// The first three must keep the lowest bits in this order, as Run turns the bit's position
    /// into an index: FixedStep, 4, gives list 2. Their names must also match the On methods that
    /// FindOverrides looks up.
    /// </summary>
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
    Start = 8,
    Created = 16,
    Enabled = 32,
    Disabled = 64,
    Destroyed = 128,
    Pause = 256,
    Resume = 512,
    Foreground = 1024,
    Quit = 2048,
}

/// <summary>Decides when each component's hooks run.</summary>
sealed class Lifecycle(World world)
{
    static readonly Hook[] Recurring = [Hook.Frame, Hook.LateFrame, Hook.FixedStep];
    static readonly ConcurrentDictionary<Type, Hook> Overridden = new();

    readonly List<Component>[] recurring = [[], [], []];
    readonly Queue<Component> starting = new();
    readonly Queue<IHasNode> doomed = new();
    readonly List<(Node Node, long Due)> timed = [];
    long serial;

    public long NextSerial() => ++serial;

    /// <summary>Brings trees up to date with their switches and parents, and runs the hooks that follow from that.</summary>
    public void Refresh(params ReadOnlySpan<Node> roots)
    {
        var changed = new List<Component>();
        foreach (var root in roots)
            root.PropagateActivity(changed);
        Wake(changed);
    }

    /// <summary>
    /// Three full passes, so every component in the batch is indexed and has had its creation turn
    /// before one is enabled. Create and SyncRunning check the state afresh, in case an earlier
    /// hook switched something off.
    /// </summary>
    public void Wake(List<Component> changed)
    {
        foreach (var component in changed)
            world.Scenes.Index.Update(component);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.SyncRunning();
    }

    public void Enlist(Component component)
    {
        if (!component.Started)
            starting.Enqueue(component);
        // A component switched off and on again before Run has swept it out is still listed;
        // masking with Listed keeps it from being called twice.
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        component.Listed |= wanted;
        for (var index = 0; index < Recurring.Length; index++)
        {
            if ((wanted & Recurring[index]) != 0)
                recurring[index].Add(component);
        }
    }

    public void RunStarts()
    {
        // Components that a start hook brings to life are queued and start within this same call.
        while (starting.TryDequeue(out var component))
        {
            // One that is not running is dropped here, and Enlist queues it again when it next
            // runs.
            if (component.Started || !component.IsRunning)
                continue;
            // Set before the call, so switching off and on inside OnStart does not queue a second
            // start.
            component.Started = true;
            component.Call(Hook.Start);
        }
    }

    public void Run(Hook hook)
    {
        var listeners = recurring[BitOperations.Log2((uint)hook)];
        // The count is taken beforehand, so listeners added by a hook wait for the next run.
        for (int index = 0, count = listeners.Count; index < count; index++)
        {
            if (listeners[index] is { IsRunning: true, Started: true } listener)
                listener.Call(hook);
        }

        // Sweeping waits until the calls are over, so indexes hold during them. Kept listeners
        // move forward in order, and the others lose this hook's bit so that Enlist can add them
        // again.
        var kept = 0;
        for (var index = 0; index < listeners.Count; index++)
        {
            if (listeners[index].IsRunning)
                listeners[kept++] = listeners[index];
            else
                listeners[index].Listed &= ~hook;
        }
        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    public void Doom(IHasNode victim) => doomed.Enqueue(victim);

    /// <summary>
    /// Due on the game clock, not in real time.
    /// </summary>
    public void Doom(Node node, float seconds) => timed.Add((node, world.Time.Ticks + GameClock.TicksOf(seconds)));

    public void DestroyDoomed()
    {
        // Backwards, so that removing an entry skips none.
        for (var index = timed.Count - 1; index >= 0; index--)
        {
            if (timed[index].Due > world.Time.Ticks)
                continue;
            doomed.Enqueue(timed[index].Node);
            timed.RemoveAt(index);
        }
        // Loops until the queue is empty, so whatever is doomed during a removal goes in the same
        // call.
        while (doomed.TryDequeue(out var victim))
        {
            if (victim is Component component)
                component.Node.RemoveNow(component);
            else
                victim.Node.DestroyNow();
        }
    }

    // Most components have no per-frame hook, and are then never visited.
    static Hook FindOverrides(Type type) => Recurring
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
        .Aggregate(default(Hook), (all, hook) => all | hook);
}
