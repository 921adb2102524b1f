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
    Routine? lowering;

    /// <summary>How long the opening cover stays up, from the next time the pop-up comes on screen.</summary>
    public float Seconds { get; set; } = seconds;

    protected override void OnEnabled()
    {
        foreach (var cover in covers)
            cover.SiblingIndex = cover.Parent!.Children.Count - 1;
        lowering?.Stop();
        var opening = covers[0];
        opening.SetActive(true);
        lowering = After(Wait.RealSeconds(Seconds), () => opening.SetActive(false));
    }
}
