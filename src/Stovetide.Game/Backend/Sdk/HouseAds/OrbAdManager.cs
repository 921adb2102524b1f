namespace Stovetide.Game.Sdk;

/// <summary>
/// Asks the backend whether house ads or the other adapters go first, and falls back from the one to the other.
/// </summary>
public abstract class OrbAdManager : Component
{
    public AdInhouseController? adInhouseController;

    IAdsInterface[] adOutHouseController = [];

    public virtual bool IsRewardVideoAdsReady() => AllSources.Any(source => source.IsVideoRewardAdsReady());

    public virtual bool IsInterstitialReady() => AllSources.Any(source => source.IsInterstitialAdsReady());

    public virtual bool CanShowAds(string adsName) => true;

    /// <summary>With nothing to show, neither callback runs.</summary>
    public virtual void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => Show(AdInhouseController.VideoKind,
        inHouse: () => ShowVideoAdsInHouse(onUserEarnedReward, onAdClosed),
        outHouse: () => ShowVideoAdsOutHouse(onUserEarnedReward, onAdClosed));

    /// <summary><paramref name="OnShowCompleted"/> runs as soon as a show has begun.</summary>
    public virtual void ShowInterstitial(Action? OnShowCompleted, Action? onAdClosed) => Show(AdInhouseController.PictureKind,
        inHouse: () => ShowInterstitialInHouse(OnShowCompleted, onAdClosed),
        outHouse: () => ShowInterstitialOutHouse(OnShowCompleted, onAdClosed),
        warn: line => OrbService.GetInstance()?.LogWarning(line));

    public bool ShowVideoAdsOutHouse(Action? onReward, Action? onClosed) => TryVideo(adOutHouseController, onReward, onClosed);

    public bool ShowVideoAdsInHouse(Action? onReward, Action? onClosed) => TryVideo(InHouse, onReward, onClosed);

    public bool ShowInterstitialOutHouse(Action? onShown, Action? onClosed) =>
        TryInterstitial(adOutHouseController, onShown, onClosed);

    public bool ShowInterstitialInHouse(Action? onShown, Action? onClosed) => TryInterstitial(InHouse, onShown, onClosed);

    IAdsInterface[] InHouse => adInhouseController.Exists() ? [adInhouseController] : [];
    IEnumerable<IAdsInterface> AllSources => adOutHouseController.Concat(InHouse);

    protected override void OnCreated() => adOutHouseController =
    [
        .. Node.Descendants(includeInactive: false)
            .SelectMany(node => node.Components)
            .OfType<IAdsInterface>()
            .Where(adapter => adapter is not AdInhouseController),
    ];

    static bool TryVideo(IAdsInterface[] sources, Action? onReward, Action? onClosed)
    {
        var ready = Array.Find(sources, source => source.IsVideoRewardAdsReady());
        ready?.ShowVideoAds(onReward, onClosed);
        return ready is not null;
    }

    static bool TryInterstitial(IAdsInterface[] sources, Action? onShown, Action? onClosed)
    {
        if (Array.Find(sources, source => source.IsInterstitialAdsReady()) is not { } ready)
            return false;
        ready.ShowInterstitial(onClosed);
        onShown?.Invoke();
        return true;
    }

    void Show(OrbAdsType kind, Func<bool> inHouse, Func<bool> outHouse, Action<string>? warn = null)
    {
        if (adInhouseController.Exists())
            OrbAds.GetAdSource(kind, first => (first == AdSourceType.InHouse ? (Action)HouseFirst : OthersFirst)());
        else
            outHouse();

        void HouseFirst()
        {
            if (inHouse())
                return;
            adInhouseController!.LoadAds(kind);
            outHouse();
        }

        void OthersFirst()
        {
            if (outHouse())
                return;
            warn?.Invoke("No Ads OutHouse");
            if (inHouse())
                return;
            warn?.Invoke("No Ads Inhouse");
            adInhouseController!.LoadAds(kind);
        }
    }
}

/// <summary>The one ad manager of a run.</summary>
public sealed class CustomAdsController : OrbAdManager
{
    public static CustomAdsController? instance => Shared.Find<CustomAdsController>();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Shared.Claim(this))
            Scenes.Persist(this);
        else
            Node.Destroy();
    }
}
