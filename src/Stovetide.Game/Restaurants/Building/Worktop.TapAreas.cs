/*
 * Holds the rectangles that take taps and settles the strips where two of them overlap. AddTapArea
 * lists the areas as stations are placed; SeparateTapAreas then compares them pair by pair in
 * world space and trims both boxes. It works on the list as it stands, so it has to run after the
 * last area is added.
 */
namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A picture's bounds take in its shadow. In canvas units.</summary>
    const float ShadowMargin = 5;

    readonly List<TapArea> tapAreas = [];

    public IReadOnlyList<TapArea> TapAreas => tapAreas;

    public static Box WorldBox(TapArea area) => area.Box.Transform(area.Node.WorldMatrix);

    /// <summary><paramref name="bounds"/> are in canvas units, from the node's origin.</summary>
    public TapArea AddTapArea(Node node, Box bounds, Action onTap)
    {
        var area = node.Add(new TapArea(InWorld(bounds.Grow(-ShadowMargin))));
        area.Tapped += onTap;
        tapAreas.Add(area);
        return area;
    }

    /// <summary>
    /// Neighbours whose bounds overlap share the strip between them. What stands well inside another is left alone.
    /// </summary>
    internal void SeparateTapAreas()
    {
        var pairs =
            from index in Enumerable.Range(0, tapAreas.Count)
            from other in tapAreas.Skip(index + 1)
            let shared = WorldBox(tapAreas[index]).Intersect(WorldBox(other))
            orderby shared.Width * shared.Height descending
            select (tapAreas[index], other);
        foreach (var (one, other) in pairs.ToList())
            Separate(one, other);
    }

    static void Separate(TapArea one, TapArea other)
    {
        // Read afresh, as trimming an earlier pair may already have parted these two.
        var (first, second) = (WorldBox(one), WorldBox(other));
        if (!first.Overlaps(second))
            return;
        var shared = first.Intersect(second);
        // Measured against the smaller box: 20 shared by widths of 100 and 40 gives 0.5. Only when
        // both axes pass 0.7 is the pair left whole.
        var depth = shared.Size / Vector2.Min(first.Size, second.Size);
        if (Math.Min(depth.X, depth.Y) > 0.7f)
            return;
        var axis = depth.X < depth.Y ? Vector2.UnitX : Vector2.UnitY;
        var firstIsLower = Vector2.Dot(second.Center - first.Center, axis) > 0;
        var cut = axis * shared.Size / 2;
        Trim(one, cut, fromUpperSide: firstIsLower);
        Trim(other, cut, fromUpperSide: !firstIsLower);
    }

    static void Trim(TapArea area, Vector2 worldCut, bool fromUpperSide)
    {
        // The box is in node units: at scale 0.5 a world cut of 0.1 takes 0.2 off it.
        var (box, cut) = (area.Box, worldCut / area.Node.WorldScale);
        area.Box = fromUpperSide ? Box.Between(box.Min, box.Max - cut) : Box.Between(box.Min + cut, box.Max);
    }
}
