namespace Stovetide.Game;

/// <summary>
/// How long a customer will still wait, in seconds of game time, out of all they came with. It runs down while they
/// wait for their dishes, unless a pudding freezes it; a served dish and an ice cream give some back.
/// </summary>
public sealed class Patience
{
    /// <summary>
    /// Above this share a customer is content; see <see cref="IsContent"/>. An owned ice cream in a hearts level goes by
    /// itself below it.
    /// </summary>
    public const float ContentShare = 0.5f;

    /// <summary>Below this share a customer is annoyed.</summary>
    public const float AnnoyedShare = 0.25f;

    /// <summary>At this share and below, the bar turns red and the alarm rings; an owned ice cream goes by itself.</summary>
    public const float LowShare = 0.2f;

    /// <summary>What a dish served gives back, as a share of the whole, while more dishes are wanted.</summary>
    const float RefillShare = 0.5f;

    /// <summary>Where a customer may not leave, this much is always left.</summary>
    const float LeastLeft = 0.1f;

    /// <summary>Seconds left. It keeps its value between visits until the next one starts.</summary>
    public float Left { get; private set; }

    /// <summary>Seconds of a whole patience.</summary>
    public float Full { get; private set; }

    /// <summary>Held by a pudding: it does not run down.</summary>
    public bool IsFrozen { get; set; }

    public float Share => Left / Full;

    /// <summary>
    /// Content: the bar is green, their heart shows and they give it on leaving. Otherwise they are uncomfortable or worse.
    /// At exactly <see cref="ContentShare"/> they are not yet content, so that the heart on show is always one that
    /// they would give.
    /// </summary>
    public static bool IsContent(float share) => share > ContentShare;
    public bool HasRunOut => Left <= 0;

    /// <summary>Strictly below this share of the whole.</summary>
    public bool IsBelow(float share) => Left < share * Full;

    /// <summary>
    /// The share the bar and the face show. Where customers may not leave, they stop at the edge of annoyance: they
    /// are still waiting, so they must not look as if they had given up, while the wait itself keeps its small
    /// remainder.
    /// </summary>
    public float Shown(bool canRunOut) => canRunOut ? Share : Math.Max(Share, AnnoyedShare);

    public void SetFull(float seconds) => Full = seconds;

    /// <summary>A visit starts with this share of the whole: all of it, but for a tutorial's customers.</summary>
    public void Start(float share) => Left = Full * share;

    /// <summary>One step of waiting.</summary>
    public void Tick(float seconds, bool canRunOut)
    {
        if (!IsFrozen)
            Left -= seconds;
        if (!canRunOut)
            Left = Math.Max(Left, LeastLeft);
    }

    public void Refill() => Left = Math.Min(Full, Left + RefillShare * Full);

    public void Restore() => Left = Full;

    public void RunOut() => Left = 0;
}
