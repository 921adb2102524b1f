namespace Stovetide.Tools;

/// <summary>How a player meets the two hints of the pizza event.</summary>
public static class PizzaLessons
{
    const int FirstPizzaLevel = 3;

    static readonly Saves Player = Saves.WonThrough(2, 10);

    /// <summary>Serves the level's guests until one orders a pizza.</summary>
    public static Driver FirstOrder(DriverOptions? options = null)
    {
        var driver = Driver.InLevel(Player.Awaiting<FoodTutorial>(), Chapters.SecondMiniEvent, FirstPizzaLevel, options);
        new Bot(driver, Pace.Human).PlayUntil(() => driver.IsInTutorial);
        return driver;
    }

    public static Driver BareBase(DriverOptions? options = null)
    {
        var driver = Driver.InLevel(Player, Chapters.SecondMiniEvent, FirstPizzaLevel, options);
        driver.Until(() => Scenes.Get<GameController>().isPlaying && UIController.Instance.CanBack);
        driver.TapWhenReady("dough-holder");
        for (var tap = 0; tap < 3; tap++)
            driver.Tap("pizza-plate");
        return driver;
    }
}
