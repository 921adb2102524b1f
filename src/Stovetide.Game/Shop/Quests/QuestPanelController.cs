/*
 * Shows the quest set with its countdown, its rows and its milestone bar. On creation it starts
 * the countdown and draws the header at once, but the rows wait until QuestController is ready.
 * The rows call back into UpdateRows and UpdatePanelDisplay after a claim, and claiming a
 * milestone closes the panel.
 */
namespace Stovetide.Game;

/// <summary>The set's eight quests, under the bar of its three milestones.</summary>
public sealed class QuestPanelController() : MenuPopup(UIType.QuestPanel)
{
    public required Text questTittle { get; init; }
    public required Text countDownText { get; init; }
    public required Text questProgressText { get; init; }
    public required Button claimBtn { get; init; }
    public required Node tick { get; init; }
    public required Node guideText { get; init; }
    public required Bar progressSlider { get; init; }

    /// <summary>For each milestone: its shine while it can be claimed, and its tick once it has been.</summary>
    public required (Node Highlight, Node Tick)[] milestoneMarks { get; init; }

    public required QuestElementController[] listQuest { get; init; }

    static QuestController Quests => QuestController.Instance;

    public void UpdatePanelDisplay()
    {
        // A null next means that the milestones are all claimed: the tick replaces both the claim
        // button and the guide. Otherwise one of those two shows, depending on whether next can be
        // claimed.
        var (claimed, next) = (Quests.ClaimedCount, QuestMilestone.Next);
        questTittle.Phrase = next is null ? Text.Key("daily_tittle_mission_next") : Text.Key("daily_tittle_mission_end");
        questProgressText.Value = $"{Texts.Get("achi_complete")} {claimed}/{QuestController.SetSize}";
        progressSlider.Value = (float)claimed / QuestController.SetSize;
        claimBtn.SetActive(next is { IsClaimable: true });
        guideText.SetActive(next is { IsClaimable: false });
        tick.SetActive(next is null);
        // Paired by position, so milestoneMarks must follow the order of QuestMilestone.All.
        foreach (var (milestone, marks) in QuestMilestone.All.Zip(milestoneMarks))
        {
            marks.Highlight.SetActive(milestone.IsClaimable);
            marks.Tick.SetActive(milestone.IsClaimed);
        }
    }

    public void OnClickClaim()
    {
        // The IsClosing test stops a second click during the closing animation from claiming the
        // next milestone as well.
        if (IsClosing || QuestMilestone.Next is not { IsClaimable: true } milestone)
            return;
        milestone.Claim();
        OnClickClose();
    }

    public override void OnClickClose()
    {
        if (Close())
            Scenes.Find<QuestMenuController>()?.DisplayQuestIcon();
    }

    public void UpdateRows() => Array.ForEach(listQuest, row => row.UpdateElementDetail());

    public void SortQuest()
    {
        // Needs UpdateRows to have set prioritize first. Ties keep their order in listQuest, as
        // the sort is stable, and claimed rows go last with -1. It runs when the quests are first
        // shown, so a later claim leaves the rows where they are.
        foreach (var (place, row) in listQuest.OrderByDescending(row => row.prioritize).Index())
            row.Node.SiblingIndex = place;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UI.Open(UIType.QuestPanel, this);
        Quests.InitiateQuest();
        // Held at zero, so the timer doesn't show a negative time once the set has run out.
        this.EachSecond(() => countDownText.Value = ToolHelper.GetTextTime(Math.Max(0, QuestController.SecondsLeft)));
        UpdatePanelDisplay();
        After(Wait.Until(() => Quests.IsReady), ShowQuests);
    }

    void ShowQuests()
    {
        Array.ForEach(listQuest, row => row.SetActive(true));
        UpdateRows();
        SortQuest();
        UpdatePanelDisplay();
    }
}
