/*
 * Runs a new player through the game from its first scene and checks frames for overlapping guests
 * while the bot cooks. Run owns a temporary save folder and turns the outcome into an exit code,
 * and Play does the driving. The check hangs on the driver's step hook, so it sees frames during
 * taps and waits as well as during cooking. Its counters are shared between that hook and the
 * summary printed at the end.
 */
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Plays the first restaurant's opening levels as a new player, by taps, and looks for guests drawn over one another.</summary>
public sealed class CrowdTool : ITool
{
    public Command Describe()
    {
        var levels = new Option<int>("--levels") { DefaultValueFactory = _ => 6, Description = "Play levels 1-1 to 1-N." };
        var every = new Option<int>("--every") { DefaultValueFactory = _ => 2, Description = "Look at one frame in so many." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("crowd", "Play the first levels by taps and count frames with guests drawn over one another.")
            { levels, every, seed };
        command.SetAction(parsed => Run(parsed.GetValue(levels), parsed.GetValue(every), parsed.GetValue(seed)));
        return command;
    }

    static int Run(int levels, int every, int seed)
    {
        // Play disposes its driver before it returns or throws, so the game has finished with the
        // folder when the finally block deletes it.
        var folder = Directory.CreateTempSubdirectory("crowd-");
        try
        {
            var (looked, crowded) = Play(new DriverOptions { Seed = seed, Files = new DiskStore(folder.FullName) }, levels, every);
            Console.WriteLine($"{crowded} of {looked} frames looked at show guests drawn over one another");
            // A single crowded frame makes the exit code 1.
            return crowded == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static (int Looked, int Crowded) Play(DriverOptions options, int levels, int every)
    {
        using var driver = Driver.Start(options);
        var (looked, crowded, steps) = (0, 0, 0);
        var kinds = new Dictionary<string, int>();
        // The hook has to step the world itself, and does so first, so that Crowding judges the
        // frame that results.
        driver.StepWith = (world, length) =>
        {
            world.Step(length);
            // Steps outside a running level are counted here but not in looked. With every at 2,
            // steps 2, 4 and 6 are candidates.
            if (++steps % every != 0 || Scenes.Find<GameController>() is not { isPlaying: true } level)
                return;
            looked++;
            var faults = Crowding.Of(driver).ToList();
            if (faults.Count == 0)
                return;
            crowded++;
            var at = $"{level.levelData.chapter}-{level.levelData.id} at {level.playTime:0.0} s";
            // The first 40 crowded frames are printed, then only numbers 50, 100, 150 and so on.
            if (crowded <= 40 || crowded % 50 == 0)
                Console.WriteLine($"{at}: {string.Join("; ", faults)}");
            foreach (var fault in faults)
            {
                // Positions and seat numbers are cut out so that like faults share one count:
                // "walking guest at x -1.5 and seated guest at x 2.0 overlap" becomes "walking
                // guest and seated guest overlap".
                var kind = System.Text.RegularExpressions.Regex.Replace(fault, @" at x -?[0-9.]+|Seat \d", "");
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            }
        };
        var player = new Newcomer(driver) { MovesClock = true };
        driver.PassLogin();
        // Only a higher level of restaurant 1 moves reached on, so a repeated level or one
        // elsewhere adds a play without progress. It is set before the bot plays, so the last
        // level is still played once, won or lost.
        for (var reached = 0; reached < levels;)
        {
            player.EnterNextLevel();
            var level = Scenes.Get<GameController>().levelData;
            if (level.chapter == 1 && level.id > reached)
                reached = level.id;
            var result = new Bot(driver, Pace.Human).Play();
            Console.WriteLine($"played {level.chapter}-{level.id}: {result}");
        }
        // These counts are per fault, so a frame with three faults adds three here but one to
        // crowded.
        foreach (var (kind, count) in kinds.OrderByDescending(kind => kind.Value))
            Console.WriteLine($"{count,6}  {kind}");
        return (looked, crowded);
    }
}
