/*
 * Lets the bot play whole levels through a driver and checks the outcome in the live game scene.
 * It covers shipped levels at different paces, kitchens wired up here, and a level that starts
 * with food nobody wants. The driver must stay open until the last assertion, since Scenes.Get
 * reads the scene that the bot has just played.
 */
using static Stovetide.Tests.TrialKitchen;

namespace Stovetide.Tests;

public class BotTests
{
    /// <summary>
    /// The last two rows play the same level from the same wins, so only the pace turns a win into
    /// a loss.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "slow", true)]
    [InlineData(10, 0, "slow", true)]
    [InlineData(15, 2, "human", true)]
    [InlineData(15, 2, "slow", false)]
    public void Plays_a_shipped_level_no_faster_than_its_pace(int level, int wins, string paceName, bool won)
    {
        var pace = Pace.Named(paceName);
        using var driver = new Pass(1, level, wins).Open();
        var result = new Bot(driver, pace).Play();
        Assert.Equal(won, result.Won);
        // The ceiling is the number of taps that fit into the time played, plus three: 60 seconds
        // at 0.5 a tap would allow 123.
        Assert.InRange(result.Taps, 1, Scenes.Get<GameController>().playTime / pace.TapSeconds + 3);
    }

    /// <summary>
    /// Crosses both ways of serving the egg with the lowest and highest upgrade used here, which
    /// makes four kitchens.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    [InlineData(true, 3)]
    public void Works_out_a_line_with_a_grill_or_a_rack_from_its_wiring(bool hasRack, int upgrades)
    {
        var kitchen = new TrialKitchen(
            top =>
            {
                var plates = top.Plates(ToastPlate, Toast, PlateSpots);
                top.Holder(Toast, top.Cookers<BreadMachine>(Toaster, Toast, plates, CookerSpots), HolderSpot);
                top.Topping(Jam, plates, (125, 496));
                var pan = new Appliance(Espresso.Id, "toaster");
                if (hasRack)
                {
                    var rack = top.Rack(pan.Plates("toast-plate"), Egg, plates, (-300, 450), CupSpots);
                    top.Filler<TappedFiller>(pan, Egg, [rack], DrinkSpot);
                }
                else
                {
                    top.Holder(Egg, top.Cookers<SausageMachine>(pan, Egg, plates, (-760, 300), (-760, 510), (-480, 510)),
                        (-82, 500));
                }
            },
            courses: [new(Toast, Egg, Jam) { Filling = Egg }, new(Egg) { IsOrderedPlain = false }]);
        var level = new LevelDraft("23_32_2_33_22_323")
        {
            Mix = "1115_100-1120_100",
            Objective = (ObjectiveTypes.Dishes, 12),
            Condition = ConditionTypes.NoBurning,
            Patience = 60,
        };
        // Each step upgrades the save that the step before returned, so all three ids end at the
        // same level.
        var save = new[] { 100, 110, 120 }.Aggregate(Saves.WonThrough(1, 8), (player, id) => player.Upgrade(id, upgrades));
        using var driver = kitchen.Open(level, save);
        Assert.Equal("won 12/12", new Bot(driver, Pace.Human).Play().ToString());
        Assert.Empty(Scenes.Get<GameController>().throwFoods);
    }

    [Fact]
    public void Clears_away_what_is_burned_or_unwanted()
    {
        using var driver = (Wanting(1105) with { Objective = (ObjectiveTypes.Dishes, 12) }).Open(save: Saves.WonThrough(1, 8));
        driver.TapWhenReady("bread-holder");
        // Puts a food straight on the serving plates, without cooking or an order, so that the bot
        // has something unwanted to clear.
        Scenes.Get<ServePlateController>().StoreCookedFood(1130);
        driver.Wait(20);
        Assert.True(new Bot(driver, Pace.Human).Play().Won);
        // Sorted, because the order of throwing does not matter; a third food, or the same one
        // thrown twice, would still fail.
        Assert.Equal([1100, 1130], Scenes.Get<GameController>().throwFoods.Order());
    }

    /// <summary>A kind of machine that the bot has never met.</summary>
    sealed class TappedFiller : PlateFiller
    {
        /// <summary>
        /// Agrees with OnTap, which does the filling. The class is private to these tests, so the
        /// bot cannot have a case written for it.
        /// </summary>
        protected override Supply Supply => Supply.TapStarted;

        public override void OnTap() => FillIngredent();

        protected override void OnFilled() => Loop(ClipPoses.Lv1);
    }
}
