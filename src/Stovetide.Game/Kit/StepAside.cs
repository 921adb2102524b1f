namespace Stovetide.Game;

/// <summary>
/// Fades a pop-up's body while another pop-up lies over it: inside it, or drawn after it on the same canvas. Two ribbons
/// and two close buttons then never show one above the other, and the body comes back as the other one closes.
/// </summary>
public sealed class StepAside(Modal modal) : Component
{
    const float Seconds = 0.15f;

    protected override void OnLateFrame()
    {
        var body = modal.Body;
        var target = IsCovered ? 0 : 1;
        body.Alpha = MoveTowards(body.Alpha, target, World.Time.RealDelta / Seconds);
    }

    bool IsCovered => DrawnFrom(modal.Node).SelectMany(root => root.GetAllInChildren<Modal>())
        .Any(other => other != modal && other.Backdrop.IsActive);

    // The node itself, then what comes after it and after each of its parents, up to its canvas.
    static IEnumerable<Node> DrawnFrom(Node node)
    {
        yield return node;
        for (var at = node; at.Get<Canvas>() is null && at.Parent is { } parent; at = parent)
        {
            foreach (var later in parent.Children.Skip(at.SiblingIndex + 1))
                yield return later;
        }
    }

    static float MoveTowards(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);
}
