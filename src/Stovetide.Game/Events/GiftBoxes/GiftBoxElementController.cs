/*
 * Runs one offer through its cycle of videos and claims. Init stores the offer and its index,
 * which picks this offer's entries in the two counter lists of the event's saved data. A rewarded
 * video raises the progress; a claim resets it and uses up one of the quota. Both save first and
 * then call ShowCounters, which alone decides between the buttons.
 */
namespace Stovetide.Game;

/// <summary>One offer of a gift list: watch its videos, claim it, and again until the day's quota is used up.</summary>
public class GiftBoxElementController : Component
{
    public const string GoldSource = "gift.box.coin";
    public const string RubySource = "gift.box.ruby";

    int ID;
    int itemID;
    int quantity;
    GiftBoxElement blackGift = new();

    public GiftBoxType giftBoxType { get; init; }
    public GiftOfferCard Card { get; } = new();

    protected virtual GiftBoxData Counters => giftBoxType.Counters;

    static RemoteServiceController Tracker => RemoteServiceController.Instance;

    /// <summary>An offer of anything else is shown as gold, and pays nothing.</summary>
    public static bool Pays(int itemID) =>
        itemID is ItemIds.Gold or ItemIds.Gem or ItemIds.Energy
            || (itemID != ItemIds.IceCream && ItemIds.Stocked.Contains(itemID));

    public void Init(int id, GiftBoxElement offer)
    {
        (ID, blackGift) = (id, offer);
        (itemID, quantity) = Pays(offer.itemID) ? (offer.itemID, Math.Max(0, offer.quantity)) : (ItemIds.Gold, 0);
        Card.ShowOffer(id, itemID, RewardCatalog.AmountText(itemID, offer.quantity, countMoney: true), $"-{offer.sale}%");
        ShowCounters();
        Tracker.TrackingAdsShow(giftBoxType.AdsName);
    }

    public void OnClickWatch() => AdsController.Instance.ShowVideoReward(OnEarnReward);

    public void OnEarnReward()
    {
        Counters.ListGiftProgress[ID]++;
        DataController.Instance.SaveData(false);
        ShowCounters();
        Tracker.TrackingAdsViewed(giftBoxType.AdsName);
    }

    public void OnClickClaim()
    {
        // The progress restarts and the used quota is saved before the reward panel opens, so the
        // same videos do not count towards a second claim.
        Counters.ListGiftProgress[ID] = 0;
        Counters.ListGiftQuota[ID]++;
        DataController.Instance.SaveData(false);
        ShowCounters();

        var reward = ToolHelper.GetRewardFormat([itemID], [quantity]);
        Scenes.Get<RewardPanelController>().Init(reward);
        if (reward.coin > 0)
            Tracker.TrackingEarnGold(GoldSource, reward.coin);
        if (reward.gem > 0)
            Tracker.TrackingEarnRuby(RubySource, reward.gem);
    }

    void ShowCounters()
    {
        // With progress 3 and quota 2, Watch shows at 0 to 2 videos and Claim from 3; the second
        // claim reaches the quota, and Sold replaces both.
        var (watched, isSold) = (Counters.ListGiftProgress[ID], Counters.ListGiftQuota[ID] >= blackGift.quota);
        Card.Progress.Show(watched, blackGift.progress);
        Card.Watch.SetActive(!isSold && watched < blackGift.progress);
        Card.Claim.SetActive(!isSold && watched >= blackGift.progress);
        Card.Sold.SetActive(isSold);
    }
}
