namespace Stovetide.Tools;

/// <summary>
/// Two buttons that can both be tapped, on one canvas, whose faces cross: one hides a part of the other, and a tap on the
/// crossing reaches only the one on top. A face is where the button takes presses within its own rectangle, so that a
/// building on the map counts only where it is drawn, and it is cut by the masks over it. A small button laid on a far
/// larger one, as an info button is on a card that opens a preview, an install button on an advert or a close button on a
/// backdrop that closes the pop-up too, is meant; so is a badge or a button within a button.
/// </summary>
public static class ButtonOverlapFaults
{
    /// <summary>Canvas units that two faces may cross, as two outlines may touch.</summary>
    public const float Slack = 2;

    // How many times larger than a button the one under it is, for the button to be laid on it rather than beside it.
    const float Larger = 4;

    // Points tried along each side of a crossing.
    const int Samples = 12;

    // A button's rectangle in world units, cut by its masks, and the masks themselves.
    readonly record struct Face(PointerTarget Target, Box Box, Box Clip);

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var tappable = driver.Tappable().Where(target => target is Button or Toggle).ToHashSet();
        var faces = new List<Face>();
        foreach (var placed in new DrawList<PointerTarget>().Collect(driver.World))
        {
            if (placed.Component is PointerTarget target && tappable.Contains(target)
                && target.Node.Rect.Transform(placed.Matrix).Intersect(placed.Clip) is { Width: > 0, Height: > 0 } box)
                faces.Add(new Face(target, box, placed.Clip));
        }
        foreach (var (index, lower) in faces.Index())
        {
            foreach (var upper in faces.Skip(index + 1))
            {
                var crossing = lower.Box.Intersect(upper.Box).Grow(-Slack * Drawing.WorldPerCanvasUnit(upper.Target.Node) / 2);
                if (crossing is { Width: > 0, Height: > 0 } && !Related(lower.Target.Node, upper.Target.Node)
                    && lower.Target.Node.GetInParents<Canvas>() == upper.Target.Node.GetInParents<Canvas>()
                    && Points(crossing).Any(point => OnFace(lower, point) && OnFace(upper, point))
                    && !IsLaidOn(upper, lower))
                    yield return $"the button \"{upper.Target.Node.Name}\" lies over \"{lower.Target.Node.Name}\"";
            }
        }
    }

    // A small button whose middle is on a far larger one, as on a card, a picture or a backdrop that takes taps of its own.
    static bool IsLaidOn(Face upper, Face lower) =>
        OnFace(lower, upper.Box.Center) && Area(lower.Box) >= Larger * Area(upper.Box);

    static float Area(Box box) => box.Width * box.Height;

    static bool OnFace(Face face, Vector2 point)
    {
        var local = face.Target.Node.ToLocal(point);
        return face.Clip.Contains(point) && face.Target.Node.Rect.Contains(local) && face.Target.Contains(local);
    }

    // A grid of points over the box, at the middles of its cells.
    static IEnumerable<Vector2> Points(Box box) =>
        from row in Enumerable.Range(0, Samples)
        from column in Enumerable.Range(0, Samples)
        select box.Min + box.Size * new Vector2((column + 0.5f) / Samples, (row + 0.5f) / Samples);

    static bool Related(Node one, Node other) => one.IsWithin(other) || other.IsWithin(one);
}
