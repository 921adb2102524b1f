/*
 * Lets the bot play real kitchens at a human pace, in levels made up by RealKitchen. One test has
 * a crowd order the whole menu and allows no guest to leave; the other puts an unwanted dish on a
 * plate first and checks that the bot throws it away and still serves the guests.
 */
namespace Stovetide.Tests;

public class MenuTests
{
    /// <summary>
    /// Three shifts for each kitchen: lowest and highest upgrades without boosters, and the middle
    /// one with them.
    /// </summary>
    public static IEnumerable<object[]> Shifts =>
        from kitchen in Kitchens.All
        from shift in new[] { (Upgrades: 1, Boosted: false), (Upgrades: 3, Boosted: false), (Upgrades: 2, Boosted: true) }
        select new object[] { kitchen.Chapter, shift.Upgrades, shift.Boosted };

    [Theory]
    [MemberData(nameof(Shifts))]
    public void The_bot_serves_the_whole_menu_and_loses_no_guest(int chapter, int upgrades, bool isBoosted)
    {
        var kitchen = Kitchens.Of(chapter);
        var crowd = RealKitchen.Crowd(kitchen) with { Condition = ConditionTypes.NoLostCustomer };
        using var driver = RealKitchen.Open(chapter, upgrades, crowd, isBoosted ? [ItemIds.Instant_Cook, ItemIds.AutoServe] : []);
        var level = Scenes.Get<GameController>();
        // Compared with the level's live list on each call, so the bot's stop condition sees every
        // dish as it is served.
        IEnumerable<int> Unserved() => kitchen.Menu.Select(dish => dish.Id).Except(level.servedFoods);

        new Bot(driver, Pace.Human).PlayUntil(() => !Unserved().Any());
        Assert.True(level.CheckGameCondition(), $"A guest left; {level.servedFoods.Count} dishes were served.");
        Assert.Empty(Unserved());
    }

    [Theory]
    [InlineData(4, 4100, "takoyaki-holder", "takoyaki-plate", "glaze-holder")]
    [InlineData(8, 17000, "dough-holder", "pizza-plate", "pepperoni-holder")]
    public void The_bot_clears_away_a_dish_that_nobody_wants(
        int chapter, int wanted, string starter, string plate, string topping)
    {
        using var driver = RealKitchen.Open(chapter, 1, RealKitchen.Wanting(wanted));
        driver.Tap(starter);
        // The topping is tapped only once the plate is ready, since before that there is nothing
        // to put it on.
        driver.Until(() => RealKitchen.Station<IStation>(plate).Load.IsReady);
        driver.Tap(topping);

        // Limits the play to 40 seconds, so a bot that is stuck fails on the assertions instead of
        // playing on.
        var deadline = Time.Now + 40;
        new Bot(driver, Pace.Human).PlayUntil(() => Shift.Level.servedFoods.Count > 0 || Time.Now > deadline);
        Assert.Contains(wanted, Shift.Level.servedFoods);
        Assert.Single(Shift.Level.throwFoods);
    }
}
