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

    // The right column's countdowns stand beside the map's restaurants, whose ribbons at 4:3 come within a few units of the
    // inner column; a pill that widened for a long time in words keeps its map-side edge where a narrow one has it.
    [Theory]
    [InlineData(1024, 768, "Russian")]
    [InlineData(1024, 768, "Japanese")]
    [InlineData(1024, 768, "Vietnamese")]
    [InlineData(1280, 720, "Deutsch")]
    [InlineData(1280, 720, "Russian")]
    [InlineData(2340, 1080, "Japanese")]
    public void A_widened_countdown_on_the_right_grows_towards_the_edge_and_not_over_the_map(int width, int height, string language)
    {
        var stage = new LaddersGallery().Screens().Single(shown => shown.Name == "ladder-buttons").Stage;
        using var driver = stage(new DriverOptions { Size = new Vector2(width, height), Prepare = () => Texts.Language = language });
        driver.World.MakeCurrent();
        var drawing = new Drawing(driver);
        var right = Scenes.FindAll<SideMenu>().Single(menu => menu.Node.Name == "RightMenu").Node;
        var pills = right.GetAllInChildren<SideButton>()
            .Where(button => button.Timer.Node.IsActive)
            .Select(button => (button.Timer.Node.Width, Inner: drawing.Of(button.Timer.Node)!.Value.Min.X - drawing.Of(button.Icon.Node)!.Value.Center.X))
            .ToList();

        Assert.Contains(pills, pill => pill.Width > SideButton.PillWidth);
        var unit = Drawing.WorldPerCanvasUnit(right);
        Assert.All(pills, pill => Assert.InRange(pill.Inner - pills[0].Inner, -0.5f * unit, 0.5f * unit));
    }
}
