/*
 * Tests the cookers of real chapters, where food goes from a holder or board to an oven, pot, pan
 * or grill and then to a plate. Open starts a chapter with a given upgrade and order, and Station
 * finds a unit by its name, so the names and food ids must match the chapter. The tests follow
 * what stays behind when food burns, is taken, is tossed or is exchanged: pictures, fire, colour,
 * shield and clock.
 */
using static Stovetide.Tests.RealKitchen;

namespace Stovetide.Tests;

public class LineCookerTests
{
    /// <summary>
    /// The burned and thrown ids are given apart because they can differ: the grill in chapter 12
    /// burns 18800 but throws away 18900. The last value is the height of the warning above the
    /// cooker.
    /// </summary>
    [Theory]
    [InlineData(5, 5000, "pie-holder", "oven", 5300, 5300, 0)]
    [InlineData(8, 8000, "pizza-plate", "oven", 17000, 17000, 0)]
    [InlineData(8, 8000, "meatball-holder", "pan", 580008, 580008, 0)]
    [InlineData(9, 9000, "crab-holder", "pot", 9100, 9100, 0)]
    [InlineData(12, 12000, "oyster-holder", "grill", 18800, 18900, 0)]
    [InlineData(1402, 1402000, "white-holder", "melter", 1402200, 1402200, 1)]
    [InlineData(1402, 1402000, "oven", "oven", 1402300, 1402300, 1)]
    public void A_forgotten_dish_burns_once_and_a_double_tap_frees_the_cooker(
        int chapter, int drink, string starter, string name, int burnedId, int thrownId, float warningHeight)
    {
        using var driver = Open(chapter, 1, Wanting(drink) with { Condition = ConditionTypes.NoBurning });
        var cooker = Station<CookAndBurnMachine>(name);
        var heard = new Overheard(CookingMessageType.OnConditionViolate, CookingMessageType.OnFoodBurned);
        driver.TapWhenReady(starter);
        driver.Until(() => cooker.state == MachineStates.Burned);
        Assert.Equal([burnedId], Shift.Level.burnedFoods);
        Assert.Equal(cooker.Node.Position + warningHeight * Vector3.UnitY, Assert.Single(heard.Read<ConditionViolated>()).Position);
        // Both message types are listened to, so the one violation must not be joined by a burned
        // message.
        Assert.Single(heard);

        // The same burn is repeated without the condition, to reach the throwing away. The cooker
        // is looked up again because the first one belongs to the earlier kitchen.
        using var lenient = Open(chapter, 1, Wanting(drink));
        cooker = Station<CookAndBurnMachine>(name);
        lenient.TapWhenReady(starter);
        lenient.Until(() => cooker.state == MachineStates.Burned);
        Time.Scale = 1;
        // ServeFood is called twice with no time between, as a double tap would do. The first call
        // reports false and the second throws the food away and reports true.
        Assert.False(cooker.ServeFood());
        Assert.True(cooker.ServeFood());
        Assert.Equal([thrownId], Shift.Level.throwFoods);
        Assert.True(cooker.Load.IsEmpty);
    }

    [Theory]
    [InlineData(8, 8000, "pizza-plate", "oven")]
    [InlineData(9, 9000, "crab-holder", "pot")]
    [InlineData(12, 12000, "chicken-holder", "grill")]
    public void A_unit_that_is_not_bought_stays_covered_and_empty(int chapter, int drink, string starter, string name)
    {
        using var driver = Open(chapter, 2, Wanting(drink));
        // Three dishes are sent for the two units that are bought, so the third has nowhere to go.
        // The pause lets each one settle before the next.
        for (var tap = 0; tap < 3; tap++)
        {
            driver.TapWhenReady(starter);
            driver.Wait(0.8f);
        }
        // The first unit has the plain name and the next ones add a number, as in "oven", "oven 2"
        // and "oven 3".
        var units = new[] { name, $"{name} 2", $"{name} 3" }.Select(Station<ILockableUnit>).ToList();
        Assert.Equal([false, false, true], units.Select(unit => unit.Load.IsEmpty));
        Assert.Equal([false, false, true], units.Select(unit => unit.locked!.IsActive));
    }

    [Fact]
    public void A_pie_oven_puts_its_fire_out_with_its_pie_only_if_it_was_lit_last()
    {
        using var driver = Open(5, 2, Wanting(5000));
        var (first, second) = (Station<ApplePieMachineController>("oven"), Station<ApplePieMachineController>("oven 2"));
        // The two taps on the holder fill both ovens, and when the second pie is done the first
        // oven's fire alone is on.
        driver.DoubleTap(Station<Holder>("pie-holder"));
        driver.Until(() => second.state == MachineStates.Completed);
        Assert.Equal(("on", "off"), (first.animApplePie.currentAnim, second.animApplePie.currentAnim));
        driver.Tap(first);
        Assert.Equal("off", first.animApplePie.currentAnim);
    }

    [Fact]
    public void A_grill_that_a_hint_has_emptied_takes_the_other_food()
    {
        using var driver = Open(12, 1, Wanting(12000));
        var grill = Station<HauChickenMachineController>("grill");
        driver.Tap("oyster-holder");
        Assert.Equal((true, false), (grill.Shows("grill-oyster-raw"), grill.Shows("grill-chicken-raw")));
        // TossFood empties the grill without a guest or a tap. The oyster picture has to go with
        // it, or both raw foods would show once the chicken is put on.
        grill.TossFood();
        driver.Tap("chicken-holder");
        Assert.Equal((false, true), (grill.Shows("grill-oyster-raw"), grill.Shows("grill-chicken-raw")));
    }

    [Fact]
    public void A_second_chance_gives_a_burned_pizza_its_colour_back()
    {
        using var driver = Open(8, 1, Wanting(8000));
        var oven = Station<PizzaMachineController>("oven");
        driver.TapWhenReady("pizza-plate");
        // The sprite is kept from the start, so the later comparisons are about the same crust and
        // not a new pizza.
        var crust = oven.activeFood!.Node.GetInChildren<Sprite>()!;
        var fresh = crust.Color;
        driver.Until(() => oven.state == MachineStates.Burned);
        Assert.NotEqual(fresh, crust.Color);

        // The second chance is played by hand: the oven is put back to work and its time is reset,
        // and within two steps it is done, with the old colour and picture.
        oven.state = MachineStates.Working;
        oven.ResetTimeRemain();
        driver.Step(2);
        Assert.Equal((MachineStates.Completed, fresh), (oven.state, crust.Color));
        Assert.True(oven.Shows("pizza-1"));
    }

    [Fact]
    public void An_empty_board_sends_nothing_to_an_oven()
    {
        // A second oven is bought, so the tap has a free oven it could send to.
        using var driver = Open(8, 2, Wanting(8000));
        var board = Station<PizzaPlateController>("pizza-plate");
        driver.Until(() => board.activeFood is not null);
        board.PizzaTut();
        // The tap comes straight after PizzaTut, before time moves on, so the board has had no
        // chance to get a new pizza.
        driver.Tap(board);
        Assert.True(Station<PizzaMachineController>("oven 2").IsMachineReady());
    }

    [Fact]
    public void A_grill_cooks_any_other_dish_unseen_and_lets_it_be_topped()
    {
        using var driver = Open(12, 1, Wanting(12000));
        var grill = Station<HauChickenMachineController>("grill");
        // An empty grill refuses a topping. Once a dish is stored the topping is accepted and the
        // ids are added: 12100 + 620001 = 632101.
        Assert.False(grill.AddIngredient(620001));
        Assert.True(grill.StoreCookedFood(12100) && grill.AddIngredient(620001));
        Assert.Equal((632101, false), (grill.activeFood!.FoodId, grill.Shows("grill-on")));
    }

    [Fact]
    public void A_pan_that_cannot_burn_shows_its_shield_until_its_food_is_taken()
    {
        using var driver = Open(8, 1, Wanting(8000), ItemIds.Anti_OverCook);
        var pan = Station<ServePlatePizzaController>("pan");
        driver.Tap("meatball-holder");
        driver.Wait(30);
        Assert.Equal((MachineStates.Completed, true), (pan.state, pan.antiOverCookEffect!.IsActive));
        driver.Tap(pan);
        // The shield belongs to the food in the pan, so it goes out as soon as the tap moves the
        // food to the plate.
        Assert.Equal((588108, false), (pan.plates[0].Load.FoodId, pan.antiOverCookEffect.IsActive));
    }

    [Fact]
    public void A_grill_is_done_with_no_dial_keeps_a_dish_that_burns_after_a_tap_and_keeps_one_clock()
    {
        using var driver = Open(12, 1, Wanting(12000), ItemIds.AutoServe);
        var grill = Station<HauChickenMachineController>("grill");
        var clocks = Scenes.FindAll<MachineClockController>().Count();
        // The grill's clock is known by its place, one unit in Z from the grill's clock point.
        // Single also fails if two clocks stand there.
        var clock = Scenes.FindAll<MachineClockController>()
            .Single(clock => clock.SpawnPos == grill.clockPos!.Position - Vector3.UnitZ);
        driver.Tap("oyster-holder");
        driver.Until(() => grill.state == MachineStates.Completed);
        Assert.Equal(MachineClockController.NoDial, clock.currentActiveClock);
        // The tap comes 14.8 s after the grill is done, and 0.3 s later the dish is burned, so the
        // tap neither took it nor gave it more time.
        driver.Wait(14.8f);
        driver.Tap(grill);
        driver.Wait(0.3f);
        Assert.Equal((MachineStates.Burned, HauChickenMachineController.Hau), (grill.state, grill.idCheck));

        driver.DoubleTap(grill);
        driver.Tap("chicken-holder");
        Assert.Equal((MachineStates.Working, HauChickenMachineController.Chicken), (grill.state, grill.idCheck));
        // Chicken goes on the same grill after the burned oyster, and the count is unchanged, so
        // the grill did not add a second clock.
        Assert.Equal(clocks, Scenes.FindAll<MachineClockController>().Count());
    }
}
