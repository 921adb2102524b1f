/*
 * Runs the offer to be rid of interstitials and decides when the menu may open it unasked. Opening
 * stamps one time in Prefs and a finished video stamps another, and the two rests are measured
 * from these. The video also hides the menu's button, while the buy button leads to the shop's
 * ruby panel. Each way out ends in OnClickClose, which takes the panel off the UI stack, plays the
 * closing clip, destroys the node and then calls callBack.
 */
namespace Stovetide.Game;

/// <summary>Two ways out of the interstitials: a video that suspends them, or any purchase in the shop.</summary>
public sealed class NoAdsPanelController : UIView
{
    public const string OpenedKey = "noads_panel_timestamp";

    const string AdsName = AdPlacements.NoInterstitial;
    const int RestAfterVideo = 24 * 3600;
    const int RestAfterOffer = 6 * 3600;

    public required Rig anim;
    public Action? callBack;

    bool isClosing;

    /// <summary>The offer stays away for a day after its video.</summary>
    public static bool IsResting => AdsController.Now - Prefs.GetFloat(AdsController.NoAdsVideoKey) <= RestAfterVideo;

    static AdsController Ads => AdsController.Instance;

    /// <summary>Whether the menu may open the offer unasked. A yes is given once, and noted in the progress.</summary>
    public static bool CanDisplayNoAdsPanel()
    {
        Log.Info("Call no ads panel static");
        var data = DataController.Instance.GetGameData();
        if (data.RemoveAds == 1 || data.canShowRemoveAds == 1 || IsResting
            || AdsController.Now - Prefs.GetFloat(OpenedKey) < RestAfterOffer)
            return false;
        // The second, fourth or sixth interstitial lets the offer through; none at all, or an odd
        // number, doesn't.
        if (Ads.interstitialDisplayedCount == 0 || Ads.interstitialDisplayedCount % 2 != 0)
            return false;
        // This makes the next call answer no, and also lets NoAdsBtnController show its button.
        data.canShowRemoveAds = 1;
        return true;
    }

    public void OnClickVideoAds() => Ads.ShowVideoReward(OnEarnReward);

    public void OnClickBuyNoInterstitialAds()
    {
        OnClickClose();
        Scenes.Find<ShopController>()?.OnClickRubyPanel();
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose()
    {
        // Without this guard, a second close during the animation would pop the stack and call
        // callBack twice.
        if (isClosing)
            return;
        isClosing = true;
        UIController.Instance.PopUiOutStack(UIType.NoAds);
        anim.Play(Modal.Disappear);
        After(Modal.CloseSeconds, () =>
        {
            Node.Destroy();
            callBack?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        Log.Info("Call no ads panel");
        Prefs.SetFloat(OpenedKey, (float)AdsController.Now);
        if (Ads.CanShowAds(AdsName))
            RemoteServiceController.Instance.TrackingAdsShow(AdsName);
        anim.Play(Modal.Appear);
    }

    void OnEarnReward()
    {
        Prefs.SetFloat(AdsController.NoAdsVideoKey, (float)AdsController.Now);
        Ads.OnWatchAdsCompleted(AdsName);
        Scenes.Find<NoAdsBtnController>()?.OnHide();
        // The panel may have been destroyed while the video ran, in which case there is nothing
        // left to close.
        this.OrNull()?.After(Wait.Frame, OnClickClose);
    }
}
