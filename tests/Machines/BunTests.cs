/*
 * Checks how the three kinds of bun box put toast on plates: by themselves, by a tap, or by a
 * direct call. Line builds a trial kitchen with one box and its plates, and Buns counts the plates
 * that hold toast. A bun in flight is a Food but is on no plate yet, so comparing the two counts
 * tells flying from landed.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class BunTests
{
    const string Box = "bread-holder";

    static TrialKitchen Line(Type kind, bool isLocked = false) => new(top =>
    {
        if (isLocked)
            Lock(Toast.Id);
        var plates = top.Plates(ToastPlate, Toast, PlateSpots);
        _ = kind == typeof(BunMachine) ? top.Buns<BunMachine>(ToastPlate, Toast, plates, HolderSpot)
            : kind == typeof(BunMachine16) ? top.Buns<BunMachine16>(ToastPlate, Toast, plates, HolderSpot)
            : (BunHolder)top.Buns<BurgerBunHolder>(ToastPlate, Toast, plates, HolderSpot);
    });

    static int Buns => Scenes.FindAll<Plate>().Count(plate => plate.activeFood?.FoodId == Toast.Id);

    [Theory]
    [InlineData(typeof(BunMachine), false, 2, 1)]
    [InlineData(typeof(BunMachine), true, 2, 0)]
    [InlineData(typeof(BunMachine16), false, 0, 1)]
    [InlineData(typeof(BunMachine16), true, 0, 1)]
    [InlineData(typeof(BurgerBunHolder), false, 2, 0)]
    public void Fills_the_bought_plates_by_itself_or_by_a_tap(Type kind, bool isLocked, int byItself, int byATap)
    {
        var kitchen = Line(kind, isLocked);
        using var driver = kitchen.Open(Wanting(Cup.Id), Saves.WonThrough(1, 8).Upgrade(ToastPlate.Id, 2));
        var plate = kitchen.Top.First<Plate>(ToastPlate.Id);
        driver.Wait(2);
        Assert.Equal(byItself, Buns);

        // Empties one plate, since a tap could add nothing to full ones.
        if (byItself > 0)
            driver.DoubleTap(plate);
        var before = Buns;
        driver.Tap(Box);
        Assert.Equal(byATap, Buns - before);

        // No flying bun is left over, and none leaves its size to a real one.
        driver.Wait(2);
        // Boxes that fill by themselves are back at 2, whether the tap or the box refilled the
        // emptied plate; the tap-only box has 1. A higher count would mean a stray flying bun.
        Assert.Equal(Math.Max(byItself, byATap), Scenes.FindAll<Food>().Count());
        Assert.Equal(Vector2.One, plate.activeFood!.Node.LocalScale);
    }

    [Fact]
    public void The_tap_only_box_flies_one_bun_when_it_is_told_to()
    {
        var kitchen = Line(typeof(BunMachine16));
        using var driver = kitchen.Open(Wanting(Cup.Id));
        var box = kitchen.Top.First<BunMachine16>(ToastPlate.Id);
        box.StartRoutine(box.AutoGiveBun());
        driver.Wait(0.3f);
        Assert.Equal(0, Buns);
        Assert.Single(Scenes.FindAll<Food>());
        driver.Wait(2);
        Assert.Equal(1, Buns);
        // One plate is already full, so two more calls succeed and the third returns false.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => box.ServeFood()));
    }
}
