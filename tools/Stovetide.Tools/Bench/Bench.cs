using System.Diagnostics;

namespace Stovetide.Tools;

/// <summary>The game in the benchmark's own process: the map, a tour of every kitchen, scene switches and the busiest level.</summary>
sealed class Bench
{
    public const string MapPart = "map";
    public const string KitchensPart = "kitchens";

    public static readonly Vector2 ScreenSize = new(1280, 720);

    const float SecondsInEachKitchen = 8;
    const float SteadyAfterSeconds = 20;
    const float MapSeconds = 4;
    const float SecondsAfterEachSwitch = 0.5f;
    const double Megabyte = 1 << 20;

    readonly DriverOptions options = new() { Size = ScreenSize, Strict = false };
    readonly Floor floor = new();
    readonly FrameMeter meter;
    readonly Figures figures;

    public Bench(BenchWindow window, Figures figures)
    {
        this.figures = figures;
        meter = new FrameMeter(window);
    }

    static int LastRestaurant => Kitchens.All.Where(kitchen => !kitchen.IsEvent).Max(kitchen => kitchen.Chapter);

    // Everything bought to the top, and every restaurant open.
    static Saves Save => Kitchens.All.Aggregate(Saves.WonThrough(LastRestaurant, 1),
        (save, kitchen) => KitchenGallery.Upgraded(save, kitchen, LevelSprite.TopLevel));

    /// <param name="part">One part alone, or null for all.</param>
    /// <param name="switches">How many scene switches to make after the tour.</param>
    public void Run(string? part, int switches)
    {
        try
        {
            figures.Note($"the window open, the process holds {SettledMemory() / Megabyte:0} MB");
            if (part is null or MapPart)
                Map();
            if (part is MapPart)
                return;
            using var driver = Driver.WithData(Save, options);
            Drawn(driver);
            var busiest = Tour(driver);
            Switches(driver, switches);
            BusiestLevel(driver, busiest);
            Logic(driver, busiest);
        }
        finally
        {
            meter.Dispose();
            floor.Dispose();
        }
    }

    // The main menu's map, at rest and dragged both ways; the title and the menu are built on the way there.
    void Map()
    {
        using var driver = Driver.Start(Save, options with { Files = new MemoryStore() });
        Drawn(driver);
        driver.EnterQuietMenu();
        driver.Wait(1);
        meter.Reset();
        meter.Floor = floor;
        var (left, right) = (ScreenSize * new Vector2(0.25f, 0.5f), ScreenSize * new Vector2(0.75f, 0.5f));
        driver.Wait(MapSeconds);
        driver.Drag(right, left);
        driver.Drag(left, right);
        driver.Wait(MapSeconds);
        AgainstFloor("map");
        meter.Floor = null;
    }

    // Each kitchen at its last level, played a little: gives the busiest, and the memory that they all took.
    Kitchen Tour(Driver driver)
    {
        var (busiest, most) = (Kitchens.All[0], 0);
        foreach (var kitchen in Kitchens.All)
        {
            driver.LoadLevel(kitchen.Chapter, LastLevel(kitchen));
            meter.Reset();
            var start = Time.RealNow;
            new Bot(driver, Pace.Human).PlayUntil(() => Time.RealNow > start + SecondsInEachKitchen);
            if (meter.MostDrawn > most)
                (busiest, most) = (kitchen, meter.MostDrawn);
        }
        figures.Note($"the busiest kitchen is restaurant {busiest.Chapter}, with {most} sprites and texts in a frame");
        foreach (var (scene, seconds) in meter.Builds)
            figures.Add($"scene.build.{scene}", seconds, "s");
        figures.Add("scene.build.longest", meter.Builds.Max(build => build.Seconds), "s");
        figures.Add("memory.after-kitchens", SettledMemory() / Megabyte, "MB");
        var collected = GC.GetGCMemoryInfo();
        figures.Note($"of which the managed heap holds {collected.HeapSizeBytes / Megabyte:0} MB, in {collected.TotalCommittedBytes / Megabyte:0} MB committed");
        return busiest;
    }

    // Back and forth between the kitchens and the menu, a short while in each. The memory is compared from the end of the
    // first round trip, when the menu's pictures are among those kept, as they are at the end.
    void Switches(Driver driver, int count)
    {
        const int RoundTrip = 2;
        void SwitchTo(int next)
        {
            if (next % 2 == 0)
                driver.ComeHomeFromWin(Kitchens.All[0].Chapter, 1);
            else
                driver.LoadLevel(Kitchens.All[next / 2 % Kitchens.All.Count].Chapter, 1);
            driver.Wait(SecondsAfterEachSwitch);
        }
        for (var next = 0; next < RoundTrip; next++)
            SwitchTo(next);
        var before = SettledMemory();
        for (var next = RoundTrip; next < RoundTrip + count; next++)
            SwitchTo(next);
        var after = SettledMemory();
        figures.Add("memory.after-switches", after / Megabyte, "MB");
        figures.Add("memory.growth", 100.0 * (after - before) / before, "%");
    }

    // A whole level from its first frame, every picture drawn for the first time.
    void BusiestLevel(Driver driver, Kitchen kitchen)
    {
        meter.ForgetPictures();
        driver.LoadLevel(kitchen.Chapter, LastLevel(kitchen));
        meter.Reset();
        meter.Floor = floor;
        var bot = new Bot(driver, Pace.Human);
        var start = Time.RealNow;
        bot.PlayUntil(() => Time.RealNow > start + SteadyAfterSeconds);
        var (bytes, frames, quiet) = (meter.Bytes, meter.Times.Count, meter.Quiet);
        bot.PlayUntil(() => false);
        figures.Add("play.allocation", (double)(meter.Bytes - bytes) / Math.Max(1, meter.Times.Count - frames), "B/frame");
        figures.Add("play.allocation.nothing-new", (double)(meter.Quiet.Bytes - quiet.Bytes) / Math.Max(1, meter.Quiet.Frames - quiet.Frames), "B/frame");
        var result = bot.Play();
        figures.Note($"restaurant {kitchen.Chapter} level {LastLevel(kitchen)}: {result}; its longest frame rasterised {meter.RasterisedInLongest} pictures");
        AgainstFloor("kitchen");
        meter.Floor = null;
    }

    // The same level with nothing drawn: game seconds to one second of work.
    void Logic(Driver driver, Kitchen kitchen)
    {
        using var logic = new FrameMeter(null);
        driver.StepWith = logic.Step;
        driver.LoadLevel(kitchen.Chapter, LastLevel(kitchen));
        logic.Reset();
        new Bot(driver, Pace.Human).Play();
        figures.Add("logic.speed", logic.GameSeconds / logic.Times.TotalSeconds, "x real time");
    }

    void Drawn(Driver driver)
    {
        driver.StepWith = meter.Step;
        meter.Watch(driver.World);
    }

    void AgainstFloor(string name)
    {
        var (times, bare, drawn) = (meter.Times, meter.FloorTimes, meter.MeanDrawn);
        figures.Frames(name, times);
        figures.Note($"{name}: {meter.OverBudget.Frames} frames over 16.7 ms, {meter.OverBudget.Rasterising} of them rasterising a first sight");
        figures.Note($"{name}: {drawn.Sprites} sprites over {drawn.SpritePixels / (ScreenSize.X * ScreenSize.Y):0.0} screens, {drawn.Texts} texts a frame");
        figures.Add($"{name}.floor.mean", bare.Mean, "ms");
        figures.Add($"{name}.floor.p99", bare.Percentile(0.99), "ms");
        figures.Add($"{name}.to-floor", times.Mean / bare.Mean, "x");
    }

    static int LastLevel(Kitchen kitchen) => RestaurantFiles.Load(kitchen.Chapter)?.getMaxLevel()
        ?? throw new DriveException($"Restaurant {kitchen.Chapter} is not configured.");

    // What the process holds once collected garbage is gone. The collection also gives back what the tools' large first
    // generation keeps committed, which the program itself does not ask for.
    static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
