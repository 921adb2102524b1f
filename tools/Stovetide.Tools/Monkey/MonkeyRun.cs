namespace Stovetide.Tools;

/// <summary>One seed: mischief for its minutes, then a calm player who must reach the map, then a look at the save.</summary>
public static class MonkeyRun
{
    public sealed record Result(int Seed, string Start, double GameMinutes, IReadOnlyList<string> Faults);

    /// <summary>The same seed makes the same run. Each has a data folder of its own.</summary>
    public static Result Play(int seed, double minutes)
    {
        var start = StartingPoint.For(seed);
        var faults = new FaultLog();
        var options = start.Options with { Files = new MemoryStore(), Seed = seed, Strict = false, Prepare = faults.Watch };
        long steps = 0;
        try
        {
            using var driver = Driver.Start(start.Save, options);
            var random = new Random(seed);
            var mischief = new Mischief(driver, random);
            var act = 0;
            try
            {
                for (var end = (long)(minutes * 60 * Driver.StepsPerSecond); driver.Steps < end; act++)
                {
                    mischief.Act();
                    faults.CheckBalances($"after act {act}");
                }
                if (!CalmPlayer.FindTheMap(driver))
                    faults.Add($"no way back to the map within {CalmPlayer.Patience} s:{Environment.NewLine}{driver.Tree()}");
                driver.World.Quit();
            }
            finally
            {
                steps = driver.Steps;
            }
            CheckTheSave(options, faults);
        }
        catch (Exception failure)
        {
            faults.Add($"thrown: {failure}");
        }
        return new Result(seed, start.Name, steps / 60.0 / Driver.StepsPerSecond, faults.Faults);
    }

    // A new run on the same files, as the player's next start would be.
    static void CheckTheSave(DriverOptions options, FaultLog faults)
    {
        using var next = Driver.WithData(options);
        if (SaveFile.Read() is null)
            faults.Add("the save does not load");
        faults.CheckBalances("once the save is loaded again");
        next.World.Quit();
    }
}
