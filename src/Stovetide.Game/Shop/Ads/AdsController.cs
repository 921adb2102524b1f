namespace Stovetide.Game;

/// <summary>
/// The game's one way to ads. It neither checks nor counts a video by itself: a caller asks <see cref="CanShowAds"/>
/// first, and calls <see cref="OnWatchAdsCompleted"/> when it pays the reward.
/// </summary>
public sealed partial class AdsController : RunService<AdsController>
{
    const float WarningPause = 1.52f;
    const float LongAgo = -1000;

    AdsSetting[] adsSettings = [.. AdPlacements.All.Select(name => new AdsSetting { adsName = name })];
    IAdsInterface[] adapters = [];
    float notifTimeStamp = LongAgo;

    /// <summary>Ads keep their records in seconds of the local clock.</summary>
    public static double Now => DataController.LocalStamp;

    static bool IsOnline => Shared.Get<INetwork>().IsReachable;

    /// <summary>Takes up the rules of the player's spending class.</summary>
    public void InitAds()
    {
        adsSettings = PlayerClassifyController.Instance.GetAdsSettings().adsSettings;
        adsFullCondition = PlayerClassifyController.Instance.GetAdsFullCondition();
        adsDataCollection.UpdateAdsCollection(adsSettings);
    }

    /// <summary>Whether quota and cool-down allow a video; not whether one is loaded.</summary>
    public bool CanShowAds(string adsName) => adsDataCollection.CanShowAds(adsName);

    public int GetRemainQuota(string adsName) => adsDataCollection.GetRemainQuota(adsName);

    /// <summary>In whole minutes, at least 1.</summary>
    public int GetAdsCooldown(string adsName) => adsDataCollection.GetAdsCooldown(adsName);

    public void ResetAdsCount(string adsName) => adsDataCollection.ResetAdsCount(adsName);

    public AdsSetting GetAdsSettingByName(string name) => adsSettings.LastOrDefault(setting => setting.adsName == name) ?? new();

    public bool IsRewardVideoAdsReady() => Array.Exists(adapters, adapter => adapter.IsVideoRewardAdsReady());

    /// <summary>
    /// <paramref name="onAdClosed"/> must bear running twice. With no video ready, a toast shows and neither callback runs.
    /// </summary>
    public void ShowVideoReward(Action? onUserEarnedReward, Action? onAdClosed = null)
    {
        if (Array.Find(adapters, adapter => adapter.IsVideoRewardAdsReady()) is { } ready)
        {
            ready.ShowVideoAds(onUserEarnedReward, onAdClosed);
            AppOpen.Instance.isJustAdsFull = true;
        }
        else if (Time.Now - notifTimeStamp > WarningPause)
        {
            notifTimeStamp = Time.Now;
            ShowAdsWarning();
        }
    }

    public void TestShowVideoReward() => ShowVideoReward(null);

    public void OnWatchAdsCompleted(string adsName)
    {
        RemoteServiceController.Instance.TrackingAdsViewed(adsName);
        adsDataCollection.OnWatchAdsCompleted(adsName);
        SaveAdsData();
    }

    public void ShowAdsWarning() => FloatNotificationPanelController.Spawn(
        IsOnline ? Texts.Get("txt_ads_loading", "Ads loading") : Texts.Get("title_no_internet", "No internet"));

    protected override void OnServiceCreated()
    {
        adapters = [.. Node.Children.Select(child => child.Get<IAdsInterface>()).OfType<IAdsInterface>()];
        LoadAdsData();
    }
}
