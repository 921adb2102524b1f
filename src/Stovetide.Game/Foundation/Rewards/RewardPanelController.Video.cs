/*
 * Offers to double the reward for a video and claims the raised amounts. OfferDoubling chooses the
 * buttons as the popup opens; a click starts the video, whose callback leads after a short delay
 * to ClaimDoubled and on to OnClickClaim. The claim flag is checked again there, as the reward may
 * have been claimed meanwhile.
 */
namespace Stovetide.Game;

public sealed partial class RewardPanelController
{
    const float DoublingDelay = 0.1f;

    static AdsController Ads => AdsController.Instance;

    public void OnClickWatchAds()
    {
        if (!canClaimReward)
            return;
        if (!Ads.CanShowAds(adsName))
        {
            Ads.ShowAdsWarning();
            return;
        }
        isWatchedAds = true;
        Ads.ShowVideoReward(OnEarnReward);
    }

    public void OnEarnReward() => After(DoublingDelay, ClaimDoubled);

    void ClaimDoubled()
    {
        if (!canClaimReward)
            return;
        if (rubyAmount > 0)
            RemoteServiceController.Instance.TrackingEarnRuby("x2Ruby", rubyAmount);
        // Raised in place, because OnClickClaim pays from these fields: 100 gold become 200, while
        // invitations keep their amount.
        goldAmount = Wallet.Times(goldAmount, 2);
        rubyAmount = Wallet.Times(rubyAmount, 2);
        unlimitedEnergyTime = Wallet.Times(unlimitedEnergyTime, 2);
        itemAmounts = [.. itemAmounts.Select(amount => Wallet.Times(amount, 2))];
        Ads.OnWatchAdsCompleted(adsName);
        OnClickClaim();
    }

    void OfferDoubling(bool canDouble)
    {
        // Asked first, since only this question gives a spent quota back once its time is up.
        var mayShow = canDouble && Ads.CanShowAds(adsName);
        // Follows the quota rather than the ad's readiness, so a click may still end in the
        // warning.
        var offered = canDouble && Ads.GetRemainQuota(adsName) != 0;
        claimBtn.SetActive(!offered);
        claim1Btn.SetActive(offered);
        videoRewardBtn.SetActive(offered);
        videoRewardBtn.Interactable = true;
        if (offered)
            remainQuotaText.Value = Label.Number(Ads.GetRemainQuota(adsName));
        if (mayShow && Ads.IsRewardVideoAdsReady())
            RemoteServiceController.Instance.TrackingAdsShow(adsName);
    }
}
