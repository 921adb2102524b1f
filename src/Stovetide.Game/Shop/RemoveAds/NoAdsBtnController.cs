namespace Stovetide.Game;

/// <summary>The menu's button for the offer, there for a player who has met the interstitials.</summary>
public sealed class NoAdsBtnController : Component
{
    public required Node overlayCanvas;

    public void OnClickShowNoAdsPanel() => UIController.Instance.Open(UIType.NoAds, NoAdsPanelView.Build().AddTo(overlayCanvas));

    public void OnHide() => Node.SetActive(false);

    // Packs that include the removal are bought elsewhere, and take the button away too.
    protected override void OnCreated() => Node.Add(new ValueElementControl(ElementType.RemoveAds));

    protected override void OnStart() => Node.SetActive(DataController.Instance.RemoveAds == 0 && IsDue());

    static bool IsDue()
    {
        // Asking is what gives the placement its quota back.
        AdsController.Instance.CanShowAds(AdPlacements.NoInterstitial);
        var (now, watched) = (AdsController.Now, Prefs.GetFloat(AdsController.NoAdsVideoKey));
        Log.Info($"Cool down {(int)(now - watched)} {(int)now} {(int)watched}");
        return !NoAdsPanelController.IsResting
            && (DataController.Instance.GetGameData().canShowRemoveAds == 1
                || AdsController.Instance.interstitialDisplayedCount > 1);
    }
}
