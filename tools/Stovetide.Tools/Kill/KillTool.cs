/*
 * Runs two rounds of kills in turn and fails on any fault or on too few kills. In the first, each
 * folder goes through a chain of SaverTool processes: Live starts one, lets it save for a random
 * moment and kills it, and FaultBetween compares what it last reported as saved with what the next
 * one loads. The second round is left to WinPathKills, whose lives are counted here. The folders
 * of the first round run side by side, but the lives on one folder follow each other, as each
 * start checks the kill before it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Stovetide.Tools;

/// <summary>
/// Kills a game that does nothing but save, starts it again on the same folder, and looks at what it loaded; then does the
/// same to a game on a win's way home (<see cref="WinPathKills"/>).
/// </summary>
public sealed class KillTool : ITool
{
    // Starting takes far longer than dying, so several folders go through their lives side by side.
    const int Folders = 4;
    /// <summary>
    /// Exclusive bound of the random wait, which counts from the game's first line and not from its
    /// start, so that kills fall while it saves.
    /// </summary>
    const int LongestLifeMilliseconds = 120;

    public Command Describe()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100, Description = "Kills while the game saves." };
        var wins = new Option<int>("--wins") { DefaultValueFactory = _ => 200, Description = "Kills on a win's way home." };
        // With 16 processors this gives 8 folders, with 6 it stays at 4.
        var lanes = new Option<int>("--folders")
        {
            DefaultValueFactory = _ => Math.Max(Folders, Environment.ProcessorCount / 2),
            Description = "Folders whose wins are killed side by side.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Show what each life on a win's way home said." };
        var command = new Command("kill", "Kill the game at random moments while it saves, and on a win's way from the level's "
            + "end through the menu's payout. No finished save may be lost, and every win must be paid exactly once.")
            { times, wins, lanes, verbose };
        command.SetAction(async (parsed, _) =>
        {
            // Deals the kills out by remainder: 10 kills become 3, 3, 2 and 2. With 0 there are no
            // shares, and no folder is made.
            var shares = Enumerable.Range(0, parsed.GetValue(times)).CountBy(number => number % Folders);
            var byFolder = await Task.WhenAll(shares.Select(share => KillRepeatedly(share.Value)));
            var kills = byFolder.SelectMany(each => each).ToList();
            var faults = kills.Select(kill => kill.Fault).OfType<string>().ToList();
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{kills.Count(kill => kill.WasMidWrite)} kills fell inside a write of the save");
            Console.WriteLine($"{faults.Count} faults in {kills.Count} kills while saving");

            var (winKills, unverified) = await new WinPathKills { Verbose = parsed.GetValue(verbose) }.Run(parsed.GetValue(wins), parsed.GetValue(lanes));
            var winFaults = winKills.Select(kill => kill.Fault).OfType<string>().ToList();
            winFaults.ForEach(Console.WriteLine);
            // Lives that were closed or that finished are left out here, so they don't count
            // towards the wins asked for, though their faults do count.
            var killed = winKills.Where(kill => kill.How == WinPathKills.End.Killed).ToList();
            var byPhase = killed.CountBy(kill => kill.Phase).OrderBy(phase => phase.Key, StringComparer.Ordinal);
            Console.WriteLine($"kills by where they fell: {string.Join(", ", byPhase.Select(phase => $"{phase.Key} {phase.Value}"))}");
            Console.WriteLine($"{winKills.Count(kill => kill.How == WinPathKills.End.Closed)} lives were closed in place of killed, "
                + $"{killed.Count(kill => kill.WasMidWrite)} kills left a draft, {unverified} reckonings left open");
            Console.WriteLine($"{winFaults.Count} faults in {killed.Count} kills on a win's way home");
            // Without this, a run that killed fewer games than asked for could pass just because
            // it found no fault.
            var isEnough = kills.Count >= parsed.GetValue(times) && killed.Count >= parsed.GetValue(wins);
            return faults.Count == 0 && winFaults.Count == 0 && isEnough ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Starts one life more than there are kills to judge: the first only gives the chain its
    /// beginning, and each later one checks the kill before it and is then the next to be checked.
    /// The last life is killed too, but nothing judges it.
    /// </summary>
    static async Task<List<Kill>> KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory("stovetide-kill-");
        var kills = new List<Kill>();
        for (var life = await Live(folder); kills.Count < times;)
        {
            var next = await Live(folder);
            kills.Add(new Kill(life.DiedMidWrite, FaultBetween(life, next, folder)));
            life = next;
        }
        // A folder with a fault is kept, since the fault's text names it and its files show what
        // the kill left.
        if (kills.All(kill => kill.Fault is null))
            folder.Delete(recursive: true);
        return kills;
    }

    // The change under way at the kill may or may not have reached the disk; everything before it must have.
    static string? FaultBetween(Life killed, Life next, DirectoryInfo folder) =>
        next.Loaded - killed.LastSaved is not (0 or 1) ? $"{folder}: saved {killed.LastSaved} rubies, then loaded {next.Loaded}"
        : folder.GetFiles("*.damaged*") is [var damaged, ..] ? $"{damaged} was set aside"
        : null;

    /// <summary>
    /// Waits for the first line, the rubies loaded, before the random delay begins. A game that
    /// ends without printing gives null amounts, which FaultBetween reports, as a difference with
    /// null is neither 0 nor 1.
    /// </summary>
    static async Task<Life> Live(DirectoryInfo folder)
    {
        using var game = Process.Start(new ProcessStartInfo(Program, [SaverTool.Name, folder.FullName])
        {
            RedirectStandardOutput = true,
        })!;
        var first = await game.StandardOutput.ReadLineAsync();
        // Reading starts before the delay, because a full output pipe would block the game and
        // stop it from saving.
        var rest = game.StandardOutput.ReadToEndAsync();
        await Task.Delay(Random.Shared.Next(LongestLifeMilliseconds));
        game.Kill();
        await game.WaitForExitAsync();

        // Falls back to the loaded amount when the game died before it reported a save. With 5 as
        // the first line and then 6 and 7, the last save is 7 while 8 may be under way, so the
        // next start may load 7 or 8.
        var last = (await rest).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first);
        return new Life(Amount(first), Amount(last), folder.GetFiles($"{SaveFile.Name}.tmp") is not []);
    }

    /// <summary>The workshop itself, which the killed games run in.</summary>
    public static string Program => Path.ChangeExtension(typeof(KillTool).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    static int? Amount(string? line) => int.TryParse(line, out var amount) ? amount : null;

    /// <summary>The amounts are null for a game that did not get as far as loading.</summary>
    sealed record Life(int? Loaded, int? LastSaved, bool DiedMidWrite);

    /// <summary>
    /// The first value comes from the life that was killed, the fault from comparing it with the
    /// life after.
    /// </summary>
    sealed record Kill(bool WasMidWrite, string? Fault);
}
