namespace Stovetide.Engine;

public sealed partial class InputRouter
{
    readonly DrawList<PointerTarget> targets = new();

    /// <summary>What a press at a world position would land on: the topmost widget or, with none there, the nearest kitchen object.</summary>
    public PointerTarget? Pick(Vector2 point) => PickAll(point) is [var top, ..] ? top : null;

    /// <summary>Every target under a world position, in the order in which they would take a press.</summary>
    public List<PointerTarget> PickAll(Vector2 point) => PickAll(point, unseenToo: true);

    // A press or a release is handed out before the frame's picture: what came in during this step has not been seen yet,
    // and the press is meant for what was there.
    PointerTarget? PickSeen(Vector2 point) => PickAll(point, unseenToo: false) is [var top, ..] ? top : null;

    List<PointerTarget> PickAll(Vector2 point, bool unseenToo)
    {
        var hits = new List<PointerTarget>();
        var widgets = 0;
        foreach (ref readonly var placed in targets.Collect(world))
        {
            if (placed.IgnoresInput || !placed.Clip.Contains(point) || !Matrix3x2.Invert(placed.Matrix, out var toLocal))
                continue;
            var target = (PointerTarget)placed.Component;
            if (!unseenToo && target.RunningSince == world.Time.Frame || !target.Contains(Vector2.Transform(point, toLocal)))
                continue;
            hits.Insert(placed.OnCanvas ? 0 : widgets, target);
            widgets += placed.OnCanvas ? 1 : 0;
        }
        return hits;
    }

    bool IsOver(PointerTarget? upper, PointerTarget lower)
    {
        var passedLower = false;
        foreach (ref readonly var placed in targets.Collect(world))
        {
            if (placed.Component == upper)
                return passedLower;
            passedLower |= placed.Component == lower;
        }
        return false;
    }
}
