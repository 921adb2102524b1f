/*
 * Tests drink machines that fill a row of glasses, in the real chapters' kitchens. Each test opens
 * a chapter with some number of upgrades, finds its machine by name and waits until the glasses
 * are ready and a guest wants the drink. It then empties a glass through a tap on the glass or on
 * the machine, and follows the refill through the machine's state and the loads of its plates.
 */
using static Stovetide.Tests.RealKitchen;

namespace Stovetide.Tests;

public class PotTests
{
    [Theory]
    [InlineData(9, 9000, "shaker")]
    [InlineData(11, 11000, "teapot")]
    [InlineData(1402, 1402000, "fountain")]
    public void A_pot_visits_the_emptied_cup_alone_and_goes_home(int chapter, int drink, string name)
    {
        using var driver = Open(chapter, 3, Wanting(drink));
        var machine = Station<PotMachine>(name);
        // The fountain moves a separate pot node, while the other machines move as a whole, so the
        // node to follow depends on the type.
        var pot = (machine as R1402JuiceMachine)?.goPot ?? machine.Node;
        driver.Until(() => machine.plates.All(cup => cup.Load.IsReady));
        driver.UntilWanted(drink);
        driver.Step(2);
        // Read only once the cups are full and two more steps have passed. A position taken on the
        // move would spoil the distance check at the end.
        var home = pot.Position;

        driver.Tap(machine.plates[1]);
        driver.Step(2);
        var start = Time.Now;
        Assert.Equal(machine.plates[1].Node.Position.X, pot.Position.X, tolerance: 0.06f);
        driver.Until(() => machine.state == MachineStates.Completed);
        // One cup of three was emptied, so the refill takes a third of the full work time: a work
        // time of 6 would give 2.
        Assert.Equal(new KitchenData(machine.isEvent).WorkTime(machine.id) / 3, Time.Now - start, tolerance: 0.15f);
        driver.Wait(0.3f);
        Assert.True(machine.plates[1].Load.IsReady);
        Assert.Equal(0, Vector3.Distance(home, pot.Position), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(8, 8000, "urn")]
    [InlineData(9, 9000, "shaker")]
    [InlineData(1402, 1402000, "fountain")]
    public void A_tap_on_the_machine_serves_its_first_glass(int chapter, int drink, string name)
    {
        using var driver = Open(chapter, 2, Wanting(drink));
        var machine = Station<PlateFiller>(name);
        driver.Until(() => machine.plates[1].Load.IsReady);
        driver.UntilWanted(drink);
        driver.Tap(machine);
        Assert.Equal((true, true), (machine.plates[0].Load.IsEmpty, machine.plates[1].Load.IsReady));
        Assert.Equal(MachineStates.Working, machine.state);
    }

    [Theory]
    [InlineData(9, 9000, "shaker")]
    [InlineData(3, 3000, "siphon")]
    public void A_drink_machine_can_serve_the_brew_that_it_has_not_poured_yet(int chapter, int drink, string name)
    {
        using var driver = Open(chapter, 1, Wanting(drink));
        var machine = Station<PlateFiller>(name);
        driver.UntilWanted(drink);
        driver.Until(() => machine.plates[0].Load.IsReady);
        driver.Tap(machine.plates[0]);
        // The glass was just served and the new brew is still under way, so there is nothing to
        // serve until the state is Completed.
        Assert.False(machine.ServeFood());
        driver.Until(() => machine.state == MachineStates.Completed);
        Assert.True(machine.ServeFood());
        // Served straight from the machine, the brew never reaches the glass, which stays empty
        // while the next brew starts at once.
        Assert.Equal((true, MachineStates.Working), (machine.plates[0].Load.IsEmpty, machine.state));
        driver.Wait(1);
        Assert.Equal([drink, drink], Scenes.Get<GameController>().servedFoods);
    }
}
