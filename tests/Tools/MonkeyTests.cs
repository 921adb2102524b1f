/*
 * Tests the tools that play at random and record what goes wrong. A FaultLog collects faults from
 * several sources: logged errors, negative balances, a save that will not load, and earnings lost
 * over a restart. Most tests arrange one such trouble and then read the log, beside a case where
 * the same check must stay silent. The log has to be attached through the driver's Prepare option
 * to hear logged errors, while the balance and earnings checks are called directly.
 */
namespace Stovetide.Tests;

public class MonkeyTests
{
    [Fact]
    public void A_seed_repeats_its_run()
    {
        var (first, again) = (MonkeyRun.Play(2, 0.5), MonkeyRun.Play(2, 0.5));
        Assert.Equal(first.GameMinutes, again.GameMinutes);
        Assert.Equal(first.Acts, again.Acts);
        Assert.Equal(first.Scenes, again.Scenes);
        Assert.Equal(first.Faults, again.Faults);
        // Without this, a run that ignored its seed would pass all the comparisons above.
        Assert.NotEqual(first.Acts, MonkeyRun.Play(5, 0.5).Acts);
    }

    /// <summary>
    /// An error is forgiven only while a service is broken; the bug row is broken too and still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("error", false, true)]
    [InlineData("error", true, false)]
    [InlineData("bug", true, true)]
    [InlineData("missing", false, true)]
    [InlineData("warning", false, false)]
    public void Counts_a_logged_error_unless_it_reports_a_broken_service_and_a_bug_always(string line, bool broken, bool counts)
    {
        var faults = new FaultLog();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3), new DriverOptions { Strict = false, Prepare = faults.Watch });
        if (broken)
            ServiceTrouble.Cause(new Random(1));
        switch (line)
        {
            case "error": Log.Error("The backend could not be reached."); break;
            case "bug": Log.Fault(Thrown()); break;
            case "missing": Log.Missing("picture \"kit/none\""); break;
            default: Log.Warning("Slow answer."); break;
        }
        Assert.Equal(counts, faults.Faults.Count == 1);
        ServiceTrouble.Mend();
        // Mend does not clear this by itself: after a trouble was caused, it still reads as in
        // force right after the call.
        Assert.Equal(broken, ServiceTrouble.IsInForce);
    }

    [Fact]
    public void Counts_each_balance_below_nothing()
    {
        var faults = new FaultLog();
        using var driver = Driver.WithData(Saves.WonThrough(1, 3));
        faults.CheckBalances("at first");
        Assert.Empty(faults.Faults);

        // The record is the live one: CheckBalances sees the edits though nothing is stored back.
        var record = DataController.Instance.GetGameData();
        (record.gold, record.energy, record.itemStates[0].quantity) = (-1, -2, -3);
        faults.CheckBalances("now");
        // One fault for each balance, not one for each check: gold, energy and the first item.
        Assert.Equal(3, faults.Faults.Count);
        Assert.All(faults.Faults, fault => Assert.StartsWith("negative balance now", fault));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Counts_a_save_that_does_not_load(bool damaged)
    {
        var (faults, options) = (new FaultLog(), new DriverOptions { Strict = false });
        Saves.WonThrough(1, 3).WriteTo(options);
        if (damaged)
            options.Files.Write(SaveFile.Name, [1, 2, 3]);
        // The copied options keep the same Files, so the save written above is the one that gets
        // loaded.
        MonkeyRun.CheckTheSave(options with { Prepare = faults.Watch }, faults);
        Assert.Equal(damaged, faults.Faults.Contains("the save does not load"));
        Assert.Equal(damaged, faults.Faults.Count > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disk_that_fills_refuses_new_files_until_it_is_freed(bool mayMount)
    {
        using var disk = SmallDisk.Make(mayMount);
        disk.Write("kept", [1]);
        disk.Fill();
        Assert.Throws<IOException>(() => disk.Write("new", [2]));
        // A full disk must still give back what it held before.
        Assert.Equal([1], disk.Read("kept"));
        disk.Free();
        disk.Write("new", [2]);
        Assert.Equal([2], disk.Read("new"));
    }

    /// <summary>
    /// Gold goes from 900 to 1000 and is saved, then the old save is put back on the disk. The game
    /// in memory still shows 1000, which the first look notes; the restart loads 900, and the
    /// second look finds the drop.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Earnings_gone_after_a_kill_are_a_fault_unless_the_disk_had_failed(bool hadFailed, bool found)
    {
        var (faults, files) = (new FaultLog(), new MemoryStore());
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 5).Gold(900), new DriverOptions { Files = files, Strict = false });
        var watch = new EarningsWatch(driver, faults);
        var before = files.Read(SaveFile.Name)!;
        // A win that the game saved, and a disk that then gives the save before it back, as a lost write would.
        var state = DataController.Instance.GetLevelState(1, 5);
        DataController.Instance.SetLevelState(1, 5, state + 1);
        DataController.Instance.AddGold(100);
        DataController.Instance.SaveData(false);
        files.Write(SaveFile.Name, before);
        // Set only after the old save is written back, or that write would fail too. The look that
        // follows must happen while it is set, since that is how the watch can learn of the
        // failure.
        files.FailWrites = hadFailed;
        watch.Look("as the disk fails");
        files.FailWrites = false;

        watch.Restart(killed: true, away: TimeSpan.Zero);
        driver.EnterQuietMenu();
        watch.Look("at the map");
        Assert.Equal(found, faults.Faults.Any(fault => fault.Contains("gold 1000 → 900", StringComparison.Ordinal)
            && fault.Contains($"level 1-5 {state + 1} → {state}", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_calm_player_leaves_a_level_for_the_map_unless_an_overlay_takes_every_tap(bool covered, bool found)
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, 8), 1, 9);
        driver.Wait(5);
        // As a sign-in's overlay would be, were its answer never to come.
        if (covered)
        {
            var cover = Solid.Of(Palette.Dim).Stretched().Having(new Blocker());
            Scenes.Persist(Canvas.Create("Stuck", TopLayers.SignInOverlay, cover));
        }
        // With the cover in place the search must come back with false, not throw.
        Assert.Equal(found, CalmPlayer.FindTheMap(driver));
    }

    /// <summary>
    /// Throws and catches, because an exception that was only constructed has no stack trace.
    /// </summary>
    static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("A bug.");
        }
        catch (InvalidOperationException bug)
        {
            return bug;
        }
    }
}
