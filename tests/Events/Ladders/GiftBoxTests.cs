/*
 * Covers the daily video offers and the surprise box on the win panel. The offer tests go through
 * the menu and check counters across restarts and days; the surprise tests finish a level by a
 * direct call and work on the panel that follows. Payouts are compared as whole holdings, so a
 * double or stray payment fails.
 */
using static Stovetide.Tests.Climbing;

namespace Stovetide.Tests;

public sealed class GiftBoxTests
{
    [Theory]
    [InlineData("GiftBoxButton", "BlackFridayButton")]
    [InlineData("BlackFridayButton", "GiftBoxButton")]
    public void AnOfferPaysForItsVideosUntilItIsSoldOutForTheDay(string button, string other)
    {
        using var game = OnDay(0);
        game.Press(button);
        // Each claim takes two videos and pays 3 rubies, and two claims use up the day. After one
        // video the claim must not show yet.
        for (var claim = 0; claim < 2; claim++)
        {
            game.WatchVideo("WatchGift1");
            Assert.False(game.Sees("ClaimGift1"));
            game.WatchVideo("WatchGift1");
            game.Collects([(ItemIds.Gem, 3)], () => game.Tap("ClaimGift1"));
        }
        // Restarting on the same day must not refill the offer, while the other offer, with its
        // own counters, is still untouched.
        game.ComeBack();
        game.Press(button);
        Assert.False(game.Sees("WatchGift1") || game.Sees("ClaimGift1"));
        game.Press("Close");
        game.Press(other);
        Assert.True(game.CanTap("WatchGift1"));

        game.ComeBack(days: 1);
        game.Press(button);
        Assert.True(game.CanTap("WatchGift1"));
        // Four years on the offer is over while its panel is open: the panel has to close by
        // itself and the button has to go.
        game.Skip(TimeSpan.FromDays(4 * 365));
        game.Wait(1.5f);
        Assert.Null(Scenes.Find<GiftBoxPanelController>());
        Assert.False(game.Sees(button));
    }

    [Fact]
    public void MoreVideosThanALoweredOfferNeedsStillEarnIt()
    {
        using var game = OnDay(0);
        // Five videos are written straight into the progress, as if counted before the requirement
        // was lowered, so the claim has to accept more than it needs.
        GiftBoxType.Normal.Counters.ListGiftProgress[3] = 5;
        game.Press("GiftBoxButton");
        game.Collects([(ItemIds.Anti_OverCook, 1)], () => game.Tap("ClaimGift3"));
    }

    [Fact]
    public void TheSurpriseBoxCanBePutBackAndPaysWhatItShowsOnce()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(2, 5));
        game.StartLevel(2, 6);
        game.Until(() => Scenes.Find<GameController>() is { isPlaying: true });
        // Completes the level directly, since only the win panel matters here.
        Scenes.Get<GameController>().OnClickCompleteLevel();
        game.Press("GiftBox");
        game.Press("CloseSurprise");
        game.Press("GiftBox");

        // Taken after the box was opened and put back, and before the video, so the difference is
        // what the prize alone paid.
        var expected = Holdings();
        game.WatchVideo("OpenSurprise");
        game.Until("ClaimSurprise");
        var shown = Scenes.Find("Prize")!.Get<Chip>()!.Icon!.Art;
        // The prize is recognised by the picture on screen, which ties the payout to what the
        // player was shown. Single throws if no prize or more than one has that picture.
        var (_, itemId, amount) = GiftBoxWinPanelController.Prizes.Single(prize => RewardCatalog.Icon(prize.ItemId) == shown);
        if (itemId != ItemIds.Energy)
            expected[itemId] += amount;
        game.Press("ClaimSurprise");
        game.Until(() => game.CanTap("WinContinue"));
        Assert.Equal(expected, Holdings());
        Assert.False(game.Sees("GiftBox"));
    }

    [Fact]
    public void TheBackKeyAnswersTheSurpriseBoxAndLeavesTheWinPanelBeneath()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(2, 5));
        game.StartLevel(2, 6);
        game.Until(() => Scenes.Find<GameController>() is { isPlaying: true });
        Scenes.Get<GameController>().OnClickCompleteLevel();
        game.Press("GiftBox");
        game.Back();
        // Before the video, the back key only puts the box away: it can be opened again and the
        // win panel stays. Once the prize is revealed, the same key finishes the box for good, as
        // the end of the test checks.
        game.Until(() => game.CanTap("GiftBox") && game.CanTap("WinContinue"));
        Assert.NotNull(Scenes.Find<WinPanelController>());

        game.Press("GiftBox");
        game.WatchVideo("OpenSurprise");
        game.Until("ClaimSurprise");
        game.Back();
        game.Until(() => game.CanTap("WinContinue"));
        Assert.False(game.Sees("GiftBox"));
        Assert.Null(Scenes.Find<GiftBoxWinPanelController>());
    }
}
