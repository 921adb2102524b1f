namespace Stovetide.Game;

/// <summary>
/// Raises a pop-up's opening cover each time the pop-up comes on screen, and lowers it after so many real seconds. A pop-up
/// that opens by itself is often shown without "Appear", and in its first moments it would take a press that was aimed at
/// what lay under it.
/// </summary>
/// <param name="seconds">How long the opening cover stays up, in real seconds: at least as long as the pop-up's "Appear".</param>
/// <param name="covers">The opening cover first. They are put back over whatever was added to the backdrop after them.</param>
public sealed class OpeningGuard(float seconds, params Node[] covers) : Component
{
    float left;

    /// <summary>
    /// Lays a cover over a thing that comes on screen by itself, such as a result panel's buttons that appear once its
    /// reveal is done, and raises it for so many real seconds each time the thing is shown.
    /// </summary>
    public static T Over<T>(T item, float seconds) where T : IHasNode
    {
        var cover = Blocker.Cover("Opening").Hidden().AddTo(item);
        item.Node.Add(new OpeningGuard(seconds, cover.Node));
        return item;
    }

    /// <summary>How long the opening cover stays up, from the next time the pop-up comes on screen.</summary>
    public float Seconds { get; set; } = seconds;

    protected override void OnEnabled()
    {
        foreach (var cover in covers)
            cover.SiblingIndex = cover.Parent!.Children.Count - 1;
        left = Seconds;
        covers[0].SetActive(true);
    }

    // Counted down as a real-time rig counts its clip, so that the cover falls in the step in which "Appear" ends.
    protected override void OnLateFrame()
    {
        if (left <= 0)
            return;
        left -= World.Time.RealDelta;
        if (left <= 0)
            covers[0].SetActive(false);
    }
}
