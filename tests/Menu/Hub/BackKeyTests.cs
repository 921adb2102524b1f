/*
 * Presses the back key on a running menu and checks that it takes down what lies on top, layer by
 * layer. Each test starts its own driver at a quiet menu from a prepared save, opens something by
 * taps or by a direct call, lets it settle, and then presses back. Results are read both from the
 * names that the driver sees or can tap and from UIController's stack count, because part of what
 * the key closes is not counted on that stack.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// The number counts presses, not taps: Restaurant1, IngredientsTab and Item 1100 are three
    /// taps but two presses, since a tab changes within its panel.
    /// </summary>
    [Theory]
    [InlineData("AddEnergy", 1)]
    [InlineData("Truck", 1)]
    [InlineData("Profile", 1)]
    [InlineData("Restaurant1", 1)]
    [InlineData("Restaurant1", 2, "IngredientsTab", "Item 1100")]
    [InlineData("Restaurant1", 2, "MachinesTab", "Item 100")]
    [InlineData("Restaurant1", 2, "KeyBox")]
    [InlineData("Sandwich", 2, "Settings")]
    [InlineData("Sandwich", 3, "Settings", "Language")]
    [InlineData("Backpack", 1)]
    [InlineData("Backpack", 2, "BackpackItem")]
    public void The_back_key_walks_back_to_the_map_and_leaves_the_stack_empty(string button, int backs, params string[] then)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 13).Energy(0).Gold(500).Rubies(50).Item(ItemIds.Anti_OverCook, 2)
            .Edit(data => data.energyTimeStamp = DataController.UtcStamp));
        foreach (var name in then.Prepend(button))
        {
            driver.TapWhenReady(name);
            driver.Wait(0.5f);
        }
        driver.Wait(1);
        // Without this check a run whose taps opened nothing would pass, because MenuPlay would be
        // tappable all along.
        Assert.False(driver.CanTap("MenuPlay"));
        for (var back = 0; back < backs; back++)
        {
            driver.Back();
            driver.Wait(0.8f);
        }
        // An empty stack alone is not enough, since an unfolded corner menu leaves it at zero too;
        // MenuPlay must also be within reach.
        Assert.Equal(0, UIController.Instance.StackLenght);
        Assert.True(driver.CanTap("MenuPlay"));
    }

    // The corner menu's entries are no panel on the stack, yet the key folds them, and they unfold again at the next tap.
    [Fact]
    public void The_back_key_folds_the_corner_menu()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 13));
        driver.TapWhenReady("Sandwich");
        driver.Wait(1);
        Assert.True(driver.CanTap("Settings"));

        driver.Back();
        driver.Wait(1);
        Assert.False(driver.Sees("Settings"));
        Assert.Equal(0, UIController.Instance.StackLenght);
        Assert.True(driver.CanTap("MenuPlay"));

        driver.TapAndWait("Sandwich");
        driver.Wait(1);
        driver.TapAndWait("Settings");
        // The one entry is the settings panel; the unfolded corner menu beneath adds nothing to
        // the count.
        Assert.Equal(1, UIController.Instance.StackLenght);
    }

    [Theory]
    [InlineData("FinishTruck", "TruckStock", "Truck")]
    [InlineData("BoosterInfo100000", "BoosterTab", "Shop", "BoosterTab")]
    [InlineData("BackpackItem", "BoostpackPanel", "Backpack")]
    public void The_back_key_closes_a_pop_up_that_is_off_the_stack_before_the_panel_beneath(string popUp, string underneath,
        params string[] taps)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12).Rubies(0).Item(ItemIds.Anti_OverCook, 2)
            .Edit(data => data.completedTutorials.Add(IceCreamController.ClaimTutorialId))
            .Edit(data => data.IceCreamTimeDuration = 1800));
        foreach (var name in taps.Append(popUp))
            driver.TapAndWait(name);
        // The rows end in different pop-ups, so either name counts as proof that one came.
        Assert.True(driver.Sees("GetRubies") || driver.Sees("MessageOk"));

        driver.Back();
        driver.Wait(0.8f);
        Assert.False(driver.Sees("GetRubies") || driver.Sees("MessageOk"));
        // A key that went to the stack first would take this panel and fail here; it may go only
        // with the second press.
        Assert.True(driver.Sees(underneath));
        driver.Back();
        driver.Wait(0.8f);
        Assert.False(driver.Sees(underneath));
    }

    [Theory]
    [InlineData("LeaderboardEnd")]
    [InlineData("EventsPopup")]
    public void The_back_key_closes_an_event_pop_up_that_the_menu_opens_by_itself(string popUp)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(2, 10),
            new DriverOptions { Clock = DriverOptions.DefaultClock.AddDays(4) });
        var hub = EventSystemController.Instance;
        // Collects what each pop-up reports on closing. The events pop-up's callback carries no
        // value, so its call is recorded as true.
        var answers = new List<bool>();
        if (popUp == "LeaderboardEnd")
        {
            APIController.Instance.EventFinishData = new EventFinishedData(new() { id = "last week", top = 5 });
            Assert.True(hub.CanShowEndLeaderboard(answers.Add));
        }
        else
        {
            hub.ShowEventsPopup(() => answers.Add(true));
        }
        driver.Wait(1);
        Assert.True(driver.Sees(popUp));

        driver.Back();
        driver.Wait(1);
        Assert.False(driver.Sees(popUp));
        // Comparing whole lists also fixes the number of calls: exactly one false for
        // LeaderboardEnd, exactly one true for EventsPopup, so a callback that is missed or
        // repeated fails.
        Assert.Equal([popUp == "EventsPopup"], answers);
        Assert.True(driver.CanTap("MenuPlay"));
    }

    // The season's own panels: its gifts and packs, the pass with its info page over it, and the intro that greets it.
    [Theory]
    [InlineData("SeasonPanel", "SeasonGiftsButton")]
    [InlineData("SeasonPanel", "SeasonPacksButton")]
    [InlineData("SeasonPass", "SeasonPassButton")]
    [InlineData("SeasonPass", "SeasonPassButton", "EventInfo")]
    [InlineData("SeasonIntro")]
    public void The_back_key_closes_the_season_s_panels(string panel, params string[] taps)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(2, 10).Rubies(0).SeasonExplained().Pass(4, exp: 14),
            DriverOptions.InSeason);
        // The save has the season already explained, so the row without taps switches the intro on
        // directly.
        if (taps.Length == 0)
            MainMenuController.Instance.valentineIntro!.SetActive(true);
        foreach (var name in taps)
            driver.TapAndWait(name);
        driver.Wait(1);
        Assert.True(driver.Sees(panel));
        // EventInfo lies over the pass, so the first press takes the info page and the second the
        // pass.
        var backs = taps.Contains("EventInfo") ? 2 : 1;
        for (var back = 0; back < backs; back++)
        {
            driver.Back();
            driver.Wait(1.2f);
        }
        Assert.False(driver.Sees(panel));
        Assert.Equal(0, UIController.Instance.StackLenght);
        Assert.True(driver.CanTap("MenuPlay"));
    }
}
