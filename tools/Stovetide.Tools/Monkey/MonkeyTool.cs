/*
 * Plays a run of consecutive seeds through MonkeyRun.Play, several at once, and prints each seed's
 * verdict and faults, then the totals. Describe only builds the command; nothing plays until its
 * action is invoked. The query there is lazy, so the foreach over it starts the runs and takes
 * their results in seed order. The tallies are touched by that loop alone and need no lock.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Lets a monkey loose on many seeds at once, one world on each core.</summary>
public sealed class MonkeyTool : ITool
{
    public Command Describe()
    {
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 200, Description = "How many seeds to run." };
        var first = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The first seed; the rest follow." };
        var minutes = new Option<double>("--minutes") { DefaultValueFactory = _ => 10, Description = "Game minutes a seed." };
        var command = new Command("monkey", "Random taps, Escapes, window changes, clock jumps, broken services, a disk that fills "
            + "and restarts. Fails on a logged error, a negative balance, a save that does not load, something earned that a restart "
            + "lost, or no way back to the map.")
            { seeds, first, minutes };
        command.SetAction(parsed =>
        {
            // A negative count becomes an empty range, where Enumerable.Range would throw. With
            // --seed 5 --seeds 3, seeds 5, 6 and 7 play.
            var (count, from, length) = (parsed.GetValue(seeds), parsed.GetValue(first), parsed.GetValue(minutes));
            // One seed at a time to each core, as some take far longer than others.
            var results = Partitioner.Create(Enumerable.Range(from, Math.Max(count, 0)).ToArray(), loadBalance: true)
                .AsParallel().AsOrdered()
                .WithDegreeOfParallelism(Environment.ProcessorCount)
                .Select(seed => MonkeyRun.Play(seed, length));
            var (faults, gameMinutes) = (0, 0.0);
            var (acts, scenes) = (new Dictionary<string, int>(), new Dictionary<string, int>());
            foreach (var result in results)
            {
                (faults, gameMinutes) = (faults + result.Faults.Count, gameMinutes + result.GameMinutes);
                Add(acts, result.Acts);
                // Each scene counts once a seed, so the total is of seeds that got there, not of
                // visits.
                Add(scenes, result.Scenes.ToDictionary(scene => scene, _ => 1));
                var verdict = result.Faults.Count == 0 ? "clean" : $"{result.Faults.Count} faults";
                Console.WriteLine($"seed {result.Seed} ({result.Start}): {verdict} in {result.GameMinutes:0.0} game minutes");
                // A fault's later lines are indented deeper than its first, so that faults stay
                // apart.
                foreach (var fault in result.Faults)
                    Console.WriteLine($"  {fault.ReplaceLineEndings(Environment.NewLine + "    ")}");
            }
            Console.WriteLine($"acts: {Listed(acts)}");
            Console.WriteLine($"seeds that reached each scene: {Listed(scenes)}");
            Console.WriteLine($"{faults} faults in {gameMinutes:0} game minutes");
            // Playing no seeds fails too, since it has shown nothing.
            return faults == 0 && count > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Changes totals in place, a new name starting from 0: tap 3 with tap 2 and wait 1 gives tap
    /// 5, wait 1.
    /// </summary>
    static void Add(Dictionary<string, int> totals, Dictionary<string, int> counts)
    {
        foreach (var (name, times) in counts)
            totals[name] = totals.GetValueOrDefault(name) + times;
    }

    /// <summary>
    /// Largest count first; equal counts keep the dictionary's order.
    /// </summary>
    static string Listed(Dictionary<string, int> counts) =>
        string.Join(", ", counts.OrderByDescending(count => count.Value).Select(count => $"{count.Key} {count.Value}"));
}
