namespace Stovetide.Tools;

/// <summary>One seed: mischief for its minutes, then a calm player who must reach the map, then a look at the save.</summary>
public static class MonkeyRun
{
    public sealed record Result(int Seed, string Start, double GameMinutes, IReadOnlyList<string> Faults)
    {
        /// <summary>How often each kind of act was done, and the scenes that the run reached.</summary>
        public Dictionary<string, int> Acts { get; init; } = [];
        public HashSet<string> Scenes { get; init; } = [];
    }

    /// <summary>The same seed makes the same run. Each has a data folder of its own.</summary>
    public static Result Play(int seed, double minutes)
    {
        var start = StartingPoint.For(seed);
        var faults = new FaultLog();
        var options = start.Options with { Files = new MemoryStore(), Seed = seed, Strict = false, Prepare = faults.Watch };
        long steps = 0;
        var (acts, scenes) = (new Dictionary<string, int>(), new HashSet<string>());
        try
        {
            using var driver = Driver.Start(start.Save, options);
            var random = new Random(seed);
            var mischief = new Mischief(driver, random);
            acts = mischief.Tally;
            var act = 0;
            try
            {
                for (var end = (long)(minutes * 60 * Driver.StepsPerSecond); driver.Steps < end; act++)
                {
                    mischief.Act();
                    faults.CheckBalances($"after act {act}");
                    scenes.UnionWith(driver.World.Scenes.Loaded.Select(scene => scene.Name));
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
        return new Result(seed, start.Name, steps / 60.0 / Driver.StepsPerSecond, faults.Faults) { Acts = acts, Scenes = scenes };
    }

    /// <summary>A new run on the same files, as the player's next start would be, must load the save whole.</summary>
    public static void CheckTheSave(DriverOptions options, FaultLog faults)
    {
        // Read before the game starts, which would put a fresh save in the place of one that it could not read.
        using (Driver.Empty(options))
        {
            if (SaveFile.Read() is null)
                faults.Add("the save does not load");
        }
        using var next = Driver.WithData(options);
        faults.CheckBalances("once the save is loaded again");
        next.World.Quit();
    }
}
