namespace Stovetide.Game;

/// <summary>
/// The chef and her speech bubble, in whichever lower corner leaves the holes free, with the bubble over her head or, when
/// that would hide what the lesson is about, low at her side.
/// </summary>
public sealed class TutorialGuide : Component
{
    const float FromEdge = 310;
    const float HeadHeight = 270;

    // Canvas units from her head to the middle of the bubble's foot, above her or at her inner side.
    const float AboveHead = 280;
    const float BesideHead = 250;
    const float BesideDrop = -90;

    // She alone, from her head: her shoulders and arms, and above them her head and hat, which are far narrower, so that
    // what lies beside her head is not taken for covered.
    const float Shoulders = -100;
    static readonly Box Body = new(-290, -HeadHeight, 580, HeadHeight + Shoulders);
    static readonly Box Head = new(-180, Shoulders, 360, 290 - Shoulders);

    Place place;

    public required Node Figure { get; init; }
    public required Node Bubble { get; init; }
    public required Node Tail { get; init; }
    public required Text Words { get; init; }

    /// <summary>Says that a tap anywhere goes on.</summary>
    public required Node Prompt { get; init; }

    /// <summary>
    /// Stands where she covers least of the hole, then of the second hole, then of what is to be kept in view. She moves only
    /// to cover less, so that she does not flit about while a hole moves.
    /// </summary>
    public void StandClearOf(Box? hole, Box? secondHole, IReadOnlyList<Box> keep, bool prompts)
    {
        if (place.Side == 0 && hole is { } first)
            place = new Place(first.Center.X < 0 ? 1 : -1, false);
        var best = place;
        var least = Harm(place);
        foreach (var other in Places)
        {
            if (Harm(other) is var harm && harm.CompareTo(least) < 0)
                (best, least) = (other, harm);
        }
        Stand(place = best);
        Prompt.SetActive(prompts);

        (float, float, float) Harm(Place at) =>
            (Covered(hole, at), Covered(secondHole, at), keep.Sum(box => Covered(box, at)));
    }

    static readonly Place[] Places = [new(1, false), new(-1, false), new(1, true), new(-1, true)];

    void Stand(Place at)
    {
        Node.LocalPosition = new Vector3(PlaceAt(at.Side), 0);
        Figure.LocalScale = new Vector2(at.Side > 0 ? -1 : 1, 1);
        Bubble.LocalPosition = new Vector3(BubbleFoot(at), 0);
        (Tail.Anchor, Tail.Rotation) = !at.Beside ? (Align.Bottom, 0)
            : at.Side > 0 ? (Align.Right, 90) : (Align.Left, -90);
        Bubble.Pivot = !at.Beside ? Align.Bottom : at.Side > 0 ? Align.Right : Align.Left;
    }

    // The bubble stands on its foot over her head, or leans its tail on her from her inner side.
    static Vector2 BubbleFoot(Place at) => at.Beside ? new Vector2(-at.Side * BesideHead, BesideDrop) : new Vector2(0, AboveHead);

    Vector2 PlaceAt(float corner) => new(corner * (Node.Parent!.Rect.Right - FromEdge), Node.Parent.Rect.Bottom + HeadHeight);

    /// <summary>
    /// The bubble's own words where she stands now, in her parent's units, at the bubble's full size however it swells: the
    /// hand is not to lie on them.
    /// </summary>
    public Box WordsArea
    {
        get
        {
            var bubble = BubbleAt(place);
            if (!Matrix3x2.Invert(Bubble.WorldMatrix, out var toBubble))
                return bubble;
            var words = Words.Node.WorldRect.Transform(toBubble);
            return words.Transform(Matrix3x2.CreateTranslation(bubble.Min - Bubble.Rect.Min));
        }
    }

    float Covered(Box? area, Place at)
    {
        if (area is not { } seen)
            return 0;
        var head = Matrix3x2.CreateTranslation(PlaceAt(at.Side));
        return Area(seen.Intersect(Body.Transform(head))) + Area(seen.Intersect(Head.Transform(head)))
            + Area(seen.Intersect(BubbleAt(at)));
    }

    Box BubbleAt(Place at)
    {
        var size = Bubble.Size;
        var foot = PlaceAt(at.Side) + BubbleFoot(at);
        return !at.Beside ? new Box(foot.X - size.X / 2, foot.Y, size.X, size.Y)
            : new Box(at.Side > 0 ? foot.X - size.X : foot.X, foot.Y - size.Y / 2, size.X, size.Y);
    }

    internal static float Area(Box? box) => box is { Width: > 0, Height: > 0 } part ? part.Width * part.Height : 0;

    /// <summary>A corner, -1 for the left and 1 for the right or 0 for the middle, and where the bubble goes.</summary>
    readonly record struct Place(float Side, bool Beside);
}
