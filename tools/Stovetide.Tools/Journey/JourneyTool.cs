/*
 * Builds the journey command and runs one Journey on a DiskStore in a temporary folder. Describe
 * checks the options and passes them to Run, which listens to Journey.Completing for progress
 * lines while Travel plays. Travel either returns its figures or throws where the player got
 * stuck; both ways end in a closing count and an exit code. The folder is deleted in either case.
 */
using System.CommandLine;
using System.Diagnostics;

#pragma warning disable RS0030 // Says how long the journey took, by the real clock; the journey itself runs on the world's.

namespace Stovetide.Tools;

/// <summary>Plays one save from an empty data folder through the restaurants, by taps and without paying.</summary>
public sealed class JourneyTool : ITool
{
    public Command Describe()
    {
        var restaurants = new Option<int>("--restaurants")
        {
            Description = $"Stop once so many are completed: 1 to {Journey.Restaurants}.",
            DefaultValueFactory = _ => Journey.Restaurants,
        };
        // Journey.Travel compares this with a count clamped to 0 to 16: at 0 it would stop before
        // the first play, and at 17 it would never reach its goal.
        restaurants.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > Journey.Restaurants)
                result.AddError($"--restaurants takes 1 to {Journey.Restaurants}.");
        });
        var restartEvery = new Option<int>("--restart-every")
        {
            Description = "Close the game, and come back to it later, after so many plays.",
            DefaultValueFactory = _ => 7,
        };
        // The number divides the count of plays in Journey.Travel, so 0 would throw there after
        // the first play.
        restartEvery.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--restart-every takes 1 or more.");
        });
        var pace = new Option<string>("--pace") { DefaultValueFactory = _ => Pace.Human.Name };
        pace.AcceptOnlyFromAmong([.. Pace.All.Select(known => known.Name)]);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("journey", "Play one save from an empty data folder to the completion of the last restaurant.")
            { restaurants, restartEvery, pace, seed };
        command.SetAction(parsed =>
        {
            var options = new DriverOptions { Seed = parsed.GetValue(seed) };
            // A Journey adds up plays, wins and taps in its own fields, so each run of the command
            // gets a new one.
            var journey = new Journey(Pace.Named(parsed.GetValue(pace)!), parsed.GetValue(restartEvery));
            return Run(journey, options, parsed.GetValue(restaurants));
        });
        return command;
    }

    static int Run(Journey journey, DriverOptions options, int restaurants)
    {
        var folder = Directory.CreateTempSubdirectory("journey-");
        var watch = Stopwatch.StartNew();
        // Set by the event and not from Travel's result, so that it still holds the last
        // restaurant reported when Travel throws.
        var completed = 0;
        journey.Completing += (restaurant, so) =>
        {
            completed = restaurant;
            Console.WriteLine($"restaurant {restaurant} completed at {watch.Elapsed.TotalSeconds:0} s: {Figures(so)}");
        };
        try
        {
            var result = journey.Travel(options with { Files = new DiskStore(folder.FullName) }, restaurants);
            Console.WriteLine($"in all, in {watch.Elapsed.TotalSeconds:0} s: {Figures(result)}");
        }
        catch (Exception failure)
        {
            // The exception goes no further, so the closing count is still printed and the exit
            // code tells of the failure. Stuck after 2 of 3 wanted restaurants, the run prints
            // "completed 2 of 16" and returns 1.
            Console.WriteLine($"stuck after {watch.Elapsed.TotalSeconds:0} s: {failure}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Console.WriteLine($"completed {completed} of {Journey.Restaurants} restaurants");
        return completed >= restaurants ? 0 : 1;
    }

    static string Figures(JourneyResult so) =>
        $"{so.Plays} plays, {so.Wins} won, {so.Taps} taps, {so.PlaySeconds / 3600:0.0} h in levels, {so.Restarts} restarts, "
        + $"away {so.Away.Energy} times for energy and {so.Away.Deliveries} for deliveries, "
        + $"{so.GameTime.TotalDays:0.0} days on the calendar, {so.Hardest.Level} played most, {so.Hardest.Plays} times";
}
