/*
 * Decides how one calendar day looks and pays it out when pressed. Init compares the day's number
 * with the stored progress, paints the card as claimed, claimable or still to come, and keeps the
 * reward. OnClick later pays that stored reward, so Init has to run first.
 */
namespace Stovetide.Game;

/// <summary>One day of the calendar.</summary>
public sealed class DailyBtnController : Component
{
    const float ClaimedAlpha = 0.5f;

    RewardFormat reward = new();
    bool canDoubleReward;
    Action? onCloseCallback;

    public required Node card { get; init; }
    public required Text dayLabelText { get; init; }
    public required Text quantityLabelText { get; init; }
    public required Image itemSprite { get; init; }
    public required Node currentDateFX { get; init; }
    public required Node claimedMode { get; init; }
    public required Rig animator { get; init; }

    public bool canClamed { get; private set; }

    public static bool IsKnown(int itemId) =>
        itemId is ItemIds.Gold or ItemIds.Gem or ItemIds.Energy || ItemIds.Stocked.Contains(itemId);

    /// <summary>
    /// A gem on day 7 gets its own picture; an unknown item is drawn as gold.
    /// </summary>
    public static string IconOf(int itemId, int date) => itemId switch
    {
        ItemIds.Gem when date == DailyCalendar.DaysInWeek => "shop/piles/ruby-4",
        _ => RewardCatalog.Icon(IsKnown(itemId) ? itemId : ItemIds.Gold),
    };

    public void Init(int itemId, int quantity, int date, int ReceivedProgress, bool canDouble, Action onCloseCallback)
    {
        reward = IsKnown(itemId) && quantity != 0 ? ToolHelper.GetRewardFormat([itemId], [quantity]) : new();
        canDoubleReward = canDouble;
        this.onCloseCallback = onCloseCallback;
        // With a progress of 2, day 3 is claimable unless today's claim is booked, while days 1
        // and 2 count as claimed.
        canClamed = date == ReceivedProgress + 1 && !DailyCalendar.IsClaimedToday;
        var isClaimed = date <= ReceivedProgress;

        dayLabelText.Phrase = Text.Key("daily_reward_day", date);
        itemSprite.Art = IconOf(itemId, date);
        quantityLabelText.Phrase = RewardCatalog.AmountText(itemId, quantity);
        currentDateFX.SetActive(canClamed);
        animator.Enabled = canClamed;
        claimedMode.SetActive(isClaimed);
        card.Alpha = isClaimed ? ClaimedAlpha : 1;
        if (canClamed)
            Frames.FaceOf(card).Art = Frames.CardArt(Hue.Orange);
    }

    public void OnClick(Action<bool>? callBack = null)
    {
        if (!canClamed)
            return;
        // Cleared before anything else happens, so a second press stops at the check above.
        canClamed = false;
        // Booked before the side menu refreshes, so IsClaimedToday already holds by then.
        DailyCalendar.BookClaim();
        Scenes.Get<RewardPanelController>().Init(reward.coin, reward.gem, reward.unlimited, [.. reward.ids], [.. reward.amounts],
            canDoubleReward, AdPlacements.DoubleDaily, callBack);
        if (Scenes.Find<SandwichPanelController>() is { } sideMenu)
        {
            sideMenu.DisplayDailyNoti();
            sideMenu.DisplaySanwichNotify();
        }
        onCloseCallback?.Invoke();
    }
}
