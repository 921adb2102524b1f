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

    // Every so many seeds play on a real folder, on a disk that fills up and frees; the rest on a folder in memory.
    const int DiskEvery = 2;

    // Acts that the monkey plays while the disk is full, after a win that it could not save.
    const int ActsOnAFullDisk = 20;

    public static bool IsOnDisk(int seed) => seed % DiskEvery == 0;

    /// <summary>The same seed makes the same run. Each has a data folder of its own.</summary>
    public static Result Play(int seed, double minutes)
    {
        var start = StartingPoint.For(seed);
        var faults = new FaultLog();
        using var disk = IsOnDisk(seed) ? SmallDisk.Make() : null;
        var options = start.Options with { Files = (FileStore?)disk ?? new MemoryStore(), Seed = seed, Strict = false, Prepare = faults.Watch };
        long steps = 0;
        var (acts, scenes) = (new Dictionary<string, int>(), new HashSet<string>());
        try
        {
            using var driver = Driver.Start(start.Save, options);
            var random = new Random(seed);
            var watch = new EarningsWatch(driver, faults);
            var mischief = new Mischief(driver, random, watch);
            acts = mischief.Tally;
            Earnings? owed;
            try
            {
                for (var (end, act) = ((long)(minutes * 60 * Driver.StepsPerSecond), 0); driver.Steps < end; act++)
                    Act(mischief, driver, watch, faults, scenes, $"act {act}");
                if (disk is not null)
                    FillAndFree(driver, mischief, watch, disk, faults, scenes);
                if (!CalmPlayer.FindTheMap(driver))
                    faults.Add($"no way back to the map within {CalmPlayer.Patience} s:{Environment.NewLine}{driver.Tree()}");
                watch.Look("once the calm player reached the map");
                owed = watch.Owed();
                driver.World.Quit();
            }
            finally
            {
                steps = driver.Steps;
            }
            CheckTheSave(options, faults, owed);
        }
        catch (Exception failure)
        {
            faults.Add($"thrown: {failure}");
        }
        var where = disk is null ? start.Name : $"{start.Name}, on a disk that fills{(disk.IsMounted ? "" : " (a store that refuses)")}";
        return new Result(seed, where, steps / 60.0 / Driver.StepsPerSecond, faults.Faults) { Acts = acts, Scenes = scenes };
    }

    static void Act(Mischief mischief, Driver driver, EarningsWatch watch, FaultLog faults, HashSet<string> scenes, string which, bool isHeld = false)
    {
        mischief.Act(isHeld);
        faults.CheckBalances($"after {which}");
        watch.Look($"after {which}");
        scenes.UnionWith(driver.World.Scenes.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// The disk fills; the player wins a level and plays on; the space comes back, and the game is closed at once. The next
    /// start must hold the win and whatever else was earned meanwhile.
    /// </summary>
    static void FillAndFree(Driver driver, Mischief mischief, EarningsWatch watch, SmallDisk disk, FaultLog faults, HashSet<string> scenes)
    {
        if (!CalmPlayer.FindTheMap(driver))
            return;
        ServiceTrouble.FillTheDisk(disk);
        // A purchase that the player had begun goes through now, on the full disk.
        if (driver.Sees(LocalStore.SheetName))
            driver.ConfirmPurchase();
        if (Winnable() is { } level)
        {
            driver.WinLevel(level);
            driver.ContinueHome();
            driver.UntilMenuSettles();
        }
        for (var act = 0; act < ActsOnAFullDisk; act++)
            Act(mischief, driver, watch, faults, scenes, $"act {act} on a full disk", isHeld: true);
        driver.World.MakeCurrent();
        ServiceTrouble.Mend();
        disk.Free();
        watch.Restart(killed: false, away: TimeSpan.Zero);
    }

    // A level of the newest restaurant that still pays rubies: one won before, else the first not won yet.
    static LevelData? Winnable()
    {
        var data = DataController.Instance;
        var chapter = data.GetLastestChapter();
        var open = Enumerable.Range(1, data.GetTotalLevelsPerRestaurant(chapter))
            .Where(id => data.GetLevelState(chapter, id) < LevelState.MaxLevel).ToList();
        return open.Where(id => data.GetLevelState(chapter, id) > 0).Concat(open)
            .Select(id => LevelDataController.Instance.GetLevelData(chapter, id))
            .FirstOrDefault();
    }

    /// <summary>
    /// A new run on the same files, as the player's next start would be, must load the save whole, with all that was earned
    /// before the last quit.
    /// </summary>
    public static void CheckTheSave(DriverOptions options, FaultLog faults, Earnings? owed = null)
    {
        // Read before the game starts, which would put a fresh save in the place of one that it could not read.
        using (Driver.Empty(options))
        {
            if (SaveFile.Read() is null)
                faults.Add("the save does not load");
        }
        using var next = Driver.WithData(options);
        faults.CheckBalances("once the save is loaded again");
        faults.CheckEarnings(owed, "after the last quit");
        next.World.Quit();
    }
}
