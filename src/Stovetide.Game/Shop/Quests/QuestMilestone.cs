/*
 * Lists the rewards for claiming quests and hands them out in order. Next is the first milestone
 * whose flag in Prefs isn't set, and the panel claims through it, one milestone at a time. Claim
 * sets the flag and passes the reward to the reward panel, with an offer to double it for a video.
 */
namespace Stovetide.Game;

/// <summary>A reward for claiming so many quests of one set.</summary>
public sealed record QuestMilestone(int Quests, string StateKey, int Gold, int Rubies, int EnergyMinutes, int? Item)
{
    public static IReadOnlyList<QuestMilestone> All { get; } =
    [
        new(3, "quest_reward_state", 50, 0, 10, null),
        new(6, "quest_reward_state1", 100, 3, 0, ItemIds.Pudding),
        new(QuestController.SetSize, "quest_reward_state2", 150, 5, 0, ItemIds.RandomBooster),
    ];

    /// <summary>Null when all have been claimed.</summary>
    public static QuestMilestone? Next => All.FirstOrDefault(milestone => !milestone.IsClaimed);

    public bool IsClaimed { get => Prefs.GetInt(StateKey) == 1; set => Prefs.SetInt(StateKey, value ? 1 : 0); }

    /// <summary>
    /// With 4 quests claimed, the milestone at 3 can be claimed and the one at 6 can't.
    /// </summary>
    public bool IsClaimable => !IsClaimed && QuestController.Instance.ClaimedCount >= Quests;

    public void Claim()
    {
        // Set first, because the Next test below must already see this milestone as claimed to
        // recognise the last one.
        IsClaimed = true;
        int[] items = Item switch
        {
            null => [],
            ItemIds.RandomBooster => [DataController.Instance.GetRandomItemId()],
            { } item => [item],
        };
        Scenes.Get<RewardPanelController>()
            .Init(Gold, Rubies, EnergyMinutes, items, [.. items.Select(_ => 1)], true, AdPlacements.DoubleDaily, ReportDoubling);
        if (Next is null)
            APIController.Instance.TrackingDailyQuest("0 - Finish All");
    }

    void ReportDoubling(bool watched)
    {
        if (watched)
            APIController.Instance.TrackingDailyQuest($"11 - Ads x2 Reward {Quests}");
    }
}
