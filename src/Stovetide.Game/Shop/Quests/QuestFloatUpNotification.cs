/*
 * Shows a quest's progress by running its bar from tmpCount, the count last shown, up to count.
 * Init fills the card, turns it on and starts the animation, which ends with the tick if the quest
 * is complete. Nothing here updates tmpCount or turns the node off; QuestMenuController does both.
 */
namespace Stovetide.Game;

/// <summary>A card that drops in to show how far a quest has come since the player last saw it.</summary>
public sealed class QuestFloatUpNotification : Component
{
    const float FillSeconds = 0.75f;

    public required Image icon { get; init; }
    public required Text tittle { get; init; }
    public required Text description { get; init; }
    public required Bar progressBar { get; init; }
    public required Node tickImage { get; init; }
    public required Rig anim { get; init; }

    public void Init(Quest quest)
    {
        icon.Art = quest.Definition.icon;
        tittle.Phrase = quest.Name;
        description.Phrase = quest.Description;
        progressBar.Show(quest.tmpCount, quest.rewardThreshold);
        tickImage.SetActive(false);
        Node.SetActive(true);
        StartRoutine(Animate(quest));
    }

    public void HideFloatNotification() => Node.SetActive(false);

    IEnumerable<Wait> Animate(Quest quest)
    {
        anim.Play(Modal.Appear);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(this
            .Tween(quest.tmpCount, quest.count, FillSeconds, count => progressBar.Show((int)count, quest.rewardThreshold))
            .Eased(Ease.QuintOut));
        tickImage.SetActive(quest.IsCompleted());
        // The tween cuts its values down to whole numbers, so the bar is set once more to the
        // exact count.
        progressBar.Show(quest.count, quest.rewardThreshold);
        yield return Wait.Seconds(0.25f);
        anim.Play(Modal.Disappear);
    }
}
