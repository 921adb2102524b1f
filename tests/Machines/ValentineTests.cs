/*
 * Tests the machines of the seasonal chapter: the oven and churn that a tap starts, the melters
 * that feed two chocolate boxes, and the punch fountain. Each test opens the chapter with a number
 * of upgrades and finds stations by name, where a suffix such as " 2" picks a further one of the
 * same kind. The tests then move food along by taps, or let automatic serving do so, and check
 * plate loads, machine states and guests' orders.
 */
using static Stovetide.Tests.RealKitchen;

namespace Stovetide.Tests;

public class ValentineTests
{
    const int Punch = 1402000;

    [Theory]
    [InlineData("oven", "cake-plate", 3)]
    [InlineData("churn", "ice-plate", 11)]
    public void A_tap_started_machine_is_hidden_until_its_level_and_then_fills_every_plate(string name, string plate, int unlock)
    {
        // This block ends the first game before the second one starts. It plays the level just
        // before the unlock, so for the oven, unlocked at 3, that is level 2.
        using (Open(Chapters.Seasonal, 2, Wanting(Punch) with { Id = unlock - 1 }))
            Assert.False(Station<Machine>(name).Node.IsActive || Station<Plate>(plate).IsOpen);

        using var driver = Open(Chapters.Seasonal, 2, Wanting(Punch) with { Id = unlock });
        var machine = Station<Machine>(name);
        driver.Tap(machine);
        driver.Until(() => machine.state == MachineStates.Completed);
        // The first tap started the work, and this one hands the finished batch out. With two
        // upgrades, two plates fill and the third stays empty.
        driver.Tap(machine);
        driver.Wait(0.2f);
        Assert.Equal([true, true, false],
            new[] { plate, $"{plate} 2", $"{plate} 3" }.Select(each => Station<Plate>(each).Load.IsReady));
    }

    [Theory]
    [InlineData("dark", "chocolate-plate", R1402ChocolateMachine.Dark, null)]
    [InlineData("white", "chocolate-plate 2", R1402ChocolateMachine.White, R1402ChocolateMachine.WhiteSkin)]
    public void Chocolate_goes_to_the_box_of_its_colour_which_refills_once_its_first_piece_is_gone(
        string colour, string plateName, int id, string? skin)
    {
        using var driver = Open(Chapters.Seasonal, 2, Wanting(Punch));
        var (box, plate) = (Station<R1402ChocolateServePlate>($"{colour}-stack"), Station<Plate>(plateName));
        var (first, second) = (Station<Machine>("melter"), Station<Machine>("melter 2"));
        driver.Tap(box);
        Assert.True(plate.Load.IsEmpty);

        driver.DoubleTap(Station<Holder>($"{colour}-holder"));
        Assert.Equal(skin, first.Node.Get<Rig>()!.Skin);
        driver.Until(() => second.state == MachineStates.Completed);
        driver.Tap(first);
        driver.Tap(second);
        // The first melter's batch fills the box to 3, so the second melter has no room to pour
        // into and keeps its finished chocolate.
        Assert.Equal((3, MachineStates.Completed), (box.Load.Portions, second.state));

        // Two taps move only one piece, because the plate is full after the first: the box goes
        // from 3 to 2. That gap lets the waiting melter top it up to 3 and return to Standby.
        driver.DoubleTap(box);
        Assert.Equal((2, id), (box.Load.Portions, plate.Load.FoodId));
        driver.Tap(second);
        Assert.Equal((3, MachineStates.Standby), (box.Load.Portions, second.state));
    }

    [Fact]
    public void With_automatic_serving_one_brew_of_punch_serves_two_orders()
    {
        using var driver = Open(Chapters.Seasonal, 1, Wanting(Punch), ItemIds.AutoServe);
        var fountain = Station<R1402JuiceMachine>("fountain");
        driver.AwaitGuests(2);
        driver.Until(() => fountain.state == MachineStates.Working);
        // Waiting for Working first makes sure that the Completed seen here ends a fresh brew.
        driver.Until(() => fountain.state == MachineStates.Completed);
        // Counts are copied now, since the guests' order lists shrink as they are served. The sum
        // below is the number of orders filled since.
        var before = Shift.Waiting.ToDictionary(guest => guest, guest => guest.foodOrders.Count);
        driver.Wait(0.3f);
        Assert.Equal(2, before.Sum(order => order.Value - order.Key.foodOrders.Count));
    }
}
