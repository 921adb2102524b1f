namespace Stovetide.Game;

/// <summary>
/// Where a bubble that points at a gift stands. It stays on the screen and on the pop-up that it belongs to, and leaves
/// what lies above the gift uncovered: the pop-up's ribbon, its title and its description, which the gift is read by. It
/// goes above the gift, slid sideways as far as it must; where no such place is left, it hangs below the gift with its tail
/// turned up. Only the body slides, so that the tail still points at the gift.
/// </summary>
public static class TooltipPlacement
{
    /// <summary>
    /// <paramref name="bubble"/> stands at the gift's top, its <paramref name="body"/> above <paramref name="tail"/>;
    /// <paramref name="below"/> is the gift's bottom, in world units. <paramref name="edgeGap"/> is kept from every edge.
    /// </summary>
    public static void Place(Node bubble, Node body, Node tail, Vector3 below, float edgeGap)
    {
        var area = Area(bubble, edgeGap);
        var header = Header(bubble).ToList();
        var lift = body.Y;
        if (Slide(body, tail, area, header) || below == bubble.Position)
            return;
        bubble.Position = below;
        (body.Pivot, body.LocalPosition) = (Align.Top, new Vector3(0, -lift, body.Z));
        (tail.Y, tail.Rotation) = (-tail.Y, 180);
        Slide(body, tail, area, header);
    }

    /// <summary>The boxes the bubble keeps clear of: the words and ribbons of its pop-up that lie wholly above the gift.</summary>
    public static IEnumerable<Box> Header(Node bubble)
    {
        if (bubble.Parent?.GetInParents<Modal>() is not { } modal)
            return [];
        var tip = bubble.Position.Y;
        var parts = modal.Body.GetAllInChildren<Text>().Select(text => text.Node)
            .Concat(modal.Body.GetAllInChildren<Ribbon>().Select(ribbon => ribbon.Node));
        return parts.Where(node => !node.IsWithin(bubble) && node.IsActive).Select(node => node.WorldRect).Where(box => box.Bottom >= tip);
    }

    // The screen, cut to the pop-up's body where that has a size of its own: some bodies only hold their frame and ribbon.
    static Box Area(Node bubble, float edgeGap)
    {
        var view = Screen.View;
        if (bubble.Parent?.GetInParents<Modal>() is { Body.Rect: { Width: > 0, Height: > 0 } } modal)
            view = view.Intersect(modal.Body.WorldRect);
        return view.Grow(-edgeGap);
    }

    // Moves the body onto the area, then sideways to the nearest place that covers nothing in the header while it still
    // stands over its tail. Says whether it found one; if not, the body stays where the area alone put it.
    static bool Slide(Node body, Node tail, Box area, List<Box> header)
    {
        var rect = body.WorldRect;
        var rise = Math.Max(0, rect.Top - area.Top) - Math.Max(0, area.Bottom - rect.Bottom);
        body.Position -= new Vector3(0, rise, 0);
        rect = body.WorldRect;
        var onArea = Math.Max(0, area.Left - rect.Left) - Math.Max(0, rect.Right - area.Right);
        var (tip, room) = (tail.WorldRect.Center.X, tail.WorldRect.Width / 2);
        var (least, most) = (Math.Max(area.Left - rect.Left, tip + room - rect.Right), Math.Min(area.Right - rect.Right, tip - room - rect.Left));
        var tried = header.SelectMany(box => new[] { box.Left - rect.Right, box.Right - rect.Left }).Prepend(onArea);
        var fits = tried.Where(shift => shift >= least && shift <= most)
            .Where(shift => !header.Any(box => Shifted(rect, shift).Overlaps(box)))
            .OrderBy(shift => Math.Abs(shift - onArea)).Cast<float?>().FirstOrDefault();
        body.Position += new Vector3(fits ?? onArea, 0, 0);
        return fits is not null;
    }

    static Box Shifted(Box box, float by) => box with { Left = box.Left + by };
}
