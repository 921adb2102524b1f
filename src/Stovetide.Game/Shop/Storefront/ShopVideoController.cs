/*
 * Offers rubies for watching a video, then holds the button back for a cool-down that goes on
 * while the entry is hidden. The remaining time is stored in Data with a time stamp: OnEnabled
 * takes off the time spent away, and CountDown stores it again each second. A watched video goes
 * through OnEarnReward, which restarts the cool-down at once and leaves the payment to Pay one
 * frame later.
 */
namespace Stovetide.Game;

/// <summary>A few rubies for a video. The menu's free-ruby panel shares the cool-down.</summary>
public sealed class ShopVideoController : Component
{
    public const int FewestRubies = 2;
    public const int MostRubies = 4;

    const string AdsName = AdPlacements.ShopRuby;

    public required KitButton watchBtn;
    public required Node notification;
    public required Text remainQuotaText;

    int duration;

    static DataController Data => DataController.Instance;
    static AdsController Ads => AdsController.Instance;

    public void OnClickClaim()
    {
        if (duration <= 0)
            Ads.ShowVideoReward(OnEarnReward);
    }

    public void OnEarnReward()
    {
        var rubies = Rng.Range(FewestRubies, MostRubies + 1);
        Ads.OnWatchAdsCompleted(AdsName);
        ResetTime();
        Scenes.Find<FreeRubyVideoRewards>()?.ResetTime();

        // On the shop, which stays active whatever becomes of this entry during the video.
        if (Scenes.Find<ShopController>() is { } shop)
            shop.After(Wait.Frame, () => Pay(rubies, shop));
    }

    public void ResetTime()
    {
        StoreCooldown(Ads.GetAdsSettingByName(AdsName).adsCooldown);
        Data.SaveData(false);
        RestartCountdown();
    }

    protected override void OnEnabled()
    {
        // With 300 seconds stored and 120 passed since the stamp, 180 remain. A clock set back
        // counts as no time away, and the upper bound keeps the cast to int from overflowing.
        var away = Math.Clamp(DataController.UtcStamp - Data.VideoRewardTimeStamp, 0, int.MaxValue);
        StoreCooldown(Data.VideoRewardDuration - (int)away);
        if (Ads.CanShowAds(AdsName) && duration == 0)
            RemoteServiceController.Instance.TrackingAdsShow(AdsName);
        RestartCountdown();
    }

    /// <summary>
    /// In the menu the reward panel is given the amount; in a level the rubies are added and saved
    /// here. Either way the shop closes afterwards, by the same path as its close button.
    /// </summary>
    static void Pay(int rubies, ShopController shop)
    {
        if (Scenes.Find<MainMenuController>() is not null)
        {
            Scenes.Get<RewardPanelController>()
                .Init(0, rubies, 0, [], [], Ads.CanShowAds(AdPlacements.DoubleRuby), AdPlacements.DoubleRuby);
        }
        else
        {
            Data.AddRuby(rubies);
            Data.SaveData(false);
        }
        RemoteServiceController.Instance.TrackingEarnRuby("shop.reward.ruby", rubies);
        shop.OnHide();
    }

    /// <summary>
    /// Duration and stamp must be written together, since OnEnabled measures the time away from the
    /// stamp of the last stored duration.
    /// </summary>
    void StoreCooldown(int seconds)
    {
        duration = Math.Max(0, seconds);
        (Data.VideoRewardDuration, Data.VideoRewardTimeStamp) = (duration, DataController.UtcStamp);
    }

    void RestartCountdown()
    {
        // Two countdowns at once would each take a second off the same duration, so the old one
        // has to go first.
        StopAllRoutines();
        if (IsRunning)
            StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        var quota = Ads.GetRemainQuota(AdsName);
        remainQuotaText.Value = Label.Number(Math.Max(0, quota));
        if (quota <= 0)
        {
            Show(Text.Key("shop_video_tomorrow").Or("Tomorrow"), isReady: false);
            yield break;
        }
        while (duration > 0)
        {
            // The second is taken off before it is waited for: from 3, the label shows 2, 1 and 0
            // for a second each, and the button comes alive after three seconds.
            StoreCooldown(duration - 1);
            Show(ToolHelper.GetTextTime(duration), isReady: false);
            yield return Wait.RealSeconds(1);
        }
        Show(Text.Key("shop_watch_video"), isReady: true);
    }

    void Show(Phrase status, bool isReady)
    {
        watchBtn.Label.Phrase = status;
        watchBtn.Interactable = isReady;
        notification.SetActive(isReady);
    }
}
