/*
 * Offers gold for a video. Spawn builds the popup only if the placement can show an ad, and Init
 * shows the amount and keeps it, so that Pay hands over the same sum that was offered.
 */
namespace Stovetide.Game;

public sealed class FreeCoinPanelController() : FreeVideoPopup(UIType.FreeCoinPanel, AdPlacements.MenuCoin)
{
    public int rewardGoldAmount { get; private set; }

    /// <summary>Opens the offer, unless its placement is resting.</summary>
    public static void Spawn(int rewardAmount, Node parent)
    {
        if (AdsController.Instance.CanShowAds(AdPlacements.MenuCoin))
            FreeCoinPanelView.Build().AddTo(parent).Init(rewardAmount);
    }

    /// <summary>100 to 499, mostly under 200.</summary>
    public static int DrawAmount()
    {
        // A draw of 93 is under 98 and gives 300, so the amount then falls between 300 and 399.
        var least = Rng.Range(0f, 100f) switch
        {
            < 70 => 100,
            < 90 => 200,
            < 98 => 300,
            _ => 400,
        };
        return Rng.Range(least, least + 100);
    }

    public void Init(int rewardAmount)
    {
        UI.Open(UIType.FreeCoinPanel, this);
        rewardGoldAmount = rewardAmount;
        ShowOffer(rewardAmount);
    }

    protected override void Pay()
    {
        ShowReward(Scenes.Get<RewardPanelController>(), rewardGoldAmount, 0);
        RemoteServiceController.Instance.TrackingEarnGold("menuRewardCoin", rewardGoldAmount);
    }
}
