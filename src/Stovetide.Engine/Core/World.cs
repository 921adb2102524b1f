namespace Stovetide.Engine;

/// <summary>
/// One running game: its scenes, clocks, random numbers, services and single instances. Worlds share nothing that
/// changes, so several can run side by side, and a restart is a new world on the same files.
/// </summary>
public sealed class World
{
    static readonly AsyncLocal<World?> current = new();
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(2);

    public World(WorldOptions options)
    {
        MakeCurrent();
        Content = options.Content;
        Files = options.Files;
        // Nothing writes before the world is made, so a draft found now was left by a write that never finished.
        Files.RemoveDrafts();
        Log = new WorldLog(options.Logger, options.Strict);
        Time = new GameClock(options.WallClock);
        Rng = new RandomStream(options.Seed);
        DecorRng = new RandomStream(~options.Seed);
        Prefs = new Preferences(Files, Log);
        Resources = new TextResources(Content);
        Texts = new Localisation(Content, Log);
        Audio = new Mixer(Content.Sounds, Log);
        Background = new BackgroundWork(Log, options.Lockstep);
        Scenes = new SceneList(this);
        Screen = new Viewport(this, options.ScreenSize);
        Input = new InputRouter(this);
        Lifecycle = new Lifecycle(this);
    }

    /// <summary>The world of this thread. Tasks and threads started from it carry it along.</summary>
    public static World Current => current.Value ?? throw new InvalidOperationException("No world runs on this thread.");

    public Content Content { get; }
    public FileStore Files { get; }
    public WorldLog Log { get; }
    public GameClock Time { get; }
    public RandomStream Rng { get; }
    public RandomStream DecorRng { get; }
    public Preferences Prefs { get; }
    public TextResources Resources { get; }
    public Localisation Texts { get; }
    public Mixer Audio { get; }
    public BackgroundWork Background { get; }
    public SceneList Scenes { get; }
    public Viewport Screen { get; }
    public InputRouter Input { get; }
    public Registry Shared { get; } = new();

    /// <summary>The game has asked its host to close.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler<Routine> Routines { get; } = new();
    internal Scheduler<Tween> Tweens { get; } = new();

    public void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>Runs one frame. In a strict world, a fault logged since the last step is thrown at its end.</summary>
    public void Step(TimeSpan elapsed)
    {
        MakeCurrent();
        Screen.FollowWindow();
        Time.Advance(elapsed);
        Background.Deliver();
        Scenes.FinishOperations();
        Lifecycle.RunStarts();
        while (Time.TakeFixedStep())
            Lifecycle.Run(Hook.FixedStep);
        Input.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.Run(Hook.Frame);
        Routines.Tick(Phase.Frame);
        Tweens.Tick(Phase.Frame);
        Lifecycle.RunStarts();
        Lifecycle.Run(Hook.LateFrame);
        Routines.Tick(Phase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Lifecycle.RunStarts();
        Prefs.Save();
        Log.ThrowIfFaulted();
    }

    /// <summary>The window lost the focus, or has it again.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>The window was restored from minimised.</summary>
    public void EnterForeground() => Broadcast(Hook.Foreground);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Sends pause, then quit, and waits a short while for the background work that they started.</summary>
    public void Quit()
    {
        SetPaused(true);
        Broadcast(Hook.Quit);
        Background.Drain(QuitGrace);
        Prefs.Save();
        Log.ThrowIfFaulted();
    }

    void Broadcast(Hook hook)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
        Prefs.Save();
    }
}
