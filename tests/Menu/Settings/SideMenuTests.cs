namespace Stovetide.Tests;

public sealed class SideMenuTests
{
    // The daily reward waits for the twelfth level of the first restaurant, its badge too.
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void TheDailyRewardJoinsTheSideMenuAfterTheTwelfthLevel(int wonThrough, bool offered)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, wonThrough));
        var sideMenu = Scenes.Get<SandwichPanelController>();
        Assert.True(DailyRewardController.CanClaimReward());
        Assert.Equal(offered, sideMenu.dailyRewardNoti.ActiveSelf);

        driver.TapAndWait("Sandwich");
        Assert.Equal(offered, driver.CanTap(SandwichPanelController.DailyRewardEntry));
        Assert.True(driver.CanTap("Settings") && driver.CanTap("Achievements"));

        driver.TapAndWait("Sandwich");
        Assert.False(driver.Sees("Settings") || driver.Sees(SandwichPanelController.DailyRewardEntry));
    }
}
