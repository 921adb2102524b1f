namespace Stovetide.Game;

/// <summary>
/// The top bar's pieces that a pop-up's frame, ribbon or close button reaches into fade away while it is up, so that no
/// piece of a pill or a button peeks out around a panel's header. The wallets stand over a restaurant's panel on purpose,
/// which starts below them; they stay wherever a panel leaves them clear.
/// </summary>
public sealed class HudUnderPanels(IReadOnlyList<Node> pieces) : Component
{
    /// <summary>How long a piece takes to fade out or back, in seconds of real time.</summary>
    public const float FadeSeconds = 0.15f;

    protected override void OnLateFrame()
    {
        var panels = Scenes.FindAll<Modal>().Where(IsUp).Select(Covered).ToList();
        var step = Time.RealDelta / FadeSeconds;
        foreach (var piece in pieces.Where(piece => piece.IsActive))
        {
            var hidden = Drawn(piece) is { } drawn && panels.Any(panel => panel.Overlaps(drawn));
            piece.Alpha = Math.Clamp(piece.Alpha + (hidden ? -step : step), 0, 1);
        }
    }

    static bool IsUp(Modal modal) =>
        modal.Backdrop.IsActive && modal.Body.IsActive && modal.Rig.CurrentClip != Modal.Disappear;

    // The frame and what stands out over its edges: its ribbon, its header and its close button.
    static Box Covered(Modal modal) => modal.Body.Children.Where(child => child.IsActive && IsSized(child))
        .Select(child => child.WorldRect).Aggregate(modal.Body.WorldRect, (around, part) => around.Union(part));

    // A piece's own box where it has a size; a slot, which has none, counts by what it holds. Glows and flights inside a piece
    // reach far beyond what is drawn as the piece, and do not count.
    static Box? Drawn(Node piece) => IsSized(piece) ? piece.WorldRect
        : piece.Children.Where(child => child.IsActive).Select(Drawn).OfType<Box>()
            .Aggregate((Box?)null, (around, part) => around is { } sofar ? sofar.Union(part) : part);

    // A holder has no size, and a stretched node only repeats its parent's.
    static bool IsSized(Node node) => node.Size != Vector2.Zero && node.Stretch is null;
}
