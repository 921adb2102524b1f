using Serilog;
using Stovetide.Game.Sdk;
using Xunit.Abstractions;

namespace Stovetide.Tests;

/// <summary>
/// Links planted inside the data folder, at every name a player's run writes, lead to files and folders outside it, which
/// must come out of the run as they went in.
/// </summary>
public sealed class DataFolderLinkTests(ITestOutputHelper output) : IDisposable
{
    const string Untouched = "untouched";
    const int OutsideFiles = 61;

    readonly string scratch = Directory.CreateTempSubdirectory("stovetide-links").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void NothingOutsideTheFolderIsWrittenAddedToOrRemovedThroughALinkAtAnyNameTheGameWrites()
    {
        if (OperatingSystem.IsWindows())
            return;
        var learnt = Folder("learnt");
        Stage(learnt);
        Run(learnt);
        var written = Written(learnt.Root);
        Assert.Contains("adinhouse", written.Folders);
        Assert.Contains("logs/stovetide.log.old", written.Files);

        // A link at a folder hides the names below it, so the folders and the top files are planted in one run, the files
        // within folders in another, and links to nothing at every file in a third.
        var plantings = new[]
        {
            ("folder", written.Folders, Planting.Folder),
            ("file", written.Files.Where(name => !name.Contains('/')).ToList(), Planting.File),
            ("file in a folder", written.Files.Where(name => name.Contains('/')).ToList(), Planting.File),
            ("link to nothing", written.Files, Planting.Nothing),
        };
        var rows = new List<(string Name, string Kind, string Result)>();
        foreach (var (kind, names, planting) in plantings)
        {
            var files = Folder(kind);
            var outside = Path.Combine(scratch, kind + "-outside");
            Stage(files);
            var targets = names.ToDictionary(name => name, name => Plant(files.Root, outside, name, planting));
            var before = targets.Values.ToDictionary(target => target, Snapshot);
            Run(files);
            rows.AddRange(names.Select(name => (name, kind, Changed(before[targets[name]], Snapshot(targets[name])) ?? Untouched)));
        }

        output.WriteLine("| name | kind | outside |\n|---|---|---|");
        foreach (var (name, kind, result) in rows)
            output.WriteLine($"| `{name}` | {kind} | {result} |");
        Assert.All(rows, row => Assert.Equal(Untouched, row.Result));
    }

    [Fact]
    public void ALinkAtTheLockOrASaveIsReplacedAndOneThatADeleteNamesIsLeft()
    {
        if (OperatingSystem.IsWindows())
            return;
        var files = Folder("replaced");
        var outside = Path.Combine(scratch, "replaced-outside");
        var target = Plant(files.Root, outside, "stovetide.lock", Planting.File);
        Plant(files.Root, outside, "data.dat", Planting.File);
        new DataFolderLock(files).Dispose();
        files.WriteText("data.dat", "save");
        Assert.Equal((Untouched, Untouched), (File.ReadAllText(target), File.ReadAllText(Path.Combine(outside, "data.dat"))));
        Assert.Equal("save", File.ReadAllText(Path.Combine(files.Root, "data.dat")));
        Assert.Null(new FileInfo(Path.Combine(files.Root, "stovetide.lock")).LinkTarget);
        var picture = Plant(files.Root, outside, "adinhouse/icon.png", Planting.File);
        Assert.Throws<IOException>(() => files.Delete("adinhouse/icon.png"));
        Assert.True(File.Exists(picture) && File.Exists(Path.Combine(files.Root, "adinhouse/icon.png")));
    }

    DiskStore Folder(string name) => new(Directory.CreateDirectory(Path.Combine(scratch, name, "data")).FullName);

    // Level 1-3 to be won from the menu of a player who won 1-1 and 1-2.
    static void Stage(DiskStore files) => Saves.WonThrough(1, 2).WriteTo(files);

    /// <summary>What a player's run writes, appends and deletes: a won level, the menu that pays it, house ads that fill and
    /// empty their folder, the log that rolls over, and the folder's lock.</summary>
    static void Run(DiskStore files)
    {
        var options = new DriverOptions { Files = files, Strict = false };
        using (new DataFolderLock(files))
        {
            using (var game = Driver.Start(options))
            {
                game.PassLogin();
                game.LoadLevel(1, 3);
                new Bot(game, Pace.Slow).Play();
                game.Wait(3);
            }
            // The menu pays the win; then the player signs in, which keeps an account and a copy in the cloud.
            using (var game = Driver.Start(options))
            {
                game.PassLogin();
                game.Wait(8);
                DatabaseController.Instance.LoginWithSocial();
                game.Wait(0.5f);
                game.Tap("Account-marina");
                game.Until(() => Scenes.Find("SignInOverlay") is null);
                game.Wait(6);
                DataController.Instance.SaveData(true);
                game.Wait(1);
            }
            // The second time, the folder is emptied before the pictures come again.
            for (var time = 0; time < 2; time++)
            {
                using var game = Driver.Start(options with { Launch = new LaunchOptions { Tester = true, Scene = SampleScenes.Ads } });
                game.Wait(0.5f);
                if (time > 0)
                    AdInhouseController.RemoveFile(AdInhouseController.AdsFolder, 1);
                AdInhouseController.Instance!.LoadIconAd();
                game.Wait(3);
            }
            Stovetide.Desktop.CrashReport.Write(files, new InvalidOperationException("A fault to report."), null, DriverOptions.DefaultClock);
            using var log = new LoggerConfiguration().WriteTo.Sink(new LogFile(files, "logs/stovetide.log", 64)).CreateLogger();
            for (var line = 0; line < 4; line++)
                log.Information("A line of the log, long enough to roll it over.");
        }
    }

    static (List<string> Files, List<string> Folders) Written(string root)
    {
        string Name(string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
        var files = Directory.GetFiles(root, "*", SearchOption.AllDirectories).Select(Name).Order(StringComparer.Ordinal).ToList();
        var folders = Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Select(Name).Order(StringComparer.Ordinal).ToList();
        return (files, folders);
    }

    enum Planting { File, Folder, Nothing }

    /// <summary>
    /// Puts a link at the name in place of what was there, and gives the path outside it leads to. A file that was there is
    /// what the link leads to, so that the game reads its own save through it and plays on.
    /// </summary>
    static string Plant(string root, string outside, string name, Planting planting)
    {
        var at = Path.Combine(root, name);
        var target = Path.Combine(outside, name.Replace('/', '_'));
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        Directory.CreateDirectory(outside);
        if (Directory.Exists(at))
            Directory.Delete(at, recursive: true);
        if (File.Exists(at))
            File.Move(at, target);
        switch (planting)
        {
            case Planting.Folder:
                Directory.CreateDirectory(target);
                for (var index = 0; index < OutsideFiles; index++)
                    File.WriteAllText(Path.Combine(target, $"{index}.png"), Untouched);
                Directory.CreateSymbolicLink(at, target);
                break;
            case Planting.File:
                if (!File.Exists(target))
                    File.WriteAllText(target, Untouched);
                File.CreateSymbolicLink(at, target);
                break;
            case Planting.Nothing:
                File.Delete(target);
                File.CreateSymbolicLink(at, target);
                break;
        }
        return target;
    }

    /// <summary>Every file at or below the path, with what it holds.</summary>
    static Dictionary<string, string> Snapshot(string path) =>
        File.Exists(path) ? new() { [path] = Convert.ToHexString(File.ReadAllBytes(path)) }
        : Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories).ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)))
        : [];

    /// <summary>Null when what the link led to is as it was planted.</summary>
    static string? Changed(Dictionary<string, string> before, Dictionary<string, string> after)
    {
        var gone = before.Keys.Count(file => !after.ContainsKey(file));
        var made = after.Keys.Count(file => !before.ContainsKey(file));
        var written = before.Keys.Count(file => after.TryGetValue(file, out var now) && now != before[file]);
        string[] changes = [gone > 0 ? $"{gone} deleted" : "", made > 0 ? $"{made} created" : "", written > 0 ? $"{written} written" : ""];
        return changes.Any(change => change.Length > 0) ? string.Join(", ", changes.Where(change => change.Length > 0)) : null;
    }
}
