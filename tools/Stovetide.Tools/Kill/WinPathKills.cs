using System.Diagnostics;

namespace Stovetide.Tools;

/// <summary>
/// Kills <see cref="WinnerTool"/> at random steps of a win's way home, from the level's end through the win panel and the
/// menu's payout, and of the next start that pays a kept win; a few times it closes the game there instead. A
/// <see cref="WinLedger"/> for each folder checks that every win was paid exactly once over the restarts.
/// </summary>
public sealed class WinPathKills
{
    // Real seconds that a life may take before it counts as stuck: a start, a win and its payout take a few.
    static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(2);

    // A share of the lives is closed as a window closes, which runs the game's quitting hooks, where a kill runs none.
    const double QuitShare = 0.2;

    // Steps of the ways home in a life, until the first lives have measured them; the targets reach a share past that,
    // so that some lives die on their second win.
    const int FirstGuessOfSteps = 900;
    const double Overreach = 1.3;

    // The calendar moves on from one life to the next, as it would between a player's starts.
    const int MinutesBetweenLives = 7;

    readonly Dictionary<(int, int), WinLedger.Pay> pays = [];
    readonly List<int> stepsPerWin = [];
    int left;

    /// <summary>Writes every line of every life, after the folder's name.</summary>
    public bool Verbose { get; init; }

    public enum End
    {
        Killed,

        /// <summary>Closed as a window closes.</summary>
        Closed,

        /// <summary>Every level paid all it pays before the life's step came, or the life only settled.</summary>
        Finished,
    }

    /// <summary>How one life ended, where on the way, and what its next start found wrong.</summary>
    public sealed record Kill(string Phase, End How, bool WasMidWrite, string? Fault);

    /// <summary>Lives until so many have been killed, on so many folders at a time.</summary>
    public async Task<(List<Kill> Kills, int Unverified)> Run(int times, int lanes)
    {
        left = times;
        var byLane = await Task.WhenAll(Enumerable.Range(0, lanes).Select(_ => Task.Run(Lane)));
        return ([.. byLane.SelectMany(lane => lane.Kills)], byLane.Sum(lane => lane.Unverified));
    }

    async Task<(List<Kill> Kills, int Unverified)> Lane()
    {
        var kills = new List<Kill>();
        var unverified = 0;
        while (Volatile.Read(ref left) > 0)
        {
            var (folderKills, folderUnverified) = await Folder();
            kills.AddRange(folderKills);
            unverified += folderUnverified;
        }
        return (kills, unverified);
    }

    // One folder from a new save to the end of its levels, or until enough kills have fallen; its last life only settles.
    async Task<(List<Kill>, int)> Folder()
    {
        var folder = Directory.CreateTempSubdirectory("stovetide-win-");
        Saves.WonThrough(WinnerTool.Chapter, WinnerTool.Levels).WriteTo(WinnerTool.Options(folder.FullName, 0));
        var ledger = new WinLedger { Pays = pays };
        var kills = new List<Kill>();
        var (minutes, history) = (0, new List<string>());
        for (var isDone = false; !isDone && Volatile.Read(ref left) > 0; minutes += MinutesBetweenLives)
        {
            var quit = Random.Shared.NextDouble() < QuitShare;
            var life = await Live(folder, Random.Shared.Next(1, Reach()), quit, minutes, ledger, history);
            isDone = life.IsDone;
            if (life.Kill.How == End.Killed)
                Interlocked.Decrement(ref left);
            kills.Add(life.Kill);
            history.Add($"{life.Kill.How.ToString().ToLowerInvariant()} in {life.Kill.Phase}{(life.Kill.WasMidWrite ? " mid-write" : "")}");
        }
        var last = await Live(folder, target: 0, quit: false, minutes, ledger, history);
        if (last.Kill.Fault is { } fault)
            kills.Add(last.Kill with { Fault = $"once every kill was over: {fault}" });
        if (kills.All(kill => kill.Fault is null))
            folder.Delete(recursive: true);
        return (kills, ledger.Unverified);
    }

    int Reach()
    {
        lock (stepsPerWin)
            return (int)(Overreach * (stepsPerWin.Count == 0 ? FirstGuessOfSteps : stepsPerWin.Average()));
    }

    // The history names what befell the lives since the ledger last balanced, for a fault found at the next balance.
    async Task<Life> Live(DirectoryInfo folder, int target, bool quit, int minutes, WinLedger ledger, List<string> history)
    {
        string[] arguments = [WinnerTool.Name, folder.FullName, "--at", $"{target}", "--minutes", $"{minutes}", .. quit ? ["--quit"] : Array.Empty<string>()];
        using var game = Process.Start(new ProcessStartInfo(KillTool.Program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = game.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(LongestLife);
        var (phase, faults, isDone, how) = ("start", new List<string>(), false, End.Finished);
        var lastSettled = (int?)null;
        try
        {
            while (await game.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
            {
                if (Verbose)
                    Console.WriteLine($"{folder.Name}: {line}");
                var words = line.Split(' ');
                var numbers = words.Skip(1).Select(word => int.TryParse(word, out var number) ? number : 0).ToArray();
                switch (words[0])
                {
                    case WinnerLine.Now:
                        game.Kill();
                        how = End.Killed;
                        break;
                    case WinnerLine.Quit:
                        how = End.Closed;
                        break;
                    case WinnerLine.Phase:
                        phase = words[1];
                        break;
                    case WinnerLine.Done:
                        isDone = true;
                        break;
                    case WinnerLine.Decided:
                        ledger.Decided(numbers[1], numbers[2], new WinLedger.Pay(numbers[3], numbers[4], numbers[5]));
                        break;
                    case WinnerLine.Settled:
                        if (lastSettled is { } before && numbers[0] > before)
                        {
                            lock (stepsPerWin)
                                stepsPerWin.Add(numbers[0] - before);
                        }
                        lastSettled = numbers[0];
                        var paid = new WinLedger.Pay(numbers[1], numbers[2], numbers[3]);
                        if (ledger.Reckon(new WinLedger.Settled(paid, numbers[4], numbers[5..])) is { } fault)
                            faults.Add($"{folder}: {fault}; the lives before were {string.Join(", then ", history)}");
                        history.Clear();
                        break;
                }
            }
        }
        catch (OperationCanceledException)
        {
            game.Kill();
            faults.Add($"{folder}: stuck for {LongestLife.TotalSeconds} s in the phase {phase}");
        }
        await game.WaitForExitAsync();
        if (how != End.Killed && game.ExitCode != 0)
            faults.Add($"{folder}: the game failed in the phase {phase}:{Environment.NewLine}{(await errors).Trim()}");
        var midWrite = folder.GetFiles("*.tmp", SearchOption.AllDirectories) is not [];
        if (folder.GetFiles("*.damaged*") is [var damaged, ..])
            faults.Add($"{damaged} was set aside");
        return new Life(new Kill(phase, how, midWrite, faults.Count == 0 ? null : string.Join(Environment.NewLine, faults)), isDone);
    }

    sealed record Life(Kill Kill, bool IsDone);
}
