/*
 * Folds and unfolds a set of menu entries and keeps their notification marks current. Taps pass
 * through AcceptClick, whose one time stamp is shared by the toggle, the daily reward and the
 * settings. A tap on the toggle and Fold both end in Flip, which staggers the entries' tweens and
 * plays the rig's clip that makes room or gives it back.
 */
namespace Stovetide.Game;

/// <summary>The corner button that unfolds the settings, the achievements and the daily reward.</summary>
public sealed class SandwichPanelController : Component
{
    public const string DailyRewardEntry = "DailyReward";

    const int DailyRewardLevel = 12;
    const float Stagger = 0.05f;
    const float BigScale = 1.05f;

    public required Node sandwichNoti { get; init; }
    public required Node achievementNoti { get; init; }
    public required Node dailyRewardNoti { get; init; }
    public required Node settingNoti { get; init; }
    public required Node parenTrans { get; init; }
    public required Node cameraCanvas { get; init; }
    public required SettingPanelController settingPanel { get; init; }

    /// <summary>Active exactly while the entries are unfolded, so that the back key folds them.</summary>
    public Node? unfolded { get; init; }

    /// <summary>What makes room for the entries.</summary>
    public Rig? animOther { get; init; }

    /// <summary>
    /// Negative infinity lets the first tap through whatever the clock reads.
    /// </summary>
    float clickTimeStamp = float.NegativeInfinity;
    bool isSandwichOpen;

    static bool HasDailyReward => DataController.Instance.GetLevelState(1, DailyRewardLevel) > 0;

    public void OnClickSandwichBtn()
    {
        if (AcceptClick(0.4f))
            Flip();
    }

    /// <summary>The back key's way to fold the entries; it is no tap, so the taps' guard does not hold it back.</summary>
    public void Fold()
    {
        if (isSandwichOpen)
            Flip();
    }

    void Flip()
    {
        isSandwichOpen = !isSandwichOpen;
        unfolded?.SetActive(isSandwichOpen);
        // The last child leads in both lists, but folding counts its delays down: three entries
        // unfold after 0, 0.05 and 0.1 s, and fold after 0.15, 0.1 and 0.05 s, so the last to
        // appear goes first.
        var entries = parenTrans.Children.Reverse().Where(entry => HasDailyReward || entry.Name != DailyRewardEntry).ToList();
        foreach (var (index, entry) in entries.Index())
        {
            // A fold still under way would otherwise go on shrinking an entry that is meant to
            // unfold.
            entry.StopTweens();
            if (isSandwichOpen)
                Unfold(entry, index * Stagger);
            else
                entry.ScaleTo(0, 0.2f).Delayed((entries.Count - index) * Stagger).Then(() => entry.SetActive(false));
        }
        animOther?.Play(isSandwichOpen ? "Hide" : "Appear");
    }

    public void DisplaySanwichNotify()
    {
        DisplayDailyNoti();
        achievementNoti.SetActive(AchivementController.Instance.CheckAchivementNotification());
        settingNoti.SetActive(DataController.Instance.CheckVersion());
        // Must come last, since it sums up the three marks just set.
        sandwichNoti.SetActive(achievementNoti.ActiveSelf || dailyRewardNoti.ActiveSelf || settingNoti.ActiveSelf);
    }

    public void DisplayDailyNoti() => dailyRewardNoti.SetActive(DailyRewardController.CanClaimReward() && HasDailyReward);

    public void OnHideAchivementNotification(bool active)
    {
        achievementNoti.SetActive(active);
        DisplaySanwichNotify();
    }

    public void OnClickDailyRewardBtn()
    {
        if (AcceptClick(0.15f))
            UIController.Instance.Open(UIType.DailyRewardPanel, DailyRewardView.Build().AddTo(cameraCanvas));
    }

    public void OnClickAchievementBtn() => Scenes.Find<AchivementPanel>()?.OnShow();

    public void OnClickSettingBtn()
    {
        if (AcceptClick(0.5f))
            settingPanel.Init();
    }

    protected override void OnStart() => DisplaySanwichNotify();

    static void Unfold(Node entry, float delay)
    {
        entry.Scaled(0).SetActive(true);
        entry.ScaleTo(BigScale, 0.2f).Delayed(delay).Then(entry.ScaleTo(1, 0.1f));
    }

    /// <summary>
    /// The wait is the tapped button's own, counted from the last accepted tap on any of them: 0.3
    /// s after the toggle, the daily reward (0.15) opens but the settings (0.5) do not. A refused
    /// tap leaves the stamp alone and so does not prolong the wait.
    /// </summary>
    bool AcceptClick(float guardSeconds)
    {
        if (Time.Now - clickTimeStamp < guardSeconds)
            return false;
        clickTimeStamp = Time.Now;
        return true;
    }
}
