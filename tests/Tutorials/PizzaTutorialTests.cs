/*
 * Leads the event's pizza from its base into the oven by the steps of its lesson and its hint.
 * Follow checks that each step points at the expected station before it taps the hand, and
 * IsBaking then tells whether the taps had their effect.
 */
namespace Stovetide.Tests;

public class PizzaTutorialTests
{
    const int Pizza = EventPizzaTutorialController.Pizza;

    /// <summary>
    /// Both parts are needed: an oven at work on another food does not count.
    /// </summary>
    static bool IsBaking => Scenes.Get<PizzaMachine>() is { state: MachineStates.Working, activeFoodId: Pizza };

    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    public void The_first_pizza_is_led_into_the_oven_and_the_level_can_be_won(int width)
    {
        using var driver = PizzaLessons.FirstOrder(new DriverOptions { Size = new Vector2(width, 720) });
        Follow(driver, "dough-holder", "salami-holder", "pizza-plate");
        Assert.True(IsBaking);
        new Bot(driver, Pace.Human).Play();
        Assert.True(Scenes.Get<GameController>().Gained >= Scenes.Get<GameController>().Goals.Target);
    }

    [Fact]
    public void A_bare_base_tapped_three_times_is_topped_and_baked()
    {
        using var driver = PizzaLessons.BareBase();
        Follow(driver, "salami-holder", "pizza-plate");
        Assert.True(IsBaking);
        Assert.False(driver.IsInTutorial);
    }

    [Fact]
    public void The_hint_sends_on_no_plate_from_its_last_opening()
    {
        using var driver = PizzaLessons.BareBase();
        // This tap puts the salami on and so gives the hint a plate to send on. After Init that
        // plate must be forgotten: the two steps are answered again, yet nothing may go into the
        // oven.
        driver.TapHand();

        // The base has its salami now, so this time no plate takes any.
        Scenes.Get<PizzaPassiveTutorialController>().Init();
        Assert.Equal(2, driver.FollowTutorial().Count);
        Assert.False(IsBaking);
    }

    static void Follow(Driver driver, params string[] stations)
    {
        foreach (var station in stations)
        {
            TaughtStations.AssertPointsAt(driver.UntilTutorialStep(), station);
            driver.TapHand();
        }
    }
}
