using System.Collections.Concurrent;
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Has the bot play every pass of every level, each in a world of its own.</summary>
public sealed class CampaignTool : ITool
{
    public Command Describe()
    {
        var restaurant = new Option<int?>("--restaurant") { Description = "Just this one." };
        var pace = new Option<string>("--pace") { DefaultValueFactory = _ => Pace.Human.Name };
        pace.AcceptOnlyFromAmong([.. Pace.All.Select(known => known.Name)]);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "List the passes that were won too." };
        var command = new Command("campaign", "Play every pass of every level by taps, with no items.")
            { restaurant, pace, seed, verbose };
        command.SetAction(parsed =>
            Run(parsed.GetValue(restaurant), Pace.Named(parsed.GetValue(pace)!), parsed.GetValue(seed),
                parsed.GetValue(verbose)));
        return command;
    }

    static int Run(int? only, Pace pace, int seed, bool verbose)
    {
        var outcomes = Partitioner.Create(Passes(only), loadBalance: true).AsParallel().AsOrdered()
            .Select(pass => Play(pass, pace, seed))
            .ToList();
        foreach (var (pass, _, report) in outcomes.Where(outcome => verbose || !outcome.Won))
            Console.WriteLine($"{pass}: {report}");
        foreach (var restaurant in outcomes.GroupBy(outcome => outcome.Pass.Chapter))
        {
            var margins = restaurant.Select(outcome => outcome.Result?.Margin ?? -1).Order().ToList();
            var share = restaurant.Average(outcome => outcome.Won ? 1 : 0);
            Console.WriteLine($"restaurant {restaurant.Key}: {share:0%} won, median margin {margins[margins.Count / 2]:+0%;-0%}");
        }
        var won = outcomes.Count(outcome => outcome.Won);
        Console.WriteLine($"won {won} of {outcomes.Count}");
        return won == outcomes.Count && won > 0 ? 0 : 1;
    }

    static List<Pass> Passes(int? only)
    {
        using var driver = Driver.Empty();
        var chapters = Kitchens.All.Select(kitchen => kitchen.Chapter).Where(chapter => only is null || chapter == only);
        return [.. RestaurantFiles.LoadEach(chapters).SelectMany(Pass.AllOf)];
    }

    static Outcome Play(Pass pass, Pace pace, int seed)
    {
        try
        {
            var result = pass.Play(pace, seed);
            return new Outcome(pass, result, result.ToString());
        }
        catch (Exception failure)
        {
            return new Outcome(pass, null, failure.ToString());
        }
    }

    sealed record Outcome(Pass Pass, PlayResult? Result, string Report)
    {
        public bool Won => Result?.Won == true;
    }
}
