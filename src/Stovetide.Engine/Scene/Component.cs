namespace Stovetide.Engine;

/// <summary>
/// Behaviour on a node. When a tree becomes active all its <see cref="OnCreated"/> hooks run, then all its
/// <see cref="OnEnabled"/> hooks, at once; <see cref="OnStart"/> follows later, so a creator can finish setting up first.
/// </summary>
public abstract class Component : IHasNode
{
    Node? node;
    bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
    public World World => Node.World;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Switched off, a component gets no frames, draws nothing and takes no taps; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                SyncRunning();
        }
    } = true;

    internal bool IsAttached => node is not null;
    internal long Serial { get; private set; }
    internal bool Started { get; set; }

    /// <summary>The frame in which it last began to run.</summary>
    internal long RunningSince { get; private set; }
    internal Hook Listed { get; set; }

    /// <summary>Runs the routine up to its first wait, and from there with the frames, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines()
    {
        foreach (var routine in World.Routines.Jobs)
        {
            if (routine.Owner == this)
                routine.Stop();
        }
    }

    /// <summary>Calls <paramref name="action"/> after so many seconds of game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Takes just this component off its node, at the end of the frame.</summary>
    public void Remove() => World.Lifecycle.Doom(this);

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Every <see cref="GameClock.FixedDelta"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created, that is, has been active.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost the focus, or has it again.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The window was restored from minimised.</summary>
    protected virtual void OnForeground() { }

    protected virtual void OnQuitting() { }

    /// <summary>The component has been put on its node, which may not be in a scene yet.</summary>
    private protected virtual void OnAttached() { }

    internal void Attach(Node to)
    {
        node = node is null ? to : throw new InvalidOperationException($"This {GetType().Name} already has a node.");
        Serial = to.World.Lifecycle.NextSerial();
        OnAttached();
    }

    internal void Create()
    {
        if (created || !Node.IsActive)
            return;
        created = true;
        Call(Hook.Created);
    }

    internal void SyncRunning()
    {
        var shouldRun = created && Enabled && Node.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            RunningSince = World.Time.Frame;
            World.Lifecycle.Enlist(this);
        }
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void FinishDestroying()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Call(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Pause or Hook.Resume: OnPauseChanged(hook == Hook.Pause); break;
                case Hook.Foreground: OnForeground(); break;
                case Hook.Quit: OnQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            World.Log.Fault(exception);
        }
    }
}
