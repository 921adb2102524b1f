/*
 * Stops time and offers a full dose of a rescue item, from stock or for rubies, or the video's
 * dose for an ad. Spawn builds, fills and opens the panel; each button handler then checks
 * IsDecided, so that one offer has one outcome. Both rescues apply their dose to the game and hide
 * the panel, while closing it tells the game that the player declined.
 */
namespace Stovetide.Game;

/// <summary>Offers to save a level that is about to be lost. The level, not the panel, sets time going again.</summary>
public sealed class BuyOrWatchAdsItemPanel() : ItemOfferPanel(UIType.WatchOrBuyItemPanel)
{
    public const int Price = 40;

    public string adsName = AdPlacements.Rescue;

    public required Image itemIconAds;
    public required Text descriptionText;
    public required Text adsDescriptionText;
    public required Text doseText;
    public required Text adsDoseText;
    public required Text itemQuantity;
    public required Text remainQuotaText;
    public required Node freeItem;
    public required Node useItem;
    public required Node buyItem;

    static GameController Game => Scenes.Get<GameController>();

    /// <summary>
    /// Looked up from itemId at each read, so itemId must be set first.
    /// </summary>
    RescueOffer Offer => RescueOffer.For(itemId);

    public static BuyOrWatchAdsItemPanel Spawn(int itemId, Node parent)
    {
        var panel = RescueView.Build(itemId).AddTo(parent);
        panel.Init(itemId);
        UIController.Instance.Open(UIType.WatchOrBuyItemPanel, panel);
        Time.Scale = 0;
        return panel;
    }

    public void OnClickUseItem()
    {
        if (IsDecided)
            return;
        DataController.Instance.UseItem(itemId, 1);
        DataController.Instance.SaveData(false);
        Offer.Full.Apply(Game);
        HidePanel();
    }

    public void OnClickBuyAndUseItem()
    {
        // A paid item goes the way of an owned one: one is taken from stock, the save is written
        // and the full dose applied.
        if (!IsDecided && TryPay(Price))
            OnClickUseItem();
    }

    public void OnClickWatchAds()
    {
        if (!IsDecided)
            AdsController.Instance.ShowVideoReward(OnEarnReward);
    }

    public void OnClickClose()
    {
        if (IsDecided)
            return;
        HidePanel();
        Game.OnPlayerCancelItemPanel();
    }

    /// <summary>
    /// Hiding an undecided panel by any route counts as declining; after a rescue, the check in
    /// OnClickClose keeps the cancel from following it.
    /// </summary>
    public override void OnHide() => OnClickClose();

    protected override void OnStart()
    {
        base.OnStart();
        Game.IsShowAds = true;
        UpdateDisplay();
    }

    protected override void OnPackChainStep() => UpdateDisplay();

    void Init(int item)
    {
        Open(item);
        // The full dose fills the use and buy card, the video's the free one: for added seconds,
        // +30 against +10.
        var (title, full, video) = Offer;
        tittle.Phrase = title;
        (descriptionText.Phrase, doseText.Value) = (full.Description, full.Mark);
        (adsDescriptionText.Phrase, adsDoseText.Value) = (video.Description, video.Mark);
        itemIcon.Art = itemIconAds.Art = RewardCatalog.Icon(item);
    }

    void UpdateDisplay()
    {
        var owned = DataController.Instance.GetItemQuantity(itemId);
        buyItem.SetActive(owned <= 0);
        useItem.SetActive(owned > 0);
        itemQuantity.Value = $"{owned}";

        // Needs both an ad that can be shown and a level not yet rescued by video.
        var offersVideo = AdsController.Instance.CanShowAds(adsName) && !Scenes.Get<EndGameItemPanel>().hasWatchAds;
        freeItem.SetActive(offersVideo);
        if (!offersVideo)
            return;
        remainQuotaText.Value = $"{AdsController.Instance.GetRemainQuota(adsName)}";
        RemoteServiceController.Instance.TrackingAdsShow(adsName);
    }

    void OnEarnReward()
    {
        // Checked again because the reward arrives after the click, when the offer may already
        // have been settled.
        if (IsDecided)
            return;
        Analytics.LogEvent("free_boost", ("received", 1));
        // Kept on the level's EndGameItemPanel, so it outlives this panel and hides the video in
        // later offers.
        Scenes.Get<EndGameItemPanel>().hasWatchAds = true;
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        Offer.Video.Apply(Game);
        Analytics.LogEvent("item_used", ("name", DataController.Instance.GetItemName(itemId)));
        HidePanel();
    }
}
