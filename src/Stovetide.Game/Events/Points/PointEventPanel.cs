/*
 * Runs a point event's window, from showing progress to paying a reward. Refresh, called at the
 * start and after a points cheat, stores the waiting reward's number and picks the claim, play or
 * ok button by it; OnClickClaim then pays that stored reward. Points and claims live in the save
 * data behind PointEvent, so they outlast the panel. The sealed subclasses fix the event and its
 * analytics call, and WorldCuisinePanelController also changes how the bar fills.
 */
namespace Stovetide.Game;

/// <summary>A point event's progress and its three gifts. While a reward waits, claiming it is the only way out.</summary>
public abstract class PointEventPanel(PointEvent track) : EventPanel
{
    /// <summary>Runs when a claimed reward has been collected.</summary>
    public Action<bool>? callBack;

    /// <summary>
    /// The waiting reward's number from 1, or 0 for none. It is set only in Refresh, so it still
    /// names the reward being paid after Claimed has moved on.
    /// </summary>
    int rewardIndex;

    public required PointEventView.Parts parts { get; init; }

    /// <summary>How full the bar is at so many points, 0 to 1.</summary>
    public virtual float ShareOf(int points) => (float)points / track.LastTarget;

    public void OnClickClaim()
    {
        if (rewardIndex == 0 || IsClosing)
            return;
        var reward = track.Rewards[rewardIndex - 1];
        // Moves NextReward on, and must come before the IsAllClaimed check so that this claim
        // counts. One opening pays one reward: at 10 Master Chef points with nothing claimed, gift
        // 1 is paid now and gift 2 waits until the panel is opened again.
        track.Claimed++;
        Scenes.Get<RewardPanelController>().Init(reward.ToPayment(), callBack, reward.Timed);
        Report($"reward{rewardIndex}");
        if (track.IsAllClaimed)
            EventSystemController.Instance[track.Kind].Complete();
        OnClose();
    }

    /// <summary>Shows what gift 1, 2 or 3 holds.</summary>
    public void OnClickGiftBtn(int threshold)
    {
        var reward = track.Rewards[threshold - 1];
        var gift = parts.Gifts[threshold - 1];
        TooltipViews.Rewards().AddTo(this).Init(reward.ToPreview(), gift.Top, reward.Timed, gift.Bottom, gift.Width);
    }

    public void OnCheat(int score)
    {
        track.Points += score;
        Refresh();
    }

    public void OnCheatReset()
    {
        (track.Points, track.Claimed) = (0, 0);
        OnClose();
    }

    protected abstract void Report(string action);

    protected override void OnStart() => Refresh();

    protected override void OnClosed() => Shared.Find<EventSystemController>()?.ReturnToLevelSelect();

    void Refresh()
    {
        rewardIndex = track.WaitingReward;
        var (isWaiting, isComplete) = (rewardIndex > 0, EventSystemController.Instance[track.Kind].IsComplete);
        parts.Points.Value = Label.Number(track.Points);
        parts.Progress.Value = ShareOf(track.Points);
        parts.Claim.SetActive(isWaiting);
        parts.Play.SetActive(!isWaiting && !isComplete);
        parts.Ok.SetActive(!isWaiting && isComplete);
        modal.CloseButton?.SetActive(!isWaiting);
        foreach (var (index, gift) in parts.Gifts.Index())
            gift.Show(isClaimed: index < track.Claimed, isWaiting: index + 1 == rewardIndex);
    }
}

public sealed class WorldCuisinePanelController() : PointEventPanel(PointEvent.WorldCuisine)
{
    /// <summary>Each reward takes a third of the bar, however many points it needs.</summary>
    public static float FakeValueProgress(int currentProgress)
    {
        var (rewards, from, thirds) = (PointEvent.WorldCuisine.Rewards, 0, 0f);
        foreach (var reward in rewards)
        {
            // At 125 points the first third is full, the second holds (125 - 50) / (200 - 50) =
            // 0.5 and the last is clamped from below zero to 0, so the share is 1.5 / 3 = 0.5.
            // Past the last target the clamp keeps the result at 1.
            thirds += Math.Clamp((float)(currentProgress - from) / (reward.Target - from), 0, 1);
            from = reward.Target;
        }
        return thirds / rewards.Count;
    }

    public override float ShareOf(int points) => FakeValueProgress(points);

    protected override void Report(string action) => RemoteServiceController.Instance.TrackingWCEvent(action);
}

public sealed class MasterChefPanelController() : PointEventPanel(PointEvent.MasterChef)
{
    protected override void Report(string action) => RemoteServiceController.Instance.TrackingMCEvent(action);
}

public sealed class TreasureHuntPanelController() : PointEventPanel(PointEvent.TreasureHunt)
{
    protected override void Report(string action) => RemoteServiceController.Instance.TrackingTHEvent(action);
}
