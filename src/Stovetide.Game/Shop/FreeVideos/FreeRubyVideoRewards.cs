/*
 * Runs the menu button that gives rubies for a video. A press plays the video once the countdown
 * is at zero, and otherwise tells the time left. The countdown lives in DataController as the
 * seconds left and the moment they were last counted, and Tick moves both on. After a video,
 * OnEarnReward restarts the countdown, opens the reward panel and resets the shop's video too, if
 * there is one.
 */
namespace Stovetide.Game;

/// <summary>The menu's free-ruby button. It shares its placement and its countdown with the shop's video.</summary>
public sealed class FreeRubyVideoRewards : Component
{
    public const string Idle = "ruby_reward_idle";
    public const string Ready = "ruby_reward_loop";
    const string AdsName = AdPlacements.ShopRuby;
    const float RewardDelay = 0.2f;

    Routine? countdown;

    public required SideButton menuVideoRewardBtn { get; init; }
    public required Text rewardTime { get; init; }
    public required Rig anim { get; init; }

    static DataController Data => DataController.Instance;
    static AdsController Ads => AdsController.Instance;

    public void OnClickClaim()
    {
        if (Data.VideoRewardDuration <= 0)
            Ads.ShowVideoReward(OnEarnReward);
        else
            FloatNotificationPanelController.Spawn(Text.Key("free_ruby_wait", ToolHelper.GetTextTime(Data.VideoRewardDuration)));
    }

    public void ResetTime()
    {
        // Tick measures from this stamp, so time before the reset is not taken off.
        Data.VideoRewardTimeStamp = DataController.UtcStamp;
        Data.SaveData(false);
        RestartCountdown();
        ShowQuota();
    }

    protected override void OnCreated()
    {
        anim.Play(Idle);
        ShowQuota();
        // ShowQuota hides the button when rubies are locked or no videos remain; then neither
        // tracking nor the countdown starts.
        if (!menuVideoRewardBtn.Node.ActiveSelf)
            return;
        RemoteServiceController.Instance.TrackingAdsShow(AdsName);
        RestartCountdown();
    }

    void OnEarnReward()
    {
        Analytics.LogEvent("free_ruby", ("received", 1));
        ResetTime();
        // Drawn once, so that the tracked amount and the paid amount agree.
        var rubies = FreeRubyPanelController.DrawAmount();
        Ads.OnWatchAdsCompleted(AdsName);
        After(RewardDelay, () =>
        {
            RemoteServiceController.Instance.TrackingEarnRuby("menu.reward.ruby", rubies);
            Scenes.Get<RewardPanelController>()
                .Init(0, rubies, 0, [], [], Ads.CanShowAds(AdPlacements.DoubleRuby), AdPlacements.DoubleRuby);
            // Shown again because ResetTime drew the quota before OnWatchAdsCompleted was called.
            ShowQuota();
        });
        Scenes.Find<ShopVideoController>()?.ResetTime();
    }

    void ShowQuota()
    {
        var quota = Ads.GetRemainQuota(AdsName);
        menuVideoRewardBtn.SetActive(FreeRubyPanelController.IsUnlocked && quota > 0);
        menuVideoRewardBtn.Badge.Value = Label.Number(quota);
    }

    void RestartCountdown()
    {
        // The old routine is stopped first, so repeated resets never leave two of this button's
        // countdowns running.
        countdown?.Stop();
        countdown = this.EachSecond(Tick);
    }

    void Tick()
    {
        var isReady = Data.VideoRewardDuration <= 0;
        menuVideoRewardBtn.Badge.SetActive(isReady);
        // The clip is played only when the state changes, not on each tick.
        if (anim.CurrentClip != (isReady ? Ready : Idle))
            anim.Play(isReady ? Ready : Idle);
        if (isReady)
        {
            rewardTime.Phrase = Text.Key("free_gift_gem");
            return;
        }

        // The stamp moves by whole seconds only, so that two countdowns running side by side lose no time between them.
        var now = DataController.UtcStamp;
        // With 30 seconds left, a stamp of 100 and a time of 102.7, 2 seconds pass: 28 are left
        // and the stamp becomes 102, so the 0.7 counts next time. If the clock has gone back,
        // nothing passes and the stamp drops to the present.
        var passed = Math.Floor(Math.Max(0, now - Data.VideoRewardTimeStamp));
        var left = (int)Math.Max(0, Data.VideoRewardDuration - passed);
        Data.VideoRewardDuration = left;
        Data.VideoRewardTimeStamp = Math.Min(now, Data.VideoRewardTimeStamp + passed);
        rewardTime.Value = ToolHelper.GetClockTime(left);
    }
}
