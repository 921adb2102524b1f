/*
 * Follows the piggy bank from filling to sale or expiry, across restarts and skipped time. Most
 * tests set its value, and where needed its tier, through preferences instead of playing levels.
 * Store purchases are cancelled or confirmed through the driver, and rubies, tier and the saved
 * value tell what the bank did.
 */
namespace Stovetide.Tests;

public sealed class PiggyBankTests : DailiesTest
{
    const string Buy = "Buy Piggy Bank 1";

    [Fact]
    public void ABoughtBankPaysAtOnceRestsADayAndReturnsOneTierUp()
    {
        using var game = Driver.AtQuietMenu(Regular.Pref("piggy_value", 80));
        Press(game, "Piggy");
        game.CancelPurchase(Buy);
        Assert.Equal(20, Data.Ruby);
        game.ConfirmPurchase(Buy);
        game.Until("PiggyBreak");

        // The two absences add up to the bank's rest: after 23 hours it is still hidden, and one
        // more hour brings it back empty, with a goal of 200.
        ComeBack(game, TimeSpan.FromHours(23), killed: true);
        Assert.Equal((100, 1, false, false), (Data.Ruby, Data.RemoveAds, game.Sees("Piggy"), PiggySavings.IsCollecting));
        ComeBack(game, TimeSpan.FromHours(1));
        Press(game, "Piggy");
        Assert.True(game.Sees("0/200"));
        Assert.False(Scenes.Get<PiggyBankPanelController>().Sheet.Buy.Interactable);
    }

    public static TheoryData<int> Tiers => [.. Enumerable.Range(0, PiggyBankData.Tiers)];

    [Theory]
    [MemberData(nameof(Tiers))]
    public void AFullBankOfEachTierSellsWhatItHolds(int tier)
    {
        // More than any tier holds: the bank keeps its own tier's fill.
        using var game = Driver.AtQuietMenu(Regular.Pref("piggy_index", tier).Pref("piggy_value", 100_000));
        Press(game, "Piggy");
        game.BuyAndCheck(PiggyBankData.PackOf(tier));
        // The tier goes up by one with each sale, but the last tier has none above it and stays.
        Assert.Equal(Math.Min(tier + 1, PiggyBankData.Tiers - 1), PiggySavings.Tier);
    }

    /// <summary>
    /// A bank at 79 is still filling and lasts for Period; one at 130 counts as full and lasts for
    /// FullWait.
    /// </summary>
    [Theory]
    [InlineData(79, PiggySavings.Period)]
    [InlineData(130, PiggySavings.FullWait)]
    public void AnUnboughtBankEmptiesWhenItsTimeIsUp(int value, int seconds)
    {
        using var game = Driver.AtQuietMenu(Regular.Pref("piggy_value", value));
        // The absence ends a minute short of the limit, so the value must still be there. Skipping
        // 61 seconds then passes the limit by one.
        ComeBack(game, TimeSpan.FromSeconds(seconds - 60));
        Press(game, "Piggy");
        Assert.Equal(value, Prefs.GetInt("piggy_value"));
        game.Skip(TimeSpan.FromSeconds(61));
        game.Wait(2.5f);
        Assert.Equal((0, false, true), (Prefs.GetInt("piggy_value"), Offers.FullPiggyBank.CanShow(), game.CanTap("Piggy")));
        Assert.True(game.Sees("0%"));
    }

    [Fact]
    public void TheLessonOpensTheBankAndItsInformation()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 5));
        game.ComeHomeFromWin(1, 6);
        game.UntilTutorialStep();
        game.FollowTutorial();
        Press(game, "PiggyInfoSheet", "Close");
        Assert.Null(Scenes.Find<PiggyBankPanelController>());
    }

    [Fact]
    public void ABankThatExpiresWhileTheStoreIsOpenStillPaysInFull()
    {
        using var game = Driver.AtQuietMenu(Regular.Pref("piggy_value", 130));
        Press(game, "Piggy", Buy);
        game.Skip(TimeSpan.FromHours(3));
        game.Wait(2);
        game.ConfirmPurchase();
        game.Wait(5);
        // The 130 put in is above this tier's fill, so 120 is paid on top of the save's 20. The
        // tier moves on although the time ran out before the purchase was confirmed.
        Assert.Equal((140, 1), (Data.Ruby, PiggySavings.Tier));
    }
}
