namespace Stovetide.Game;

/// <summary>
/// A word about the player's saved progress that floats over every scene for a while, across a change of scene, and takes no
/// taps. One at a time: a new one replaces the one showing. It lies under the top row of counters, but in a kitchen, whose top
/// holds the guests' orders and, as a level begins, the goals board, it lies along the bottom edge.
/// </summary>
public sealed class StorageNotice : Component
{
    /// <summary>Real seconds.</summary>
    public const float FailedSeconds = 5;
    public const float FadeSeconds = 0.3f;

    public required Text txtMessage { get; init; }
    public required Node upper { get; init; }
    public required Text lowerMessage { get; init; }
    public required Node lower { get; init; }
    public required Rig anim { get; init; }

    public static void Show(Phrase message, float seconds)
    {
        Clear();
        var notice = StorageNoticeView.Build();
        Scenes.Persist(notice);
        notice.Init(message, seconds);
    }

    /// <summary>Fades out the notice that is showing, if any.</summary>
    public static void Clear()
    {
        if (Shared.Find<StorageNotice>() is { } showing)
            showing.Leave();
    }

    public void Init(Phrase message, float seconds)
    {
        Shared.Set(this);
        txtMessage.Phrase = lowerMessage.Phrase = message;
        PickLane();
        anim.Play(StorageNoticeView.Appear);
        After(Wait.RealSeconds(seconds), Leave);
    }

    // Checked every frame, as the notice stays across a change of scene: the energy spent on the map often fails to save
    // just as the kitchen loads.
    protected override void OnFrame() => PickLane();

    void PickLane()
    {
        var inKitchen = Scenes.Find<ToppanelController>() is not null;
        upper.SetActive(!inKitchen);
        lower.SetActive(inKitchen);
    }

    void Leave()
    {
        if (Shared.Find<StorageNotice>() == this)
            Shared.Remove<StorageNotice>();
        anim.Play(StorageNoticeView.Disappear);
        After(Wait.RealSeconds(FadeSeconds), Node.Destroy);
    }
}
