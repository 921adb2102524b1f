namespace Stovetide.Game;

/// <summary>
/// What the player sees while their progress cannot be saved, over every scene and across a change of scene, taking no taps:
/// a small mark for as long as the trouble lasts, and now and then a word about it that floats for a while. On the map both
/// lie under the top row of counters; in a kitchen, whose top holds the guests' orders and, as a level begins, the goals
/// board, the word lies along the bottom edge and the mark beside the pause button. The word keeps off an open pop-up that
/// reaches its place: it waits until the pop-up has gone, its time counted only while it shows.
/// </summary>
public sealed class StorageNotice : Component
{
    /// <summary>Real seconds that a word stays up.</summary>
    public const float FailedSeconds = 5;
    public const float FadeSeconds = 0.3f;

    public required Text txtMessage { get; init; }
    public required Node upper { get; init; }
    public required Text lowerMessage { get; init; }
    public required Node lower { get; init; }
    public required Node mapMark { get; init; }
    public required Node kitchenMark { get; init; }
    public required Rig anim { get; init; }

    bool isSaying;
    int said;

    /// <summary>Says a word, and brings the mark in if it is not showing yet.</summary>
    public static void Show(Phrase message)
    {
        if (Shared.Find<StorageNotice>() is { } showing)
        {
            showing.Say(message, StorageNoticeView.Say);
            return;
        }
        var notice = StorageNoticeView.Build();
        Scenes.Persist(notice);
        Shared.Set(notice);
        notice.Say(message, StorageNoticeView.Appear);
    }

    /// <summary>Fades out the mark and any word, if showing.</summary>
    public static void Clear()
    {
        if (Shared.Find<StorageNotice>() is { } showing)
            showing.Leave();
    }

    void Say(Phrase message, string clip)
    {
        txtMessage.Phrase = lowerMessage.Phrase = message;
        isSaying = true;
        PickLane();
        anim.Play(clip);
        var number = ++said;
        StartRoutine(HushLater(number));
    }

    // A word said under the loading screen, as the menu books a win as it starts, is counted from when the screen lifts.
    IEnumerable<Wait> HushLater(int number)
    {
        yield return SceneController.UntilShown();
        for (var left = FailedSeconds; left > 0; left -= upper.IsActive || lower.IsActive ? Time.RealDelta : 0)
            yield return Wait.Frame;
        Hush(number);
    }

    // A word said since this one keeps the floor.
    void Hush(int number)
    {
        if (number != said)
            return;
        anim.Play(StorageNoticeView.Hush);
        After(Wait.RealSeconds(FadeSeconds), () =>
        {
            if (number != said)
                return;
            isSaying = false;
            PickLane();
        });
    }

    // Checked every frame, as the notice stays across a change of scene (the energy spent on the map often fails to save
    // just as the kitchen loads), and as the folder retries the writes that failed on its own.
    protected override void OnFrame()
    {
        PickLane();
        SaveTrouble.EndIfRecovered();
    }

    void PickLane()
    {
        var inKitchen = Scenes.Find<ToppanelController>() is not null;
        var lane = inKitchen ? lower : upper;
        var shows = isSaying && !OpenPanels().Exists(lane.WorldRect.Overlaps);
        upper.SetActive(shows && !inKitchen);
        lower.SetActive(shows && inKitchen);
        mapMark.SetActive(!inKitchen);
        kitchenMark.SetActive(inKitchen);
    }

    // The pop-ups on screen, in world units: each body with what stands out of it, as its ribbon and close button.
    static List<Box> OpenPanels() =>
        [.. Scenes.FindAll<Modal>().Where(modal => modal.Backdrop.IsActive && modal.Body.IsActive).Select(modal => Reach(modal.Body))];

    static Box Reach(Node body) => body.Children.Where(part => part is { IsActive: true, Size: { X: > 0, Y: > 0 } })
        .Aggregate(body.WorldRect, (reach, part) => reach.Union(part.WorldRect));

    void Leave()
    {
        if (Shared.Find<StorageNotice>() == this)
            Shared.Remove<StorageNotice>();
        anim.Play(StorageNoticeView.Disappear);
        After(Wait.RealSeconds(FadeSeconds), Node.Destroy);
    }
}
