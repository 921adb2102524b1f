/*
 * Checks how a level's condition bears on its end: a breach during play holds back a win until a
 * second chance is used, while binning food after closing is no breach. Both tests draft a level
 * for a single dish under a time limit, so one coffee meets the objective and the condition alone
 * decides.
 */
using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

public class ConditionTests
{
    [Theory]
    [InlineData(ConditionTypes.NoBurning)]
    [InlineData(ConditionTypes.NoThrowing)]
    [InlineData(ConditionTypes.NoLostCustomer)]
    public void Breaking_the_condition_stops_a_level_that_was_won_until_a_second_chance_forgives_it(int condition)
    {
        var draft = new LevelDraft("1_1_1")
        {
            Objective = (ObjectiveTypes.Dishes, 1),
            Limit = (LimitTypes.Time, 25),
            Condition = condition,
            Patience = condition == ConditionTypes.NoLostCustomer ? 15 : 60,
        };
        using var driver = draft.Open(save: draft.Player.Item(ItemIds.Second_Chance, 1));
        driver.ServeCoffee();
        if (condition == ConditionTypes.NoBurning)
            driver.Tap("bread-holder");
        if (condition == ConditionTypes.NoThrowing)
        {
            driver.PlateToast();
            driver.BinToast();
        }

        driver.AwaitOffer();
        // Objective and limit are both met, so only the broken condition can have brought the
        // offer.
        Assert.True(Level.CheckObjective() && Level.CheckGameLimit());
        Assert.Equal(0, Time.Scale);

        driver.TapWhenReady("UseItem");
        driver.Wait(0.6f);
        Assert.True(Level.isPlaying && Level.CheckGameCondition());
        Assert.DoesNotContain(Scenes.FindAll<Machine>(), machine => machine.state == MachineStates.Burned);
        if (condition == ConditionTypes.NoLostCustomer)
            driver.ServeCoffee();
        driver.AwaitWin();
    }

    [Fact]
    public void Tidying_up_while_the_shop_closes_costs_nothing_and_nothing_pauses_then()
    {
        var draft = new LevelDraft("1_1_1")
        {
            Objective = (ObjectiveTypes.Dishes, 1),
            Limit = (LimitTypes.Time, 10),
            Condition = ConditionTypes.NoThrowing,
        };
        using var driver = draft.Open();
        driver.PlateToast();
        driver.ServeCoffee();
        driver.Until("ClosedSign");

        driver.BinToast();
        Assert.All(Scenes.FindAll<ServePlateController>(), plate => Assert.True(plate.Load.IsEmpty));
        driver.Back();
        driver.Tap("PauseButton");
        // The third way to pause, after Back and the button; time must keep running through them
        // all.
        driver.World.SetPaused(true);
        Assert.Equal(1, Time.Scale);
        driver.World.SetPaused(false);
        driver.AwaitWin();
    }
}
