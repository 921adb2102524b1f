/*
 * Runs the box on an event map from waiting to opened. OnStart reads the chapter and its shown
 * group, and sets the key count and the idle clip from them. A click on a full box plays the
 * opening and then has the map's selector pay for it, while a click on any other shows the
 * rewards.
 */
namespace Stovetide.Game;

/// <summary>The box that closes a group of event levels. It opens once each of them has given its key.</summary>
public sealed class EventLevelBoxController : Component
{
    public const string Waiting = "waiting", Full = "full", Opening = "click_open";

    const float OpenSeconds = 0.8f;

    public required Rig boxSkeleton;
    public required Bar keyCount;

    int chapter;
    EventGroup group;
    bool hasClickOpenBox;

    /// <summary>
    /// Reads currentChapter, as OnStart does later, so the map must set it before its rows are set
    /// up.
    /// </summary>
    public static void Spawn(Vector3 localSpawnPos, Node parent) =>
        EventMapView.Box(EventDataController.Instance.currentChapter).At(localSpawnPos).AddTo(parent);

    public void OnClickBox()
    {
        // Blocks further clicks while the box opens, which would otherwise pay for it again.
        if (hasClickOpenBox)
            return;
        if (group.IsFull)
            StartRoutine(Open());
        else if (chapter == Chapters.Seasonal)
            ShowGiftTooltip(EventBox.NextOf(chapter), MainMenuController.Instance.cameraCanvas);
        else
            EventRewardIntroController.Spawn(
                chapter, MainMenuController.Instance.overlayCanvas, EventRewardIntroController.Review, null);
    }

    public void ShowGiftTooltip(int threshold, Node parent) =>
        EventBox.ShowTooltip(chapter, threshold, parent, Node);

    protected override void OnStart()
    {
        chapter = EventDataController.Instance.currentChapter;
        group = EventGroup.Shown(chapter);
        keyCount.Show(group.Keys, group.End);
        boxSkeleton.Play(group.IsFull ? Full : Waiting);
        (LevelDataController.Instance.lastestPassedLevel, LevelDataController.Instance.collectedGold) = (null, 0);
    }

    IEnumerable<Wait> Open()
    {
        hasClickOpenBox = true;
        boxSkeleton.Play(Opening);
        AudioController.Instance.PlaySfx(Sounds.BoxOpen);
        Flourish.Burst(this, Node.Parent!);
        yield return Wait.Seconds(OpenSeconds);

        EventLevelSelectorController.Of(chapter).OnClickOpenLevelBox();
        // The group still holds the counts read at the start. The first mini event reports at 10
        // keys, the end of its last box.
        if (chapter != Chapters.Seasonal && group.Keys >= EventBox.AllOf(chapter)[^1].End)
            RemoteServiceController.Instance.TrackingEvent(chapter, "complete.user");
        // The selector may have spawned the next group's box by now, so this one removes itself.
        Node.Destroy();
    }
}
