/*
 * Checks how the three point events pay their rewards, reset for a new week and draw their
 * progress. Points and claimed counts are written straight into the save, then the panels are
 * worked by taps and the totals read back after restarts. A claim is counted apart from the reward
 * popup, so several steps interrupt or repeat it to prove that a reward is neither lost nor
 * doubled.
 */
namespace Stovetide.Tests;

public sealed class PointEventTests : WeeklyEventTest
{
    /// <summary>
    /// Rounding hides the few seconds that pass during a test: 1790 seconds is 29.8 minutes and
    /// counts as 30.
    /// </summary>
    static int Minutes(int item) => (int)MathF.Round(Data.GetTimeItem(item) / 60);

    [Theory]
    [InlineData("WorldCuisine", Monday, 7, 30, 30, 0, 0)]
    [InlineData("MasterChef", Thursday, 0, 0, 0, 2, 1)]
    [InlineData("TreasureHunt", Thursday, 7, 15, 10, 0, 0)]
    public void Full_points_pay_each_reward_once_and_the_next_week_starts_afresh(
        string name, int day, int rubies, int instantMinutes, int noBurnMinutes, int instants, int noBurns)
    {
        var track = PointEvent.All.Single(each => each.Kind.Name == name);
        // Rubies start at 0, so the total at the end is what the rewards paid. Setting points to
        // the last target makes all three claimable at once.
        using var game = Driver.AtQuietMenu(Regular.Rubies(0), On(day));
        (track.Points, Saved.IsMCStart) = (track.LastTarget, true);
        var (instantsBefore, noBurnsBefore) =
            (Data.GetItemQuantity(ItemIds.Instant_Cook), Data.GetItemQuantity(ItemIds.Anti_OverCook));

        for (var claims = 1; claims <= 3; claims++)
        {
            Taps(game, $"{name}Button");
            // While a reward waits, the panel offers no way out but the claim.
            Assert.False(game.CanTap("Close") || game.CanTap("EventPlay"));
            var panel = Scenes.Get<PointEventPanel>();
            game.Tap("EventClaim");
            // A second claim at once, straight on the panel, must not pay or count again. The
            // panel is fetched before the tap for this.
            panel.OnClickClaim();
            if (claims == 2)
            {
                // The window is closed over the reward popup.
                RestartOn(game, day);
            }
            else
            {
                Taps(game, "ClaimReward");
                game.Wait(2);
            }
            Assert.Equal(claims, track.Claimed);
        }

        // The totals are compared after another restart, so they come from the save.
        RestartOn(game, day);
        Assert.Equal((rubies, instantMinutes, noBurnMinutes),
            (Data.Ruby, Minutes(ItemIds.Instant_Cook), Minutes(ItemIds.Anti_OverCook)));
        Assert.Equal((instantsBefore + instants, noBurnsBefore + noBurns),
            (Data.GetItemQuantity(ItemIds.Instant_Cook), Data.GetItemQuantity(ItemIds.Anti_OverCook)));
        Assert.True(Data.IsUnlimitedEnergy() && Hub[track.Kind].IsComplete);
        Taps(game, $"{name}Button");
        Assert.False(game.Sees("EventClaim"));
        Taps(game, "OK");

        // The same weekday a week later is a new round: no points, nothing claimed, and the intro
        // shows again.
        RestartOn(game, day + Week);
        Taps(game, $"{name}Button");
        Assert.Equal((0, 0, true), (track.Points, track.Claimed, game.Sees($"{name}Intro")));
    }

    [Fact]
    public void After_a_level_the_waiting_rewards_follow_one_another()
    {
        using var game = Driver.AtQuietMenu(Regular, On(Wednesday));
        (Saved.WCPoint, Saved.WCThreshold, Saved.MCPoint) = (210, 1, 5);
        game.ComeHomeFromWin(1, 14);
        game.Until("WorldCuisinePanel");
        Taps(game, "EventClaim", "ClaimReward");
        game.Until("MasterChefPanel");
        Taps(game, "EventClaim", "ClaimReward");
        game.Wait(3);
        Assert.Equal((2, 1, null), (Saved.WCThreshold, Saved.MCThreshold, Scenes.Find<EventPanel>()));
    }

    [Fact]
    public void Leaving_a_master_chef_level_drops_the_medals_to_the_last_gift()
    {
        using var game = Driver.AtQuietMenu(Regular, On(Thursday));
        (Saved.IsMCStart, Saved.MCPoint, Saved.MCThreshold) = (true, 8, 1);
        game.OpenRestaurant(1);
        game.StartPickedLevel();
        // Restarting in the middle of the level counts as leaving it. With one gift claimed, 8
        // medals fall to that gift's 5, not to 0.
        RestartOn(game, Thursday);
        Assert.Equal(5, Saved.MCPoint);
    }

    /// <summary>
    /// Gifts at 50, 200 and 500 stand at equal distances, and points between them are spread
    /// evenly: 125 is halfway from 50 to 200, so it shows 3/6.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(50, 2)]
    [InlineData(125, 3)]
    [InlineData(200, 4)]
    [InlineData(500, 6)]
    public void Each_cuisine_gift_takes_a_third_of_the_bar(int points, int sixths) =>
        Assert.Equal(sixths / 6f, WorldCuisinePanelController.FakeValueProgress(points), 0.0001f);
}
