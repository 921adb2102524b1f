namespace Stovetide.Tests;

// After 1-7 the map shows the buttons of several features that are still locked. A press on one is refused where it lands,
// as a locked zone of the world map refuses: the button shakes and comes back to where it stood, and the feature's notice
// says which level opens it.
public sealed class LockedButtonsTests
{
    [Theory]
    [InlineData("Quests", "level 14 of Breakfast Cafe")]
    [InlineData("LeaderboardButton", "level 10 of Fastfood")]
    [InlineData("WorldCuisineButton", "level 3 of Fastfood")]
    [InlineData("GiftBoxButton", "level 15 of Breakfast Cafe")]
    [InlineData("Truck", "level 9 of Breakfast Cafe")]
    [InlineData("CustomerShop", "level 7 of your second restaurant")]
    public void A_press_on_a_locked_feature_shakes_its_button_and_says_which_level_opens_it(string button, string opensAt)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 7));
        var pressed = Scenes.FindAll<Button>().Single(found => found.Node is { Name: var name, IsActive: true } && name == button);
        var home = pressed.Node.LocalPosition;

        driver.Tap(button);
        var shaken = 0f;
        for (var frame = 0; frame < 12; frame++)
        {
            driver.Step(1);
            shaken = MathF.Max(shaken, MathF.Abs(pressed.Node.LocalPosition.X - home.X));
        }

        Assert.True(shaken > 4, $"shake {shaken}");
        Assert.Contains(driver.VisibleLabels(), label => label.Value.Contains(opensAt, StringComparison.Ordinal));
        driver.Wait(1);
        Assert.Equal(home, pressed.Node.LocalPosition);
    }
}
