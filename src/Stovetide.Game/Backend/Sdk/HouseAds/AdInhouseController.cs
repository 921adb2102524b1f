/*
 * Offers the maker's own ads through the same interface as other ad sources. A show looks up the
 * slot for its kind, passes the creative to a view or a caller's callback, raises the events and
 * then requests the next campaign. The full-screen views call back into OnClickAd and OnCLoseAd
 * through Instance. Slots are first filled after a login, so until then a show usually ends in
 * OnAdLoadFailEvent.
 */
namespace Stovetide.Game.Sdk;

/// <summary>The ad adapter for the maker's own ads. Each creative is shown once, and then replaced.</summary>
public sealed partial class AdInhouseController : Component, IAdsInterface
{
    /// <summary>
    /// These four are called at the moment of a show, to get the view that Spawn then fills.
    /// </summary>
    public required Func<OrbVideoAds> videoLandscape;
    public required Func<OrbVideoAds> videoPortrait;
    public required Func<OrbInterstitialAds> pictureLandscape;
    public required Func<OrbInterstitialAds> picturePortrait;

    public static AdInhouseController? Instance => Shared.Find<AdInhouseController>();

    /// <summary>
    /// Worked out at each call, so turning the screen changes which slot is used.
    /// </summary>
    public static OrbAdsType PictureKind => IsLandScape() ? OrbAdsType.AdFullLandscape : OrbAdsType.AdFullPortrait;
    public static OrbAdsType VideoKind => IsLandScape() ? OrbAdsType.VideoAdLandscape : OrbAdsType.VideoAdPortrait;

    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public static bool IsLandScape() => Screen.WindowSize.X >= Screen.WindowSize.Y;

    /// <summary>Either form of a full-screen kind stands for the one that suits the screen.</summary>
    public OrbAdsData? GetAdsData(OrbAdsType type)
    {
        // On a 1920 by 1080 window a request for AdFullPortrait reads the AdFullLandscape slot;
        // icon, banner and square kinds are used as they are.
        var slot = type switch
        {
            OrbAdsType.AdFullPortrait or OrbAdsType.AdFullLandscape => PictureKind,
            OrbAdsType.VideoAdPortrait or OrbAdsType.VideoAdLandscape => VideoKind,
            _ => type,
        };
        return adsStore.Get(slot) is { IsAvailable: true } creative ? creative : null;
    }

    public bool IsVideoRewardAdsReady() => IsReady(VideoKind);

    public bool IsInterstitialAdsReady() => IsReady(PictureKind);

    public bool IsBannerAdsReady() => IsReady(OrbAdsType.Banner);

    public void LoadRewardedVideo() => LoadAds(VideoKind);

    public void LoadInterstitial() => LoadAds(PictureKind);

    public void LoadIconAd() => LoadAds(OrbAdsType.Icon);

    public void LoadBannerAd() => LoadAds(OrbAdsType.Banner);

    /// <summary>
    /// The view follows the creative's own type, not a second look at the screen, so picture and
    /// layout match.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => OnShowVideoAd(creative =>
        (creative.type == OrbAdsType.VideoAdLandscape ? videoLandscape : videoPortrait)()
            .Spawn(creative, onUserEarnedReward, onAdClosed));

    public void ShowInterstitial(Action? onAdClosed) => OnShowInterstitialAd(creative =>
        (creative.type == OrbAdsType.AdFullLandscape ? pictureLandscape : picturePortrait)().Spawn(creative, onAdClosed));

    public void OnShowIconAd(Action<OrbAdsData> onOpenAd) => ShowAd(OrbAdsType.Icon, onOpenAd);

    public void OnShowBannderAd(Action<OrbAdsData> onOpenAd) => ShowAd(OrbAdsType.Banner, onOpenAd);

    public void OnShowSquareAd(Action<OrbAdsData> onOpenAd) => ShowAd(OrbAdsType.Square, onOpenAd);

    public void OnShowInterstitialAd(Action<OrbAdsData> onOpenAd) => ShowAd(PictureKind, onOpenAd);

    public void OnShowVideoAd(Action<OrbAdsData> onOpenAd) => ShowAd(VideoKind, onOpenAd);

    public void ShowAd(OrbAdsType type, Action<OrbAdsData>? onOpenAd)
    {
        // The creative is taken out before LoadAds empties its slot, and the local reference keeps
        // it usable for the view.
        if (GetAdsData(type) is { } creative)
            ShowAd(creative, onOpenAd);
        else
            Listeners.LoadFailed?.Invoke(new InvalidOperationException($"Load Ad {type} failed"));
        // Runs after a miss as well, so a failed show also starts the fetch for a later one.
        LoadAds(type);
    }

    public void ShowAd(OrbAdsData adsData, Action<OrbAdsData>? onOpenAd)
    {
        // Covers the Opened handlers too, so an exception from one of them is also raised as
        // OpenFailed instead of reaching the caller.
        try
        {
            onOpenAd?.Invoke(adsData);
            Listeners.Opened?.Invoke(adsData);
        }
        catch (Exception failure)
        {
            Listeners.OpenFailed?.Invoke(adsData, failure);
        }
        adsData.Report(ActionAdsData.AdsActionType.Show);
    }

    /// <summary>
    /// FullScreenAd reports the click before it calls this, so a report added here would count its
    /// clicks twice.
    /// </summary>
    public void OnClickAd(OrbAdsData adsData)
    {
        Listeners.Clicked?.Invoke(adsData);
        adsData.OpenLink();
    }

    public void OnCLoseAd(OrbAdsData adsData) => Listeners.Closed?.Invoke(adsData);

    protected override void OnCreated()
    {
        // A controller that does not get the claim leaves before it subscribes, so configuration
        // is not fetched twice for each login.
        if (!Shared.Claim(this))
        {
            Node.Destroy();
            return;
        }
        OrbService.OnLoginSuccess += FetchConfig;
        // The login may already be over, and its event would then not come again for this
        // controller.
        if (OrbService.GetInstance() is { IsLoggedIn: true })
            FetchConfig();
    }

    /// <summary>
    /// Also runs for a controller that never subscribed. That does no harm: a delegate matches only
    /// with its own target, so another controller's handler stays.
    /// </summary>
    protected override void OnDestroyed() => OrbService.OnLoginSuccess -= FetchConfig;

    /// <summary>
    /// Needs a reachable network as well as a stored creative, whereas ShowAd looks only for the
    /// creative.
    /// </summary>
    bool IsReady(OrbAdsType type) => Utils.IsNetworkEnabled() && GetAdsData(type) is not null;
}
