using System.CommandLine;
using Serilog;

namespace Stovetide.Desktop;

/// <summary>Puts a window, a data folder and a world together, and runs them until the window closes.</summary>
static class DesktopGame
{
    public const string LogFileName = "logs/stovetide.log";
    const long LogFileBytes = 2 << 20;

    public static int Run(GameOptions options, ParseResult parsed)
    {
        var home = parsed.GetValue(options.DataDir) is { Length: > 0 } given ? given : UsualDataFolder();
        var folder = Path.GetFullPath(options.FolderWithin(home, parsed));
        try
        {
            var content = ShippedContent.Instance;
            using var sdl = new Sdl();
            var files = new DiskStore(folder);
            using var folderLock = new DataFolderLock(files);
            return Play(options, parsed, content, files);
        }
        catch (Exception failure) when (failure is IOException or SdlException)
        {
            Alert.Show(failure.Message);
            return 1;
        }
    }

    static int Play(GameOptions options, ParseResult parsed, Content content, DiskStore files)
    {
        using var logger = new LoggerConfiguration().WriteTo.Sink(new LogFile(files, LogFileName, LogFileBytes)).CreateLogger();
        using var window = new Window(GameOptions.SizeIn(parsed, options.Size), content.Art, logger);
        World? world = null;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReport.Write(files, crash.ExceptionObject, world);
        try
        {
            world = new World(new WorldOptions
            {
                Content = content,
                Files = files,
                Logger = logger,
#pragma warning disable RS0030 // A run that is not given a seed picks one here, before the world begins.
                Seed = parsed.GetValue(options.Seed) ?? Random.Shared.Next(),
#pragma warning restore RS0030
                ScreenSize = window.PixelSize,
                WallClock = parsed.GetValue(options.Clock) is { } start ? new ShiftedClock(start - DateTime.Now) : TimeProvider.System,
            });
            var memory = new WindowMemory(window, world.Prefs);
            memory.Restore(sizeGiven: parsed.GetValue(options.Size) is not null);
            window.Show();
            // The first scene, which starts before the first frame, takes the shape of the window as it was restored.
            world.Screen.WindowSize = window.PixelSize;
            var launch = options.Launch(parsed);
            LocalPlatform.Install(launch);
            ((LocalLinkOpener)Shared.Get<ILinkOpener>()).Launch = DesktopLinks.Launch;
            StovetideGame.Start(launch);
            using var loop = new GameLoop(world, window, memory);
            loop.Run();
            return 0;
        }
        catch (Exception crash)
        {
            // The box that tells where the report is stands alone: a stopped game's window draws nothing, and under
            // some systems it keeps the box from drawing too.
            window.Hide();
            CrashReport.Write(files, crash, world);
            return 1;
        }
    }

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Stovetide");

    sealed class ShiftedClock(TimeSpan shift) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
    }
}
