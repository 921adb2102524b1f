/*
 * Tests trays, griddles and crate plates, whose food arrives in batches on places that depend on
 * upgrades. Most tests open a real chapter through RealKitchen, tap a holder and read the loads of
 * the plates beside the machine. The unlock test needs an unlock level of its own, so it builds a
 * trial kitchen, named through an alias because Wanting is already taken from RealKitchen.
 */
using static Stovetide.Tests.RealKitchen;
using Trial = Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class TrayTests
{
    [Theory]
    [InlineData(4, 4000, "takoyaki-holder", "griddle", 1, "lv2", false)]
    [InlineData(4, 4000, "takoyaki-holder", "griddle", 2, "lv2", false)]
    [InlineData(11, 11000, "miso-holder", "miso-pot", 3, "lv3", false)]
    [InlineData(11, 11000, "yakitori-holder", "konro", 2, null, true)]
    public void One_batch_fills_a_place_for_each_upgrade_a_frame_after_the_work_ends(
        int chapter, int drink, string holder, string name, int upgrades, string? doneClip, bool clockWaitsForDelivery)
    {
        using var driver = Open(chapter, upgrades, Wanting(drink));
        var tray = Station<TrayMachine>(name);
        // A clock is matched to its tray by place, one unit along Z from the tray's clock
        // position. Single fails if no clock or more than one stands there.
        var clock = Scenes.FindAll<MachineClockController>()
            .Single(clock => clock.SpawnPos == tray.clockPos!.Position - Vector3.UnitZ);
        int Portions() => tray.plates.Where(plate => !plate.Load.IsEmpty).Sum(plate => plate.Load.Portions);
        bool ShowsClock() => clock.currentActiveClock != MachineClockController.NoDial;

        driver.Tap(holder);
        Assert.False(driver.CanTap(tray));
        driver.Until(() => tray.state == MachineStates.Completed);
        // On the frame that ends the work nothing has been delivered yet: portions are 0 and the
        // done clip plays, if there is one. Only the konro still shows its clock here.
        Assert.Equal((0, doneClip, clockWaitsForDelivery), (Portions(), tray.Clip(), ShowsClock()));
        driver.Step();
        // One step later the batch has moved, one portion for each upgrade, and the tray is free
        // again.
        Assert.Equal((upgrades, MachineStates.Standby, false), (Portions(), tray.state, ShowsClock()));
    }

    const int GriddleLevel = 9;

    [Theory]
    [InlineData(GriddleLevel - 1, false)]
    [InlineData(GriddleLevel, true)]
    public void A_griddle_is_there_from_the_first_play_of_its_unlock_level(int level, bool isThere)
    {
        var kitchen = new Trial(top =>
        {
            // Lock changes the restaurant data while the kitchen is laid, before the stations are
            // used. With the unlock at 9, level 8 must find the plate closed and level 9 open.
            Trial.Lock(Trial.Espresso.Id, untilLevel: GriddleLevel);
            var griddle = top.Unit(new TakoyakiMachineController(), Trial.Espresso, Trial.Toast, Trial.DrinkSpot);
            griddle.plates = top.LoosePlates<ServePlateController>(
                Trial.Espresso.Plates(Trial.ToastPlate.Picture), Trial.Toast, Trial.PlateSpots);
            top.Holder(Trial.Toast, [griddle], Trial.HolderSpot);
        });
        using var driver = kitchen.Open(
            Trial.Wanting(Trial.Cup.Id) with { Id = level }, Saves.WonThrough(1, level - 1));
        var griddle = kitchen.Top.First<TakoyakiMachineController>(Trial.Espresso.Id);
        Assert.Equal(isThere, griddle.plates[0].IsOpen);

        driver.Tap("bread-holder");
        // The locked case waits twice the brew time as well, so an empty plate there cannot be put
        // down to checking too early.
        driver.Wait(Trial.BrewSeconds * 2);
        Assert.Equal(isThere, griddle.plates[0].Load.IsReady);
    }

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new[] { 0, 2, 4 })]
    public void Skewers_lie_centred_and_a_double_tap_bins_only_the_first(int upgrades, int[] anchors)
    {
        using var driver = Open(11, upgrades, Wanting(11000));
        var platter = Station<YakitoriServePlateController>("yakitori-plate");
        driver.Tap("yakitori-holder");
        driver.Until(() => platter.Load.IsReady);
        // OfType drops empty places, and each skewer's parent node tells which spawn position it
        // hangs on.
        Assert.Equal(anchors,
            platter.YakiFoods.OfType<Food>().Select(food => Array.IndexOf(platter.spawnPosition, food.Node.Parent)));
        driver.DoubleTap(platter);
        Assert.Equal([11100], Shift.Level.throwFoods);
        Assert.Null(platter.YakiFoods[0]);
    }

    [Theory]
    [InlineData(9, 9000, "prawn-holder", "prawn-plate")]
    [InlineData(13, 13000, "coconut-holder", "coconut-plate")]
    [InlineData(13, 13000, "soda-holder", "soda")]
    public void A_crates_plate_takes_taps_only_while_it_is_full(int chapter, int other, string crate, string name)
    {
        // The level's guests are set to want another dish, so that the food from the crate stays
        // on its plate for the double tap.
        using var driver = Open(chapter, 1, Wanting(other));
        var plate = Station<Plate>(name);
        Assert.False(driver.CanTap(plate));
        driver.Tap(crate);
        driver.DoubleTap(plate);
        Assert.Single(Shift.Level.throwFoods);
        // Binning empties the plate, which must then turn taps away just as it did before the
        // crate was tapped.
        Assert.False(driver.CanTap(plate));
    }
}
