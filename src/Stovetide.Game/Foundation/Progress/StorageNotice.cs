namespace Stovetide.Game;

/// <summary>
/// A word about the player's saved progress that floats over every scene for a while, across a change of scene, and takes no
/// taps. One at a time: a new one replaces the one showing.
/// </summary>
public sealed class StorageNotice : Component
{
    /// <summary>Real seconds.</summary>
    public const float FailedSeconds = 5;
    public const float FadeSeconds = 0.3f;

    public required Text txtMessage { get; init; }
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
        txtMessage.Phrase = message;
        anim.Play(StorageNoticeView.Appear);
        After(Wait.RealSeconds(seconds), Leave);
    }

    void Leave()
    {
        if (Shared.Find<StorageNotice>() == this)
            Shared.Remove<StorageNotice>();
        anim.Play(StorageNoticeView.Disappear);
        After(Wait.RealSeconds(FadeSeconds), Node.Destroy);
    }
}
