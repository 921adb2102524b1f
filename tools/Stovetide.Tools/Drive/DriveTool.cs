/*
 * Turns lines of text into actions on a windowless game. Describe builds the options, picks where
 * saves live and which clock applies, and starts the driver. RunScript then reads lines until the
 * input ends, "quit" comes or the game asks to quit, and hands each command to Run. A command that
 * fails throws, which ends the script and gives exit code 1.
 */
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Plays the game from commands on standard input.</summary>
public sealed class DriveTool : ITool
{
    public Command Describe()
    {
        var command = new Command("drive", "Run the game with no window. Reads one command a line: wait SECONDS, until NAME-OR-TEXT, "
            + "tap NAME-OR-TEXT, tap X Y, type TEXT, back, follow (a tutorial), play [PACE], tree, shot FILE.png, quit. "
            + $"Without --clock it plays from {DriverOptions.DefaultClock:yyyy-MM-dd HH:mm} ({DriverOptions.SeasonClock:yyyy-MM-dd HH:mm} with --season), "
            + "whatever the real date, and stamps its saves on that calendar.");
        var game = new GameOptions();
        game.AddTo(command);
        var season = new Option<bool>("--season")
        {
            Description = "Preview the season, on one of its days. Without --data-dir the player has just unlocked it.",
        };
        command.Options.Add(season);
        command.SetAction(parsed =>
        {
            try
            {
                // Without --data-dir the folder is null: there is nothing to lock, and saves stay
                // in memory.
                var folder = parsed.GetValue(game.DataDir) is { } given ? game.FolderWithin(given, parsed) : null;
                // Declared before the driver, so it is disposed after it: the lock is held until
                // the driver has shut down.
                using var folderLock = folder is null ? null : new DataFolderLock(folder);
                var inSeason = parsed.GetValue(season);
                var options = new DriverOptions
                {
                    Files = folder is null ? new MemoryStore() : new DiskStore(folder),
                    Launch = game.Launch(parsed) with { Season = inSeason },
                    Size = GameOptions.SizeIn(parsed, game.Size),
                    Clock = parsed.GetValue(game.Clock) ?? (inSeason ? DriverOptions.SeasonClock : DriverOptions.DefaultClock),
                    Seed = parsed.GetValue(game.Seed) ?? 1,
                };
                // Only a season run without a folder gets a prepared save; with a folder, the
                // player is whatever that folder holds.
                using var driver = inSeason && folder is null
                    ? Driver.Start(Saves.WonThrough(1, 10), options)
                    : Driver.Start(options);
                Console.WriteLine($"ran {RunScript(driver, Console.In, Console.Out)} commands");
                return 0;
            }
            catch (Exception failure) when (failure is DriveException or IOException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Gives the number of commands that were run.</summary>
    public static int RunScript(Driver driver, TextReader script, TextWriter output)
    {
        var count = 0;
        // The quit request is tested first, so no further line is consumed once the game wants to
        // end. A null line means the end of the input.
        while (!driver.World.QuitRequested && script.ReadLine()?.Trim() is { } line and not "quit")
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            // Only the first space splits, so "tap Play again" gives "tap" and "Play again".
            // Quotes come off after the trimming, so spaces inside them survive: type "  hi" keeps
            // its two leading spaces.
            var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            Run(driver, words[0], words.ElementAtOrDefault(1)?.Trim('"') ?? "", output);
            // Blank lines and # comments never get here, and neither does a command that throws.
            count++;
        }
        driver.World.Quit();
        return count;
    }

    static void Run(Driver driver, string verb, string rest, TextWriter output)
    {
        // Order matters: a case whose guard fails falls to the next match. "tap 200 340" is a
        // pixel, while "tap Level 3" fails to parse and is looked up as a name or text. "wait
        // soon" and a bare "shot" reach the default and throw.
        switch (verb)
        {
            case "wait" when float.TryParse(rest, out var seconds): driver.Wait(seconds); break;
            case "until": driver.Until(rest); break;
            case "tap" when rest.Split(' ') is [var x, var y] && float.TryParse(x, out var left) && float.TryParse(y, out var top):
                driver.TapPixel(new Vector2(left, top));
                break;
            case "tap": driver.Tap(rest); break;
            case "type": driver.Type(rest); break;
            case "follow": driver.FollowTutorial().ForEach(output.WriteLine); break;
            case "back": driver.Back(); break;
            case "play": output.WriteLine(new Bot(driver, rest.Length > 0 ? Pace.Named(rest) : Pace.Human).Play()); break;
            case "tree": output.WriteLine(driver.Tree()); break;
            case "shot" when rest.Length > 0: driver.Shot(rest); break;
            default: throw new DriveException($"Not a command: {verb} {rest}");
        }
    }
}
