/*
 * Fills the week's cards when the calendar is created and passes a claim on to the right one. The
 * claimed card hands callBack to the reward panel and closes the calendar through
 * OnClickCloseCallBack; a plain dismissal invokes callBack with false.
 */
namespace Stovetide.Game;

/// <summary>The calendar: one reward a day, seven to a week.</summary>
public sealed class DailyRewardController() : MenuPopup(UIType.DailyRewardPanel)
{
    /// <summary>Goes on with the menu's pop-ups: when the calendar is dismissed, or its reward has been taken.</summary>
    public Action<bool>? callBack;

    public required Button ClaimBtn { get; init; }
    public required DailyBtnController[] dailyBtnControllers { get; init; }
    public required Image todayRewardIcon { get; init; }
    public required Text todayRewardValue { get; init; }
    public required Node nextRewardTag { get; init; }

    public static bool CanClaimReward() => !DailyCalendar.IsClaimedToday;

    /// <summary>
    /// Only the card at progress + 1 can be claimable, so there is at most one match; with none,
    /// the press does nothing.
    /// </summary>
    public void OnClickClaim() => Array.Find(dailyBtnControllers, day => day.canClamed)?.OnClick(callBack);

    public override void OnClickClose()
    {
        if (Close())
            callBack?.Invoke(false);
    }

    /// <summary>
    /// Leaves callBack alone, because the claimed card has already given it to the reward panel.
    /// </summary>
    public void OnClickCloseCallBack()
    {
        ClaimBtn.SetActive(false);
        Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var (week, progress) = (DailyCalendar.ThisWeek(), DailyCalendar.Progress);
        // Read before OpenNewWeek, which can undo today's claim mark when progress is 0.
        nextRewardTag.SetActive(DailyCalendar.IsClaimedToday);
        DailyCalendar.OpenNewWeek();

        var canDouble = AdsController.Instance.CanShowAds(AdPlacements.DoubleDaily);
        foreach (var (index, reward) in week.Index())
            dailyBtnControllers[index].Init(reward.ItemID, reward.Quantity, index + 1, progress, canDouble, OnClickCloseCallBack);
        // Progress counts from zero, so 2 picks day 3; if the configured week is too short, icon
        // and amount stay as built.
        if (week.ElementAtOrDefault(progress) is { } next)
        {
            todayRewardIcon.Art = DailyBtnController.IconOf(next.ItemID, progress + 1);
            todayRewardValue.Phrase = RewardCatalog.AmountText(next.ItemID, next.Quantity);
        }
        ClaimBtn.SetActive(CanClaimReward());
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }
}
