/*
 * Runs the quest button in the menu, from its lock and badges to the panel it opens. On start it
 * draws the button at once, then asks for the quests, waits until they are ready and draws it
 * again before the tutorial and the notices. The notices play one after another for quests whose
 * count has moved since tmpCount, and the button is refreshed when they end.
 */
namespace Stovetide.Game;

/// <summary>The menu's quest button, with its badges, its introduction and the notices of progress.</summary>
public sealed class QuestMenuController : Component
{
    const int TutorialId = 7;
    const float StartDelay = 0.25f;
    const float ClickGap = 0.5f;
    /// <summary>
    /// Must outlast the card's own animation: 0.5 + 0.75 + 0.25 seconds, then 0.6 to disappear,
    /// makes 2.1. A shorter wait would start the next card over the last one.
    /// </summary>
    const float NoticeSeconds = 2.25f;

    /// <summary>
    /// Negative infinity makes the gap before the first click endless, so that click is accepted.
    /// </summary>
    float clickTimeStamp = float.NegativeInfinity;
    Node? pointer;

    public required SideButton questBtn { get; init; }
    public required Node newQuestNoti { get; init; }
    public required Node lockLevel { get; init; }
    public required Node cameraCanvas { get; init; }
    public required QuestFloatUpNotification floatUpNotification { get; init; }

    static QuestController Quests => QuestController.Instance;

    public void DisplayQuestIcon()
    {
        questBtn.Icon.Node.Grey = !QuestController.IsQuestUnlocked();
        lockLevel.SetActive(!QuestController.IsQuestUnlocked());
        newQuestNoti.SetActive(Quests.newQuestActived);
        questBtn.Badge.SetActive(Quests.HasClaimableQuest());
    }

    public void OnClickQuestBtn()
    {
        if (!QuestController.IsQuestUnlocked())
        {
            ButtonRefusal.Play(questBtn.Button);
            var condition = Texts.Format("daily_unlock_message", QuestController.UnlockLevel, Texts.Get("res_name_1"));
            Scenes.Get<ItemMessagePanel>().Show($"{condition} {Texts.Get("daily_quest_tittle")}");
            return;
        }

        pointer.OrNull()?.Destroy();
        Quests.newQuestActived = false;
        newQuestNoti.SetActive(false);
        // A second click 0.3 seconds after an accepted one opens no second panel. Rejected clicks
        // don't move the time stamp, so they don't lengthen the wait.
        if (Time.Now - clickTimeStamp < ClickGap)
            return;
        clickTimeStamp = Time.Now;
        if (!MainMenuController.Instance.isRewarding)
            QuestPanelView.Build().AddTo(cameraCanvas);
    }

    public void DisplayQuestTutorial()
    {
        var done = DataController.Instance.GetTutorialData();
        if (!QuestController.IsQuestUnlocked() || done.Contains(TutorialId))
            return;
        // Noted and saved before the pointer appears, so the introduction isn't repeated even if
        // the player leaves first.
        done.Add(TutorialId);
        DataController.Instance.SaveData(true);
        After(1, () => pointer = QuestMenuView.Pointer().AddTo(questBtn));
    }

    protected override void OnStart()
    {
        DisplayQuestIcon();
        StartRoutine(Begin());
    }

    IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(StartDelay);
        Quests.InitiateQuest();
        yield return Wait.Until(() => Quests.IsReady);
        DisplayQuestIcon();
        DisplayQuestTutorial();
        yield return Wait.For(DisplayFloatNotification());
    }

    IEnumerable<Wait> DisplayFloatNotification()
    {
        // By index, because a quest may be renewed while a notice shows.
        for (var index = 0; index < Quests.activeQuests.Count; index++)
        {
            var quest = Quests.activeQuests[index];
            if (quest.isClaimed || quest.tmpCount == quest.count)
                continue;
            floatUpNotification.Init(quest);
            yield return Wait.Seconds(NoticeSeconds);
            // Caught up only after the wait, since the card reads tmpCount while it animates. The
            // local quest is the one that was shown, even if its index now holds another.
            quest.tmpCount = quest.count;
        }
        floatUpNotification.HideFloatNotification();
        DisplayQuestIcon();
    }
}
