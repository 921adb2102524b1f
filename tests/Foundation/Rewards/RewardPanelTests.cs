/*
 * Checks the reward pop-up on a service stage: how its cards are placed, what a claim pays, how a
 * video doubles it, and what happens when it is hidden, opened again by its own callback or caught
 * by a quit. The constructor starts the stage, builds the pop-up and empties the money; a test
 * then shows a reward with Init and usually claims it. Payments are read through DataController,
 * in two tests after a second stage has started over the same options, which proves that they were
 * saved.
 */
namespace Stovetide.Tests;

public sealed class RewardPanelTests
{
    readonly Driver game;
    readonly RewardPanelController popup;

    /// <summary>
    /// xUnit makes a new instance for each case, so each begins with no money. The items are not
    /// emptied, which is why the tests compare puddings with a count taken beforehand.
    /// </summary>
    public RewardPanelTests()
    {
        (game, var frame) = ServiceStage.Start();
        popup = RewardPanelView.Build().AddTo(frame.CanvasOverlay);
        (Data.Gold, Data.Ruby, Data.InviteCoin) = (0, 0, 0);
    }

    static DataController Data => DataController.Instance;
    static int Puddings => Data.GetItemQuantity(ItemIds.Pudding);

    /// <summary>
    /// Five cards fill slots 0 to 4. Six skip slots 3 and 4 and go on at 5, which makes two groups
    /// of three; nine fill slots 0 to 8.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(6, new[] { 0, 1, 2, 5, 6, 7 })]
    [InlineData(9, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void CardsAreSharedBetweenTheRows(int cards, int[] slots)
    {
        game.World.MakeCurrent();
        popup.Init(0, 0, 0, [.. ItemIds.Stocked.Take(cards)], [.. Enumerable.Repeat(1, cards)]);
        // Index pairs each slot with its position, so the test sees which slots are active and not
        // just how many.
        Assert.Equal(slots, popup.rewardElements.Index().Where(slot => slot.Item.Node.IsActive).Select(slot => slot.Index));
    }

    [Fact]
    public void AClaimPaysOnceAndSaves()
    {
        game.World.MakeCurrent();
        var (puddings, closes) = (Puddings, 0);
        popup.Init(50, 3, 15, [ItemIds.Pudding], [9], closeCallBack: _ => closes++, invitationAmount: 2);
        game.Wait(1);
        Assert.True(game.Sees("15 min"));

        game.Tap("ClaimReward");
        // A second claim straight after the tap, before the pop-up has had time to close; it must
        // pay nothing more.
        popup.OnClickClaim();
        // Counted before the wait, since the flying props are gone two seconds later.
        Assert.Equal(6, Scenes.ActiveNodes().Count(node => node.Name == "ItemProp"));
        game.Wait(2);

        Assert.Equal((50, 3, 2, puddings + 9, 1), (Data.Gold, Data.Ruby, Data.InviteCoin, Puddings, closes));
        // 15 minutes are 900 seconds, and the tolerance covers what has run off during the wait.
        Assert.Equal(15 * 60, Data.UnlimitedEnergyDuration, tolerance: 5);
        Assert.False(game.Sees("ItemProp") || game.Sees("ClaimReward"));
        Assert.Equal(0, UIController.Instance.StackLenght);
        // Starting over the same options loads the save again, so the 50 gold must have reached
        // the file.
        ServiceStage.Start(game.Options);
        Assert.Equal(50, Data.Gold);
    }

    [Fact]
    public void ALongAmountDoesNotStandOutSmallerThanTheRest()
    {
        game.World.MakeCurrent();
        popup.Init(0, 0, 0, [ItemIds.AutoServe, ItemIds.Pudding], [1440, 15], isAddTimeItem: true);
        var sizes = popup.rewardElements.Take(2).Select(slot => slot.Amount.ShownFontSize).ToList();
        // "1440" needs more room than "15", so the shorter amount has to take over the smaller
        // size.
        Assert.Equal(sizes[0], sizes[1]);

        // A popup of short amounts afterwards is drawn at the full size again.
        popup.Init(0, 0, 0, [ItemIds.Pudding], [3]);
        Assert.True(popup.rewardElements[0].ShownSize > sizes[0]);
    }

    [Fact]
    public void TimedItemsCarryAnInfoBubbleThatClosesAtAPressElsewhere()
    {
        game.World.MakeCurrent();
        popup.Init(0, 0, 0, [ItemIds.AutoServe], [30], isAddTimeItem: true);
        game.Wait(1);
        game.Tap("TimedInfo");
        Assert.True(game.Sees(Markup.Strip(Texts.Get("reward_timed_info"))));
        game.TapWorld(new Vector2(0, 4));
        Assert.False(game.Sees(Markup.Strip(Texts.Get("reward_timed_info"))));
        game.Tap("ClaimReward");
        Assert.Equal(30 * 60, Data.GetTimeItem(ItemIds.AutoServe), tolerance: 2);

        game.Wait(1);
        // The same pop-up now shows the item as a count, so the info button of the timed reward
        // must not be left over.
        popup.Init(0, 0, 0, [ItemIds.AutoServe], [3]);
        game.Wait(1);
        Assert.False(game.Sees("TimedInfo"));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndDoubles()
    {
        game.World.MakeCurrent();
        // Kept in a variable so that the test can check below that doubling leaves the caller's
        // array as it was.
        int[] amounts = [2];
        var (puddings, quota) = (Puddings, AdsController.Instance.GetRemainQuota(AdPlacements.DoubleDaily));
        // Null until the pop-up reports back, so "not closed yet" differs from "closed without a
        // video".
        bool? watched = null;
        popup.Init(50, 3, 0, [ItemIds.Pudding], amounts, true, AdPlacements.DoubleDaily, video => watched = video,
            invitationAmount: 2);

        // An ad closed early pays nothing and leaves the pop-up open, so the button can be used
        // again.
        game.CloseAd("DoubleReward");
        Assert.Equal((0, null), (Data.Gold, watched));
        game.WatchVideo("DoubleReward");

        // Gold goes from 50 to 100, rubies from 3 to 6 and puddings from 2 to 4, but the 2
        // invitations are not doubled.
        Assert.Equal((100, 6, 2, puddings + 4, true), (Data.Gold, Data.Ruby, Data.InviteCoin, Puddings, watched));
        Assert.Equal([2], amounts);
        Assert.Equal(quota - 1, AdsController.Instance.GetRemainQuota(AdPlacements.DoubleDaily));
    }

    [Fact]
    public void ARewardOpenedByTheCloseCallbackStaysUntilClaimed()
    {
        game.World.MakeCurrent();
        // The callback reuses the pop-up while its first reward is closing, and that closing must
        // not take the second reward with it. With an _avatar of 100 the second claim pays its 7
        // rubies but not its 99 gold, so the gold stays at 10.
        popup.Init(10, 0, 0, [], [], closeCallBack: _ => popup.Init(99, 7, 0, [], [], _avatar: 100));
        popup.OnHide();
        game.Wait(1);
        game.Tap("ClaimReward");
        Assert.Equal((10, 7), (Data.Gold, Data.Ruby));
    }

    [Fact]
    public void QuittingClaimsWhatIsShownButLosingTheFocusDoesNot()
    {
        game.World.MakeCurrent();
        // Three links in a chain: 10 gold, then 5 more, then a callback that sets the rubies. The
        // quit has to follow it to the end, which gives 15 gold and 4 rubies.
        popup.Init(10, 0, 0, [], [], closeCallBack: _ => popup.Init(5, 0, 0, [], [], closeCallBack: _ => Data.Ruby = 4));
        // A pause may be followed by a return to the game, so the reward has to remain unclaimed.
        game.World.SetPaused(true);
        Assert.Equal(0, Data.Gold);

        game.World.Quit();
        ServiceStage.Start(game.Options);
        Assert.Equal((15, 4), (Data.Gold, Data.Ruby));
    }
}
