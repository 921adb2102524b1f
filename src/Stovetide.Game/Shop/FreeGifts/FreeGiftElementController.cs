/*
 * Takes one gift through its two steps, videos first and then the claim. Init binds the gift and
 * the save action; each step changes the gift's counters and then calls Commit, which redraws the
 * row and saves. Refresh derives the whole look from the gift, so the row keeps no state of its
 * own to fall out of step.
 */
namespace Stovetide.Game;

/// <summary>One gift's row.</summary>
public sealed class FreeGiftElementController : Component
{
    const float RewardDelay = 0.1f;

    // Narrow enough that the bubble over Claim leaves the card's title beside it uncovered.
    const float ReadyWordsWidth = 300;

    FreeGift gift = new();
    Action? save;

    public required KitButton watchAdsBtn { get; init; }
    public required Button claimBtn { get; init; }
    public required Chip prize { get; init; }
    public required Text txtDescription { get; init; }
    public required Chip quotaTag { get; init; }
    public required Chip saleTag { get; init; }
    public required Bar progressBar { get; init; }
    public required Node doneGroup { get; init; }

    public void Init(FreeGift freeGift, Action saveProgress)
    {
        (gift, save) = (freeGift, saveProgress);
        // A gift without a name key is drawn as gold and its description left empty.
        var shown = gift.NameKey is null ? ItemIds.Gold : gift.itemID;
        prize.Icon!.Art = RewardCatalog.Icon(shown);
        Frames.FaceOf(prize).Art = Frames.RewardArt(RewardCatalog.HueOf(shown));
        prize.Text.Phrase = RewardCatalog.AmountText(shown, gift.quantity, countMoney: true);
        txtDescription.Phrase = gift.NameKey is { } key ? Text.Key(key) : "";
        saleTag.Value = $"-{gift.sale}%";
        // A gift that takes a single video needs no bar.
        progressBar.SetActive(gift.progress != 1);
        Refresh();
        RemoteServiceController.Instance.TrackingAdsShow(AdPlacements.FreeGift);
    }

    /// <summary>
    /// Nothing is counted on the press itself, only in the callback and after a short delay.
    /// </summary>
    public void OnClickShowVideo() => AdsController.Instance.ShowVideoReward(() => After(RewardDelay, () =>
    {
        AdsController.Instance.OnWatchAdsCompleted(AdPlacements.FreeGift);
        // With 3 videos needed, the third brings tmpProgress to 3 and adds one to tmpQuota;
        // Refresh then swaps the watch button for Claim.
        gift.CountVideo();
        Commit();
        // The video earns the gift and the claim hands it over: a bubble points at the Claim that now stands on the row, and
        // goes at the next press.
        if (gift.IsEarned)
            TooltipViews.FadingAt(Text.Key("free_gift_ready"), claimBtn.Node, ReadyWordsWidth);
    }));

    public void OnClickClaim()
    {
        // CountClaim ends the earned state, by clearing the videos or by stepping past the quota,
        // so a further press pays nothing.
        if (!gift.IsEarned)
            return;
        Grant();
        gift.CountClaim();
        Commit();
    }

    void Grant()
    {
        var gold = gift.itemID == ItemIds.Gold ? gift.quantity : 0;
        var rubies = gift.itemID == ItemIds.Gem ? gift.quantity : 0;
        // A surprise booster is drawn only now, at the claim. Gold and rubies leave the list
        // empty, and the amounts are built from it so that both have the same length.
        int[] items = gift.itemID == ItemIds.RandomBooster ? [DataController.Instance.GetRandomItemId()]
            : ItemIds.Stocked.Contains(gift.itemID) ? [gift.itemID] : [];
        Scenes.Get<RewardPanelController>().Init(gold, rubies, 0, items, [.. items.Select(_ => gift.quantity)]);
        if (gold > 0)
            RemoteServiceController.Instance.TrackingEarnGold("free.gift.coin", gold);
        if (rubies > 0)
            RemoteServiceController.Instance.TrackingEarnRuby("free.gift.ruby", rubies);
    }

    void Commit()
    {
        Refresh();
        save?.Invoke();
    }

    void Refresh()
    {
        progressBar.Show(gift.tmpProgress, gift.progress);
        // After the last claim tmpQuota is one above quota: with a quota of 3 that is 3 - 4 = -1,
        // which is shown as 0.
        quotaTag.Value = Label.Fraction(Math.Max(0, gift.quota - gift.tmpQuota), gift.quota);
        watchAdsBtn.SetActive(!gift.IsDone && !gift.IsEarned);
        claimBtn.SetActive(gift.IsEarned);
        saleTag.SetActive(gift.sale != 0 && !gift.IsDone);
        doneGroup.SetActive(gift.IsDone);
    }
}
