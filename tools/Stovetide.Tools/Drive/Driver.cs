namespace Stovetide.Tools;

/// <summary>A step of a scenario could not be carried out.</summary>
public sealed class DriveException(string message) : Exception(message);

/// <summary>Runs the real game with no window, sixty steps to the second, and acts on it only as a player could.</summary>
public sealed partial class Driver : IDisposable
{
    public const int StepsPerSecond = 60;

    // Rounded up, so that sixty steps are never less than a second.
    public static readonly TimeSpan StepLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / StepsPerSecond + 1);

    Renderer? renderer;

    Driver(DriverOptions options)
    {
        Options = options;
        Clock = new SteppedClock(options.Clock, options.UtcOffset);
        World = NewWorld();
    }

    public DriverOptions Options { get; }
    public SteppedClock Clock { get; }
    public World World { get; private set; }

    /// <summary>Frames stepped since the driver began, across restarts.</summary>
    public long Steps { get; private set; }

    /// <summary>Takes each step in place of the bare world step, as a benchmark does to draw and time every frame.</summary>
    public Action<World, TimeSpan>? StepWith { get; set; }

    /// <summary>The game from its first scene.</summary>
    public static Driver Start(DriverOptions? options = null)
    {
        var driver = new Driver(options ?? new DriverOptions());
        StovetideGame.Start(driver.Options.Launch);
        return driver;
    }

    /// <summary>A world with the stand-ins but no scene, for trying parts of the engine or the game alone.</summary>
    public static Driver Empty(DriverOptions? options = null) => new(options ?? new DriverOptions());

    public void Step(int steps = 1)
    {
        for (; steps > 0; steps--)
        {
            Clock.LocalNow += StepLength;
            Steps++;
            if (StepWith is { } step)
                step(World, StepLength);
            else
                World.Step(StepLength);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * StepsPerSecond - 0.001f));

    /// <summary>Steps until the condition holds; <paramref name="what"/> names it if it never does.</summary>
    public void Until(Func<bool> condition, float timeout = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > timeout * StepsPerSecond)
                throw new DriveException($"Waited {timeout} s in vain for {what}.{Environment.NewLine}{Tree()}");
            Step();
        }
    }

    /// <summary>Steps until a scene is the only one loaded, that is, until the loading screen has gone.</summary>
    public void UntilScene(string name, float timeout = 30) =>
        Until(() => World.Scenes.Loaded is [var only] && only.Name == name, timeout, $"the scene {name}");

    /// <summary>Moves the calendar without any frames passing.</summary>
    public void Skip(TimeSpan span) => Clock.LocalNow += span;

    /// <summary>Closes the game, as its window would or as a crash would, and starts it again on the same files.</summary>
    public void Restart(bool killed = false, TimeSpan away = default)
    {
        if (!killed)
            World.Quit();
        Skip(away);
        World = NewWorld();
        StovetideGame.Start(Options.Launch);
    }

    public SkiaSharp.SKImage Snapshot() => (renderer ??= new Renderer()).Snapshot(World);

    public void Shot(string file)
    {
        using var image = Snapshot();
        Save(image, file);
    }

    public void Save(SkiaSharp.SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, BitmapPicture.EncodePng(image));
    }

    public void Dispose() => renderer?.Dispose();

    World NewWorld()
    {
        var world = new World(new WorldOptions
        {
            Content = ShippedContent.Instance,
            Files = Options.Files,
            WallClock = Clock,
            Seed = Options.Seed,
            ScreenSize = Options.Size,
            Strict = Options.Strict,
            Lockstep = Options.Lockstep,
        });
        LocalPlatform.Install(Options.Launch);
        Options.Prepare?.Invoke();
        return world;
    }
}
