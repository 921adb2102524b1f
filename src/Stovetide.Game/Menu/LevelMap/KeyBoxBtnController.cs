/*
 * Runs the key box on the level map, from counting in a new key to opening. When it starts, it
 * picks the group to show and begins CollectKey, during which presses are ignored. A press then
 * leads either to the panel that shows the keys so far or, with a full group, to the opening clip.
 * DelayOpenBox waits for that clip, removes the box and hands over to the selector, which deals
 * with the reward.
 */
namespace Stovetide.Game;

/// <summary>The box at the end of the map, which opens once every level before it has given its key.</summary>
public sealed class KeyBoxBtnController : Component
{
    public const string Waiting = "key_none", Full = "key_full", Opening = "key_claim";

    const string RewardMarker = "lv1_3_1_tuthome_rewardtut";
    const int RewardFunnelStep = 7;
    const float CountSeconds = 0.25f;
    /// <summary>
    /// Equals the length of the Opening clip in KeyBoxView, so that the box goes just as its clip
    /// ends. Change the two together.
    /// </summary>
    const float OpenSeconds = 0.3f;

    public required Rig boxSkeleton;
    public required Bar keyCount;

    KeyGroup group;
    bool hasClickOpenBox;
    bool isCollectingKey = true;

    static DataController Data => DataController.Instance;
    static LevelSelectorController Map => LevelSelectorController.instance;

    public static KeyBoxBtnController Spawn(Vector3 localSpawnPos, Node parent) =>
        KeyBoxView.Box().At(localSpawnPos).AddTo(parent);

    public void OnClickBox()
    {
        if (isCollectingKey || hasClickOpenBox)
            return;
        if (!group.IsFull)
        {
            KeyPanelController.Spawn(Scenes.Find(SceneFrame.CanvasCameraName)!, group.Keys, group.End);
            return;
        }
        hasClickOpenBox = true;
        boxSkeleton.Play(Opening);
        AudioController.Instance.PlaySfx(Sounds.BoxOpen);
        // The marker in the game data keeps the funnel step to the first opening: once it is in
        // the list, later boxes skip the log.
        var markers = Data.GetGameData().completedTutorialsString;
        if (!markers.Contains(RewardMarker))
        {
            APIController.Instance.FunnelLog(RewardMarker, RewardFunnelStep, "", "", "", "");
            markers.Add(RewardMarker);
        }
        StartRoutine(DelayOpenBox());
    }

    protected override void OnStart()
    {
        var chapter = Data.currentChapter;
        group = KeyGroup.Shown(chapter);
        TrackingCompleteChap(KeyGroup.Current(chapter));
        var highest = Data.GetHighestLevel(chapter);
        if (Data.ExtraJobData.IsExtraJob(chapter, highest))
            Prefs.SetInt($"extra_key{chapter}{highest}", 1);
        StartRoutine(CollectKey());
        boxSkeleton.Play(group.IsFull ? Full : Waiting);
    }

    /// <summary>
    /// Logs a finished restaurant once. Only the last group with all its keys gets through, and the
    /// preference, set before the event is sent, turns back later visits to the map.
    /// </summary>
    static void TrackingCompleteChap(KeyGroup current)
    {
        var key = $"TrackingCompleteRestaurant{current.Chapter}";
        if (!current.IsLast || !current.IsFull || Prefs.HasKey(key))
            return;
        Prefs.SetInt(key, 1);
        Analytics.LogEvent($"Complete_restaurant_{current.Chapter}");
        Log.Info($"--------Tracking Complete_restaurant_{current.Chapter} ---------------");
    }

    IEnumerable<Wait> CollectKey()
    {
        var levels = LevelDataController.Instance;
        var hasNewKey = levels.lastestPassedLevel is { } passed && passed.chapter == group.Chapter && passed.IsJustGrantKey();
        var opensByItself = LevelSelectorController.BoxOpensByItself(group);
        // The group already counts the new key, so the bar starts one short: with 5 keys it shows
        // 4, then 5 after CountSeconds.
        keyCount.Show(hasNewKey ? group.Keys - 1 : group.Keys, group.End);

        // The box is about to open by itself, and what it opens comes up over the level card: until then the card's Play
        // must not start a level the player is about to be taken away from.
        if (opensByItself)
            Map.LockInput(2 * CountSeconds + OpenSeconds);
        yield return Wait.Seconds(CountSeconds);

        // The press comes 0.25 s after this step, itself 0.25 s in, and opening takes 0.3 s:
        // together the 0.8 s given to LockInput. By then isCollectingKey is false, without which
        // OnClickBox would ignore the press.
        if (opensByItself)
            After(CountSeconds, OnClickBox);
        else if (hasNewKey)
            Map.FocusCurrentLevel();
        keyCount.Show(group.Keys, group.End);
        isCollectingKey = false;
        (levels.lastestPassedLevel, levels.collectedGold) = (null, 0);
    }

    IEnumerable<Wait> DelayOpenBox()
    {
        Flourish.Burst(this, Node.Parent!);
        yield return Wait.Seconds(OpenSeconds);
        Node.Destroy();
        Map.OnClickOpenLevelBox();
    }
}
