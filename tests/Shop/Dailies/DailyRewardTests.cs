/*
 * Walks the daily calendar through a whole week and through the pop-ups that come before it on a
 * new day. Days pass by restarting the game with time away, and rewards are measured as the change
 * in what the player holds. Gold, rubies, energy and items are kept in different places, so one
 * helper reads them all by item id.
 */
namespace Stovetide.Tests;

public sealed class DailyRewardTests : DailiesTest
{
    [Fact]
    public void AWeekPaysOneRewardADayAndLeadsIntoTheNext()
    {
        using var game = Driver.AtQuietMenu(Regular);
        foreach (var (day, reward) in DailyCalendar.ThisWeek().Index())
        {
            var before = Holding(reward.ItemID);
            OpenCalendar(game);
            Press(game, "ClaimDaily", "ClaimReward");
            Assert.Equal(reward.Quantity, Holding(reward.ItemID) - before);

            OpenCalendar(game);
            // Days count from 0. After the claims of days 0 to 5 the calendar has nothing more to
            // give, but after day 6 it already offers the next week's first reward.
            Assert.Equal(day == 6, game.Sees("ClaimDaily"));
            game.Back();
            Assert.Equal(0, UIController.Instance.StackLenght);
            ComeBack(game, TimeSpan.FromDays(1));
        }
        Assert.Equal((0, 1), (Prefs.GetInt("received_progress"), Prefs.GetInt("weekly_reward_progress")));
    }

    [Fact]
    public void ANewDayOpensTheCalendarAndThenTheLetterAndAVideoDoublesEach()
    {
        using var game = Driver.AtQuietMenu(Regular.Pref("piggy_value", 120));
        game.Restart(away: TimeSpan.FromDays(1));
        game.PassLogin();
        game.Until(() => game.CanTap("Close"));
        // Other pop-ups may stand before the calendar, so each is closed until the claim button
        // shows.
        while (!game.Sees("ClaimDaily"))
            Press(game, "Close");

        Press(game, "ClaimDaily");
        game.CloseAd("DoubleReward");
        // The advert closed early pays nothing, so gold is still 1000; the whole video then brings
        // it to 1300.
        Assert.Equal(1000, Data.Gold);
        game.WatchVideo("DoubleReward");
        game.Until("DailyLetter");
        Assert.Equal(1300, Data.Gold);
        game.Until(() => !game.Sees("DailyLetter") && game.CanTap("DoubleReward"));
        game.WatchVideo("DoubleReward");
        game.Wait(1);
        Assert.Equal(30, Holding(ItemIds.Energy));
    }

    // A pack position that the ring does not hold (from an older build, or a damaged preference) must not end the run's
    // pop-ups before the calendar: the ring starts over, and the calendar follows its pack (the full piggy bank here).
    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void APackPositionOutsideItsRingStillLeadsToTheCalendar(int position)
    {
        using var game = Driver.AtQuietMenu(Regular.Pref("piggy_value", 120));
        game.Restart(away: TimeSpan.FromDays(1));
        Prefs.SetInt("StartPack_1", position);
        game.PassLogin();
        game.Until(() =>
        {
            // The claim is looked for before Close, so the loop ends at the calendar instead of
            // pressing a Close beside it.
            if (game.CanTap("ClaimDaily"))
                return true;
            if (game.CanTap("Close"))
                Press(game, "Close");
            return false;
        }, timeout: 30);
    }

    /// <summary>
    /// Unlimited energy is held as seconds left but given in minutes, so 1800 seconds read as 30.
    /// Rounding hides the few seconds that run off between claim and check.
    /// </summary>
    static int Holding(int id) => id switch
    {
        ItemIds.Gold => Data.Gold,
        ItemIds.Gem => Data.Ruby,
        ItemIds.Energy => Data.IsUnlimitedEnergy() ? (int)Math.Round(Data.UnlimitedEnergyDuration / 60.0) : 0,
        _ => Data.GetItemQuantity(id),
    };

    static void OpenCalendar(Driver game)
    {
        if (!game.Sees("DailyReward"))
            Press(game, "Sandwich");
        Press(game, "DailyReward");
    }
}
