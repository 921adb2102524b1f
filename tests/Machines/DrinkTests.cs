/*
 * Tests the machines that pour drinks: some hold their own cups, the fountain has several units
 * behind one tap, and others fill loose plates. A test waits for the brew, then for a guest who
 * wants the drink, and taps the machine or a plate. Serving starts the brew again, so the checks
 * after a tap look at what is left and at when the next drinks are ready.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class DrinkTests
{
    static Saves LevelTwo => Saves.WonThrough(1, 8).Upgrade(Espresso.Id, 2);
    static List<int> Served => Scenes.Get<GameController>().servedFoods;

    /// <summary>
    /// The cast gives both branches a common type, and the discard makes the choice an assignment,
    /// because a bare conditional expression can't be the body of a lambda that returns nothing.
    /// </summary>
    static TrialKitchen Cups(Type kind) => new(top => _ = kind == typeof(WineMachine)
        ? top.Cups<WineMachine>(Espresso, Cup, DrinkSpot, CupSpots)
        : (CupMachine)top.Cups<Coffee_Machine>(Espresso, Cup, DrinkSpot, CupSpots));

    [Theory]
    [InlineData(typeof(Coffee_Machine), "2")]
    [InlineData(typeof(WineMachine), "1")]
    public void A_tap_serves_one_cup_and_starts_the_brew_afresh(Type kind, string skin)
    {
        var kitchen = Cups(kind);
        using var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
        var machine = kitchen.Top.First<CupMachine>(Espresso.Id);
        driver.Until(() => machine.Load.IsReady);
        Assert.Equal(skin, machine.Node.Get<Rig>()!.Skin);
        // No guest wants a cup yet, so this tap must leave both cups in place and the machine
        // idle.
        driver.Tap(machine);
        Assert.Equal(Load.Ready(Cup.Id, 2), machine.Load);
        Assert.Equal("idle", machine.Clip());

        driver.UntilWanted(Cup.Id);
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        driver.Tap(machine);
        Assert.Contains(machine.workingSfx!, sounds);
        // One tap takes the first cup alone. The second stays, and the third place is not bought.
        Assert.Equal([false, true, false], machine.foods.Select(cup => cup is not null));
        Assert.True(machine.Shows("espresso-pour"));
        driver.Wait(3);
        // Serving the second cup 3 s into the brew sets it back to the start. After 3 s more it is
        // still not ready, though 6 s have passed since the first tap, and at 4.1 s after the
        // second tap both cups are back.
        driver.Tap(machine);
        driver.Wait(3);
        Assert.False(machine.Load.IsReady);
        driver.Wait(1.1f);
        Assert.Equal(Load.Ready(Cup.Id, 2), machine.Load);
        Assert.Equal([Cup.Id, Cup.Id], Served);
    }

    [Fact]
    public void An_automatic_serve_leaves_the_coffee_machine_seen_brewing()
    {
        var kitchen = Cups(typeof(Coffee_Machine));
        using var driver = kitchen.Open(Wanting(Cup.Id), null, ItemIds.AutoServe, ItemIds.Instant_Cook);
        var machine = kitchen.Top.First<CupMachine>(Espresso.Id);
        var heard = new Overheard(CookingMessageType.OnFoodServed);
        // The wait ends at the first serving, yet three are counted, so the three cups go out
        // together. Even with Instant_Cook the machine must then be seen working.
        driver.Until(() => heard.Count > 0);
        Assert.Equal((3, MachineStates.Working, "lv1"), (heard.Count, machine.state, machine.Clip()));
    }

    [Fact]
    public void A_fountain_serves_from_whichever_bought_tap_is_ready()
    {
        var kitchen = new TrialKitchen(top => top.Fountain(Espresso, Cup, DrinkSpot, CupSpots));
        using var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
        var units = kitchen.Top.All<WaterMachine>(Espresso.Id);
        driver.UntilWanted(Cup.Id);
        Assert.True(units[1].Shows("coffee-1"));
        // There is one tap more than there are filled units. The third finds nothing ready, so two
        // cups are served, and the unit that is not bought does not show an empty cup.
        for (var tap = 0; tap < 3; tap++)
            driver.Tap("espresso");
        driver.Wait(1);
        Assert.Equal([Cup.Id, Cup.Id], Served);
        Assert.Equal([true, true, false], units.Select(unit => unit.Shows("coffee-empty")));
    }

    /// <summary>
    /// The flag tells whether a tap on the machine itself serves a drink. The green tea machine
    /// leaves its plates alone, so its drinks are taken from the plates.
    /// </summary>
    [Theory]
    [InlineData(typeof(GreenTeaMachine), "lv1", false, "2")]
    [InlineData(typeof(JuiceMachineController), "on", true, "2")]
    [InlineData(typeof(SodaMachineController), "doing", true, "1")]
    public void One_brew_fills_every_bought_plate(Type kind, string workingClip, bool servesOnTap, string skin)
    {
        var kitchen = new TrialKitchen(top =>
        {
            // The plates are given to the machine before it is placed in the kitchen, so it has
            // them from the start.
            var filler = (PlateFiller)Activator.CreateInstance(kind)!;
            filler.plates = top.LoosePlates<ServePlateController>(Espresso.Plates("toast-plate"), Cup, PlateSpots);
            top.Unit(filler, Espresso, Cup, DrinkSpot);
        });
        using var driver = kitchen.Open(Wanting(Cup.Id), LevelTwo);
        var machine = kitchen.Top.First<PlateFiller>(Espresso.Id);
        // By the time the guest asks, the first brew is finished, and the machine rests because
        // its two bought plates are full.
        driver.UntilWanted(Cup.Id);
        Assert.Equal(skin, machine.Node.Get<Rig>()!.Skin);
        Assert.Equal([true, true, false], machine.plates.Select(plate => plate.activeFood is not null));
        Assert.Equal(MachineStates.Standby, machine.state);
        Assert.False(machine.Shows("espresso-on"));

        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        driver.Tap(machine);
        Assert.Equal(servesOnTap, machine.plates[0].activeFood is null);
        // A tap on the second plate serves it for each kind, so at least one plate is empty and
        // the brew starts again, this time without the working sound.
        driver.Tap(machine.plates[1]);
        Assert.Equal((MachineStates.Working, workingClip), (machine.state, machine.Clip()));
        Assert.DoesNotContain(machine.workingSfx!, sounds);
        Assert.True(machine.Shows("espresso-on"));
        // The brew takes four seconds, so after 4.2 s the plates that were emptied are full again.
        driver.Wait(4.2f);
        Assert.Equal([true, true, false], machine.plates.Select(plate => plate.activeFood is not null));
    }
}
