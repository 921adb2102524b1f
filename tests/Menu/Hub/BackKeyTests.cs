namespace Stovetide.Tests;

public sealed class BackKeyTests
{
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
        Assert.False(driver.CanTap("MenuPlay"));
        for (var back = 0; back < backs; back++)
        {
            driver.Back();
            driver.Wait(0.8f);
        }
        Assert.Equal(0, UIController.Instance.StackLenght);
        Assert.True(driver.CanTap("MenuPlay"));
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
        Assert.True(driver.Sees("GetRubies") || driver.Sees("MessageOk"));

        driver.Back();
        driver.Wait(0.8f);
        Assert.False(driver.Sees("GetRubies") || driver.Sees("MessageOk"));
        Assert.True(driver.Sees(underneath));
        driver.Back();
        driver.Wait(0.8f);
        Assert.False(driver.Sees(underneath));
    }
}
