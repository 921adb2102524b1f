/*
 * Runs the bot over the chosen passes in parallel and turns the results into a console report and
 * an exit code. The command's action lists the stops, plays each one into an outcome, and reports
 * only once all outcomes are in. A run that throws becomes an outcome without a result, so it
 * counts as not won and the others carry on.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Has the bot play every pass of every level, each in a world of its own.</summary>
public sealed class CampaignTool : ITool
{
    public Command Describe()
    {
        var restaurants = RestaurantOption.Create();
        var pace = new Option<string>("--pace") { DefaultValueFactory = _ => Pace.Human.Name };
        pace.AcceptOnlyFromAmong([.. Pace.All.Select(known => known.Name)]);
        var number = new Option<int?>("--pass") { Description = "Just the first, second or third passes: 1 to 3." };
        var tier = new Option<int>("--tier") { Description = "-1 for a struggling player, 1 for one on a winning streak." };
        tier.AcceptOnlyFromAmong("-1", "0", "1");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "List the passes that were won too." };
        var command = new Command("campaign", "Play every pass of every level by taps, with no items.")
            { restaurants, pace, number, tier, seed, verbose };
        command.SetAction(parsed =>
        {
            var stops = Stops(parsed.GetValue(restaurants)!, parsed.GetValue(number));
            // Load balancing hands a worker its next stop only when it is free, as runs differ in
            // length; the ordering keeps the report in the order of the stops.
            var outcomes = Partitioner.Create(stops, loadBalance: true).AsParallel().AsOrdered()
                .Select(stop => Play(stop, Pace.Named(parsed.GetValue(pace)!), parsed.GetValue(tier), parsed.GetValue(seed)));
            return Report([.. outcomes], parsed.GetValue(verbose));
        });
        return command;
    }

    static List<Career.Stop> Stops(int[] chapters, int? number)
    {
        using var reader = Driver.Empty();
        // Wins count from zero, so --pass 1 picks the stops with 0 wins. The list is filled before
        // the reader is disposed.
        return [.. chapters.SelectMany(Career.Shipped).Where(stop => number is null || stop.Pass.Wins + 1 == number)];
    }

    static Outcome Play(Career.Stop stop, Pace pace, int tier, int seed)
    {
        try
        {
            var result = stop.Pass.Play(stop.Save, pace, tier, new DriverOptions { Seed = seed });
            return new Outcome(stop, result, $"{result} in {result.Seconds:0} s");
        }
        catch (Exception failure)
        {
            return new Outcome(stop, null, failure.ToString());
        }
    }

    static int Report(List<Outcome> outcomes, bool verbose)
    {
        foreach (var (stop, _, report) in outcomes.Where(outcome => verbose || !outcome.Won))
            Console.WriteLine($"{stop.Pass}: {report}, with {stop.Equipped:0%} of the upgrades");
        foreach (var restaurant in outcomes.GroupBy(outcome => outcome.Stop.Pass.Chapter))
        {
            // A run without a result ranks as -1, the same as gaining nothing. With an even count
            // the upper middle is taken: of four margins, the third smallest.
            var margins = restaurant.Select(outcome => outcome.Result?.Margin ?? -1).Order().ToList();
            var share = restaurant.Average(outcome => outcome.Won ? 1 : 0);
            Console.WriteLine($"restaurant {restaurant.Key}: {share:0%} won, median margin {margins[margins.Count / 2]:+0%;-0%}");
        }
        var won = outcomes.Count(outcome => outcome.Won);
        Console.WriteLine($"won {won} of {outcomes.Count}");
        // An empty selection also exits with 1, so a filter that matches nothing cannot pass for
        // success.
        return won == outcomes.Count && won > 0 ? 0 : 1;
    }

    sealed record Outcome(Career.Stop Stop, PlayResult? Result, string Report)
    {
        public bool Won => Result?.Won == true;
    }
}
