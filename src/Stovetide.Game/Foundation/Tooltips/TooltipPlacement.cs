namespace Stovetide.Game;

/// <summary>
/// Where a bubble that points at a gift stands. It stays on the screen and on the pop-up that it belongs to, and leaves
/// the pop-up's words and ribbons uncovered (see <see cref="Words"/>): above all the ribbon, title and description above
/// the gift, which the gift is read by, but also the gift's own label and the notes below it. It goes above the gift, slid sideways as far as it
/// must; where no such place is left, it hangs below the gift with its tail turned up; where that covers words too, it
/// stands beside the gift, on the roomier side first, slid up or down, with its tail turned to the gift. Where nothing is
/// clear it hangs below. Only the body slides, so that the tail still points at the gift.
/// </summary>
public static class TooltipPlacement
{
    // The tail's turn, in degrees, that points it at a gift on the bubble's right; the other side is its opposite.
    const float TurnedRight = 90;

    // World units left between the body and a word that it slides up to, so that rounding never lays one on the other.
    const float WordGap = 0.04f;

    /// <summary>
    /// <paramref name="bubble"/> stands at the gift's top, its <paramref name="body"/> above <paramref name="tail"/>;
    /// <paramref name="below"/> is the gift's bottom and <paramref name="giftWidth"/> its width, in world units (with no
    /// width the bubble never stands beside it). <paramref name="edgeGap"/> is kept from every edge.
    /// </summary>
    public static void Place(Node bubble, Node body, Node tail, Vector3 below, float edgeGap, float giftWidth = 0)
    {
        var area = Area(bubble, edgeGap);
        var words = Words(bubble).ToList();
        var (top, lift, reach) = (bubble.Position, body.Y, tail.Y);
        if (Slide(body, tail, area, words, upright: false) || below == top)
            return;
        HangBelow();
        if (Slide(body, tail, area, words, upright: false) || giftWidth <= 0)
            return;
        var middle = (top + below) / 2;
        var (leftRoom, rightRoom) = (middle.X - giftWidth / 2 - area.Left, area.Right - middle.X - giftWidth / 2);
        foreach (var side in leftRoom >= rightRoom ? new[] { -1, 1 } : [1, -1])
        {
            bubble.Position = middle + new Vector3(side * giftWidth / 2, 0, 0);
            (body.Pivot, body.LocalPosition) = (side < 0 ? Align.Right : Align.Left, new Vector3(side * lift, 0, body.Z));
            (tail.LocalPosition, tail.Rotation) = (new Vector3(side * reach, 0, tail.Z), side < 0 ? TurnedRight : -TurnedRight);
            if (Slide(body, tail, area, words, upright: true))
                return;
        }
        HangBelow();
        Slide(body, tail, area, words, upright: false);

        void HangBelow()
        {
            bubble.Position = below;
            (body.Pivot, body.LocalPosition) = (Align.Top, new Vector3(0, -lift, body.Z));
            (tail.LocalPosition, tail.Rotation) = (new Vector3(0, -reach, tail.Z), 180);
        }
    }

    /// <summary>
    /// The boxes the bubble keeps clear of, outside the bubble: the words and ribbons of its pop-up that lie wholly above
    /// the bubble's tip, and the others that stand still, such as the gift's label and the notes below it. The rows of a
    /// list below the tip are left out, since they slide under the bubble as the list scrolls.
    /// </summary>
    public static IEnumerable<Box> Words(Node bubble)
    {
        if (bubble.Parent?.GetInParents<Modal>() is not { } modal)
            return [];
        var tip = bubble.Position.Y;
        // A ribbon counts with its tails.
        var parts = modal.Body.GetAllInChildren<Text>().Select(text => (text.Node, Box: text.Node.WorldRect))
            .Concat(modal.Body.GetAllInChildren<Ribbon>().Select(ribbon => (ribbon.Node, Box: ribbon.Reach)));
        return parts.Where(part => !part.Node.IsWithin(bubble) && part.Node.IsActive)
            .Select(part => (part.Box, Scrolls: part.Node.GetInParents<ScrollView>() is not null))
            .Where(part => part.Box.Bottom >= tip || !part.Scrolls).Select(part => part.Box);
    }

    // The screen, cut to the pop-up's body where that has a size of its own: some bodies only hold their frame and ribbon.
    static Box Area(Node bubble, float edgeGap)
    {
        var view = Screen.View;
        if (bubble.Parent?.GetInParents<Modal>() is { Body.Rect: { Width: > 0, Height: > 0 } } modal)
            view = view.Intersect(modal.Body.WorldRect);
        return view.Grow(-edgeGap);
    }

    // Moves the body onto the area, then along the tail's side (across for a bubble above or below the gift, up and down
    // for one beside it) to the nearest place that covers no word, a little way off it, while it still stands by its tail. Says whether it
    // found one; if not, the body stays where the area alone put it. An upright slide is worked out on boxes turned over
    // the diagonal, so that both read as the across one.
    static bool Slide(Node body, Node tail, Box area, List<Box> words, bool upright)
    {
        Box Turn(Box box) => upright ? new Box(box.Bottom, box.Left, box.Height, box.Width) : box;
        Vector3 Along(float slide, float cross) => upright ? new Vector3(cross, slide, 0) : new Vector3(slide, cross, 0);
        (area, var clear) = (Turn(area), words.Select(Turn).ToList());

        var rect = Turn(body.WorldRect);
        var rise = Math.Max(0, rect.Top - area.Top) - Math.Max(0, area.Bottom - rect.Bottom);
        body.Position -= Along(0, rise);
        rect = Turn(body.WorldRect);
        var onArea = Math.Max(0, area.Left - rect.Left) - Math.Max(0, rect.Right - area.Right);
        var pointer = Turn(tail.WorldRect);
        var (tip, room) = (pointer.Center.X, pointer.Width / 2);
        var (least, most) = (Math.Max(area.Left - rect.Left, tip + room - rect.Right), Math.Min(area.Right - rect.Right, tip - room - rect.Left));
        var tried = clear.SelectMany(box => new[] { box.Left - rect.Right - WordGap, box.Right - rect.Left + WordGap }).Prepend(onArea);
        var fits = tried.Where(shift => shift >= least && shift <= most)
            .Where(shift => !clear.Any(box => Shifted(rect, shift).Overlaps(box)))
            .OrderBy(shift => Math.Abs(shift - onArea)).Cast<float?>().FirstOrDefault();
        body.Position += Along(fits ?? onArea, 0);
        return fits is not null;
    }

    static Box Shifted(Box box, float by) => box with { Left = box.Left + by };
}
