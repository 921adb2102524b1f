/*
 * Runs from InitiateQuest, which starts SetUp: it loads every quest's file, has DrawSet pick a new
 * set if the old one is short or overdue, then fills activeQuests and subscribes the unclaimed
 * ones. registerQuests holds the whole table for the run, and activeQuests the part of it in play.
 * Claiming and renewing take an index into activeQuests, so they need the set-up to have finished.
 */
namespace Stovetide.Game;

/// <summary>Draws the set of daily quests, once a run at most, and keeps its quests counting.</summary>
public sealed class QuestController : RunService<QuestController>
{
    public const string SAVE_FOLDER = "GameEvent/Quests/";
    public const string QUEST_TIMESTAMP = "quest_timestamp";
    public const int SetSize = 8;
    public const int UnlockLevel = 14;
    const int SetSeconds = 43200;
    const float SettleSeconds = 0.25f;

    bool hasInit;

    /// <summary>
    /// Rows of an unknown kind come back null and are dropped by OfType.
    /// </summary>
    public Quest[] registerQuests { get; } = [.. QuestDefinition.LoadAll().Select(row => row.Create()).OfType<Quest>()];

    /// <summary>Empty until the set-up has finished.</summary>
    public List<Quest> activeQuests { get; } = [];

    /// <summary>The player has not yet looked at this set.</summary>
    public bool newQuestActived { get; set; }

    public bool IsReady => activeQuests.Count > 0;
    public int ClaimedCount => activeQuests.Count(quest => quest.isClaimed && quest.IsCompleted());

    /// <summary>Below 0 when the set is due to be replaced.</summary>
    public static double SecondsLeft => (double)Prefs.GetFloat(QUEST_TIMESTAMP) + SetSeconds - DataController.UtcStamp;

    public static bool IsQuestUnlocked() => DataController.Instance.GetLevelState(1, UnlockLevel) > 0;

    public void InitiateQuest()
    {
        if (hasInit || !IsQuestUnlocked())
            return;
        // Set before the routine starts, so that a second call cannot load and draw twice; a call
        // made while quests are locked leaves it unset and may be repeated.
        hasInit = true;
        StartRoutine(SetUp());
    }

    public bool HasClaimableQuest() => activeQuests.Exists(quest => quest.IsClaimable);

    public bool HasUncompletedQuest() => activeQuests.Exists(quest => !quest.IsCompleted() && !quest.isClaimed);

    public void ClaimQuest(int index)
    {
        // Only marks the claim; the reward is not paid here.
        activeQuests[index].isClaimed = true;
        activeQuests[index].SaveToJson();
    }

    public bool CanRenewQuest(int index) => SparesFor(activeQuests[index]).Length > 0;

    /// <summary>Swaps a quest for a spare one of its tier, if there is any.</summary>
    public void RenewQuest(int index)
    {
        if (SparesFor(activeQuests[index]) is not [_, ..] spares)
            return;
        var fresh = Rng.Pick(spares);
        // The spares were listed while the old quest was still active, so it cannot be swapped for
        // itself. From here on it is a spare too, with its count back at 0.
        activeQuests[index].Deactive();
        fresh.Active();
        fresh.Register();
        activeQuests[index] = fresh;
    }

    public void SaveToJson() => Array.ForEach(registerQuests, quest => quest.SaveToJson());

    public void LoadFromJson() => Array.ForEach(registerQuests, quest => quest.LoadFromJson());

    Quest[] SparesFor(Quest old) =>
        Array.FindAll(registerQuests, quest => !quest.isActivated && quest.tier == old.tier && quest.MeetUnlockRequirement());

    IEnumerable<Wait> SetUp()
    {
        LoadFromJson();
        if (registerQuests.Count(quest => quest.isActivated) < SetSize || SecondsLeft < 0)
            yield return Wait.For(DrawSet());
        yield return Wait.Seconds(SettleSeconds);
        activeQuests.AddRange(registerQuests.Where(quest => quest.isActivated));
        foreach (var quest in activeQuests.Where(quest => !quest.isClaimed))
            quest.Register();
    }

    // One file a frame, so that the menu does not stutter.
    IEnumerable<Wait> DrawSet()
    {
        newQuestActived = true;
        foreach (var milestone in QuestMilestone.All)
            milestone.IsClaimed = false;
        foreach (var placement in AdPlacements.Quests)
            AdsController.Instance.ResetAdsCount(placement);
        Prefs.SetFloat(QUEST_TIMESTAMP, (float)DataController.UtcStamp);

        foreach (var quest in registerQuests)
        {
            quest.Deactive();
            yield return Wait.Frame;
        }
        // Should the run end midway here, fewer than 8 quests are active on file, and the next
        // SetUp draws again.
        foreach (var quest in registerQuests.OrderBy(_ => Rng.Value).Take(SetSize).ToArray())
        {
            quest.Active();
            yield return Wait.Frame;
        }
    }
}
