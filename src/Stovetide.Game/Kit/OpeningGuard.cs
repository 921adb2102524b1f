namespace Stovetide.Game;

/// <summary>
/// Raises a pop-up's opening cover each time the pop-up comes on screen, and lowers it after so many real seconds. A pop-up
/// that opens by itself is often shown without "Appear", and in its first moments it would take a press that was aimed at
/// what lay under it. Over a thing that came in unbidden the cover waits for the player to pause as well: a run of taps that
/// began before the thing was drawn goes on until the player has looked up, however long that takes, and no length of time
/// alone tells its taps from a press that was meant.
/// </summary>
/// <param name="seconds">How long the opening cover stays up, in real seconds: at least as long as the pop-up's "Appear".</param>
/// <param name="covers">The opening cover first. They are put back over whatever was added to the backdrop after them.</param>
public sealed class OpeningGuard(float seconds, params Node[] covers) : Component
{
    /// <summary>
    /// Real seconds in which no press has begun, after which the cover of a thing that came in unbidden may fall. Tapping in the
    /// rhythm of play a busy player presses two to five times a second, and the gaps of an uneven hand that moves between
    /// stations reach half a second; one who has seen the panel stops to read it. 0.6 s lies above those gaps, and below the
    /// time a player takes to read a button and reach for it, so a press that is meant is never held back by it.
    /// </summary>
    public const float QuietSeconds = 0.6f;

    float left;
    bool up;

    /// <summary>
    /// Lays a cover over a thing that comes on screen by itself, such as a result panel's buttons that appear once its
    /// reveal is done, and raises it each time the thing is shown, as for a pop-up that opens unbidden.
    /// </summary>
    public static T Over<T>(T item) where T : IHasNode
    {
        var cover = Blocker.Cover("Opening").Hidden().AddTo(item);
        item.Node.Add(new OpeningGuard(Modal.UnbiddenOpenSeconds, cover.Node).Unbidden());
        return item;
    }

    /// <summary>How long the opening cover stays up at least, from the next time the pop-up comes on screen.</summary>
    public float Seconds { get; set; } = seconds;

    /// <summary>Once its time is over, the cover stays up until no press has begun for <see cref="QuietSeconds"/>.</summary>
    public bool AwaitsPause { get; set; }

    /// <summary>
    /// Whether a cover with so many real seconds of its time left may fall in this step. The one rule for every opening that
    /// holds presses off, with a cover or without.
    /// </summary>
    public static bool MayFall(float secondsLeft, bool awaitsPause) =>
        secondsLeft <= 0 && (!awaitsPause || Input.SecondsSincePress >= QuietSeconds);

    /// <summary>For a thing that comes on screen by itself: <see cref="Modal.UnbiddenOpenSeconds"/>, and a pause.</summary>
    public OpeningGuard Unbidden()
    {
        (Seconds, AwaitsPause) = (Modal.UnbiddenOpenSeconds, true);
        return this;
    }

    protected override void OnEnabled()
    {
        foreach (var cover in covers)
            cover.SiblingIndex = cover.Parent!.Children.Count - 1;
        (left, up) = (Seconds, true);
        covers[0].SetActive(true);
    }

    // Counted down as a real-time rig counts its clip, so that the cover falls in the step in which "Appear" ends. A press
    // on the cover is swallowed, and begins the pause afresh.
    protected override void OnLateFrame()
    {
        if (!up)
            return;
        left -= World.Time.RealDelta;
        if (!MayFall(left, AwaitsPause))
            return;
        up = false;
        covers[0].SetActive(false);
    }
}
