using Stovetide.Game.Sdk;

namespace Stovetide.Game;

/// <summary>A finished board's result. Its reward is paid only once the backend has accepted the claim.</summary>
public sealed class LeaderboardEndPanelController(EventFinishedData finished) : EventPanel
{
    /// <summary>Runs once: when the reward has been collected, or as the panel closes without one.</summary>
    public Action<bool>? callBack;

    readonly KeyValuePair<string, int>[] reward = LeaderboardElementData.ReadReward(finished.reward);
    bool isClick;
    bool isAwaitingAnswer;

    public required Node tfContent { get; init; }
    public required Node goReward { get; init; }
    public required Node goNoReward { get; init; }

    bool IsSSEvent => finished.milestones == APIController.SeasonScoreType;
    bool hasReward => reward.Length > 0;
    int PrizeAvatar => hasReward && IsSSEvent && finished.top == 1 ? LeaderboardElementController.ChampionAvatar : 0;

    /// <summary>The final rank's tier, for analytics; 0 or less is not reported.</summary>
    public int GetTop() => finished.top switch
    {
        <= 3 => finished.top,
        <= 6 => 4,
        <= 20 => 5,
        _ => 0,
    };

    public void OnClickClaim()
    {
        if (isClick || IsClosing)
            return;
        isClick = isAwaitingAnswer = true;
        OrbEventTimeline.ClaimReward(finished.id, OnClaimAccepted, (_, _) =>
        {
            Log.Info("Claim reward failed");
            CloseAfterAnswer();
        });
    }

    // The backend may be marking the reward as claimed, so the panel stays to hear the answer.
    public override void OnClose()
    {
        if (!isAwaitingAnswer)
            base.OnClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        goReward.SetActive(hasReward);
        goNoReward.SetActive(!hasReward);
        if (PrizeAvatar > 0)
            NewCell().InitAvatar($"{PrizeAvatar}");
        foreach (var (id, amount) in reward)
            NewCell().Init(id, RewardCatalog.AmountText(id, amount));
    }

    protected override void OnClosed() => callBack?.Invoke(false);

    RewardElementController NewCell() => TooltipViews.RewardCell().AddTo(tfContent);

    void OnClaimAccepted()
    {
        if (hasReward)
            Pay();
        if (!IsSSEvent && GetTop() is > 0 and var tier)
            RemoteServiceController.Instance.TrackingLBEvent($"top{tier}_reward");
        Log.Info("Claim reward succeeded");
        CloseAfterAnswer();
    }

    void Pay()
    {
        if (PrizeAvatar > 0)
        {
            DataController.Instance.OnUnlockAvatar(PrizeAvatar);
            DataController.Instance.SaveData(false);
        }
        var payment = ToolHelper.GetRewardFormat(
            [.. reward.Select(item => int.Parse(item.Key))], [.. reward.Select(item => item.Value)]);
        Scenes.Get<RewardPanelController>().Init(payment, callBack, avatar: PrizeAvatar);
        callBack = null;
    }

    void CloseAfterAnswer()
    {
        isAwaitingAnswer = false;
        OnClose();
    }
}
