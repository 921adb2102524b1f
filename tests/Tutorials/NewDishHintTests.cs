namespace Stovetide.Tests;

/// <summary>
/// The hint for a new topping on toast says to put toast on a plate and add the topping. Once it has been read, a click on
/// any station that the words walk through closes it and does what it would in play, instead of being lost with the hint.
/// </summary>
public sealed class NewDishHintTests
{
    const float ReadingTime = 1.1f;

    [Theory]
    [InlineData("toaster")]
    [InlineData("berry-holder")]
    [InlineData("bread-holder")]
    public void A_click_on_a_station_of_the_new_dish_closes_the_hint_and_reaches_the_kitchen(string station)
    {
        var level = new LevelDraft("1_1_1_1_2") { Patience = 90, Mix = $"{LevelDraft.Coffee}_100-1130_100" };
        using var driver = level.Open(save: level.Player.Awaiting<FoodTutorial>(), beforeLoad: () => EventManager.Instance.InitiateGameEvent());
        var toasters = Array.FindAll(Scenes.FindAll<BreadMachine>(), toaster => toaster.Node.IsActive);
        var plates = Array.FindAll(Scenes.FindAll<ServePlateController>(), plate => plate.Node.IsActive);
        driver.Until(() => Scenes.Get<GameController>().isPlaying);
        driver.Tap("bread-holder");
        driver.Until(() => toasters[0].state == MachineStates.Completed || driver.IsInTutorial);
        if (station == "berry-holder")
        {
            driver.Tap(toasters[0]);
            driver.Tap("bread-holder");
        }
        while (driver.UntilTutorialStep(timeout: 60).Guide.Words.Phrase != Text.Key("tut_dish_berry"))
            driver.TapHand();
        Assert.Equal(MachineStates.Completed, toasters[0].state);
        var before = Describe(toasters, plates);
        driver.Wait(ReadingTime);

        var target = station == "toaster" ? (IHasNode)toasters[0] : Array.Find(Scenes.FindAll<Holder>(), item => item.Node.Name == station)!;
        driver.ClickWorld(Centre(target));
        driver.Wait(0.2f);
        var after = Describe(toasters, plates);
        Assert.True(!driver.IsInTutorial && Time.Scale == 1, "The hint stayed up.");
        Assert.True(after != before, $"A click on the {station} as the hint closed did nothing: {after}");
    }

    // A player double-clicks burnt toast just as the hint has come up: the first click closes it and goes on to the toaster,
    // so that the second throws the toast away, as the pair would in play.
    [Fact]
    public void Burnt_toast_double_clicked_as_the_hint_closes_is_thrown_away()
    {
        var level = new LevelDraft("1_1_1_1_1_1_1_1_2") { Patience = 90, Mix = $"{LevelDraft.Coffee}_100-1130_100" };
        using var driver = level.Open(save: level.Player.Awaiting<FoodTutorial>(), beforeLoad: () => EventManager.Instance.InitiateGameEvent());
        var toaster = Array.Find(Scenes.FindAll<BreadMachine>(), toaster => toaster.Node.IsActive)!;
        driver.Until(() => Scenes.Get<GameController>().isPlaying);
        driver.Tap("bread-holder");
        driver.Until(() => toaster.state == MachineStates.Burned || driver.IsInTutorial, timeout: 60);
        // The guest who orders the new dish comes once a coffee has freed a seat.
        while (driver.TutorialStep?.Guide.Words.Phrase != Text.Key("tut_dish_berry"))
        {
            Assert.True(Time.Now < 300, "The new dish was never ordered.");
            if (driver.TutorialStep is not null)
                driver.TapHand();
            else if (!driver.IsInTutorial)
                driver.Tap("espresso");
            driver.Wait(0.5f);
        }
        Assert.Equal(MachineStates.Burned, toaster.state);
        driver.Wait(ReadingTime);

        driver.ClickWorld(Centre(toaster));
        driver.Wait(0.2f);
        driver.ClickWorld(Centre(toaster));
        Assert.True(!driver.IsInTutorial && toaster.state == MachineStates.Standby, $"The toaster is {toaster.state}.");
        Assert.Equal([toaster.foodId], Scenes.Get<GameController>().throwFoods);
    }

    static string Describe(BreadMachine[] toasters, ServePlateController[] plates) =>
        string.Join(", ", toasters.Select(toaster => $"{toaster.state}").Concat(plates.Select(plate => $"{plate.activeFood?.FoodId}")));

    static Vector2 Centre(IHasNode station)
    {
        var area = station.Node.Get<TapArea>()!;
        return area.Node.ToWorld(area.Area.Center).XY;
    }
}
