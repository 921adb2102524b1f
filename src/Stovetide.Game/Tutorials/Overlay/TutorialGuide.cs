namespace Stovetide.Game;

/// <summary>
/// The chef and her speech bubble, in whichever lower corner leaves the holes free, with the bubble over her head or, when
/// that would hide what the lesson is about, low at her side. In a kitchen so crowded that neither leaves the guests and the
/// lit stations in view, or on a panel where she would stand on the words and values that the step speaks of, she steps out
/// and her bubble alone takes her corner; where even that covers some of them, the bubble narrows against the screen's edge
/// and its words take more lines.
/// </summary>
public sealed class TutorialGuide : Component
{
    /// <summary>Canvas units that the words wrap at.</summary>
    public const float WordsWidth = 490;

    /// <summary>Canvas units that the prompt keeps to in the wide bubble, on one line that shrinks if it must.</summary>
    public const float PromptWidth = WordsWidth - 80;

    // Canvas units that the words wrap at in the narrow bubble: at 1280x720 it then keeps left of the third machine card.
    const float SlimWords = 330;

    const float FromEdge = 310;
    const float HeadHeight = 270;

    // Canvas units from her head to the middle of the bubble's foot, above her or at her inner side.
    const float AboveHead = 280;
    const float BesideHead = 250;
    const float BesideDrop = -90;

    // Canvas units between the screen's foot and a bubble that stands in her corner without her.
    const float AloneFromFoot = 24;

    // She alone, from her head: her shoulders and arms, and above them her head and hat, which are far narrower, so that
    // what lies beside her head is not taken for covered.
    const float Shoulders = -100;
    static readonly Box Body = new(-290, -HeadHeight, 580, HeadHeight + Shoulders);
    static readonly Box Head = new(-180, Shoulders, 360, 290 - Shoulders);

    // Where the point pose's fingertip lies, from her head, when she points to the right; mirrored on the right-hand side,
    // where she points to the left. A finger resting on a padlocked station reads as "tap this".
    static readonly Box Fingertip = new(200, -150, 80, 80);

    Place place;
    float wrapsAt = WordsWidth;

    // The bubble's size, in her units, with its words at either width; worked out again whenever the words or the prompt change.
    (string Words, bool Prompts)? measuredFor;
    Vector2 wide;
    Vector2 slim;

    public required Node Figure { get; init; }
    public required Node Bubble { get; init; }
    public required Node Tail { get; init; }
    public required Text Words { get; init; }

    /// <summary>Says that a tap anywhere goes on.</summary>
    public required Node Prompt { get; init; }

    /// <summary>She points at the thing to tap; she waves instead where her finger would rest on a station still locked.</summary>
    public required bool Points { get; init; }

    /// <summary>She has stepped out, and her bubble stands in her corner alone.</summary>
    public bool IsAway => IsAlone(place);

    /// <summary>
    /// Stands where she covers least of the hole, then of the guests' faces and boards and the buttons of the HUD, then of the
    /// second hole, then of the words that the step speaks of. She moves only to cover less, so that she does not flit about
    /// while a hole moves. She steps out only for something that she is to leave in view beside the holes, guests or words,
    /// and only where every place beside her covers more of it. Where her finger would rest on a locked station, she waves
    /// rather than points.
    /// </summary>
    public void StandClearOf(Box? hole, Box? secondHole, Shown kept, IReadOnlyList<Box> words, bool prompts)
    {
        var guests = kept.Guests;
        if (place.Side == 0 && hole is { } first)
            place = new Place(first.Center.X < 0 ? 1 : -1, BubbleAt.Above);
        Measure();
        var best = place;
        var least = Harm(place);
        foreach (var other in Places.Where(other => Fits(other, guests.Count > 0, words.Count > 0)))
        {
            if (Harm(other) is var harm && harm.CompareTo(least) < 0)
                (best, least) = (other, harm);
        }
        Stand(place = best);
        Prompt.SetActive(prompts);
        Point(Points && !kept.Locks.Exists(box => FingerOn(box, place) > 0));

        (float, float, float, float) Harm(Place at) => (Covered(hole, at), guests.Concat(kept.Buttons).Sum(box => Covered(box, at)),
            Covered(secondHole, at), words.Sum(box => Covered(box, at)));
    }

    /// <summary>What she leaves in view besides the holes and the words, in her parent's units.</summary>
    /// <param name="Guests">Their faces and boards.</param>
    /// <param name="Buttons">The HUD's buttons, such as the boosters: the bubble is drawn over them, and would hide them.</param>
    /// <param name="Locks">The stations not yet bought, at which her finger is not to rest.</param>
    public sealed record Shown(List<Box> Guests, List<Box> Buttons, List<Box> Locks)
    {
        public Shown() : this([], [], []) { }

        public void Clear()
        {
            Guests.Clear();
            Buttons.Clear();
            Locks.Clear();
        }
    }

    void Point(bool points)
    {
        if (Figure.GetInChildren<Rig>() is { } rig && (points ? ChefClips.Point : ChefClips.Talk) is var clip && rig.CurrentClip != clip)
            rig.Play(clip);
    }

    float FingerOn(Box locked, Place at) => IsAlone(at) ? 0
        : Area(locked.Intersect(Fingertip.Transform(Matrix3x2.CreateScale(-at.Side, 1) * Matrix3x2.CreateTranslation(PlaceAt(at.Side)))));

    static readonly Place[] Places =
    [
        new(1, BubbleAt.Above), new(-1, BubbleAt.Above), new(1, BubbleAt.Beside), new(-1, BubbleAt.Beside),
        new(1, BubbleAt.Alone), new(-1, BubbleAt.Alone), new(1, BubbleAt.Slim), new(-1, BubbleAt.Slim),
    ];

    static bool IsAlone(Place at) => at.Bubble is BubbleAt.Alone or BubbleAt.Slim;

    // She steps out only where there is more to leave in view than the holes. The narrow bubble is for panels: in a kitchen
    // with guests seated it is taller than the wide one and reaches up into the stations along the counter.
    static bool Fits(Place at, bool guestsSeated, bool speaksOf) => at.Bubble switch
    {
        BubbleAt.Alone => guestsSeated || speaksOf,
        BubbleAt.Slim => !guestsSeated && speaksOf,
        _ => true,
    };

    void Measure()
    {
        if (measuredFor == (Words.Value, Prompt.ActiveSelf))
            return;
        measuredFor = (Words.Value, Prompt.ActiveSelf);
        slim = SizeAt(SlimWords);
        wide = SizeAt(WordsWidth);
        WrapAt(wrapsAt, always: true);
    }

    Vector2 SizeAt(float width)
    {
        Wrap(width);
        return Bubble.Size;
    }

    void WrapAt(float width, bool always = false)
    {
        if (width != wrapsAt || always)
            Wrap(wrapsAt = width);
    }

    // In the narrow bubble the prompt wraps at the words' width too, so that a long one does not widen the bubble again.
    void Wrap(float width)
    {
        Words.Within(width);
        var prompt = Prompt.Get<Text>()!;
        if (width < WordsWidth)
            prompt.Within(width);
        else
            prompt.AtMost(PromptWidth);
    }

    void Stand(Place at)
    {
        WrapAt(at.Bubble == BubbleAt.Slim ? SlimWords : WordsWidth);
        Node.LocalPosition = new Vector3(PlaceAt(at.Side), 0);
        Figure.SetActive(!IsAlone(at));
        Tail.SetActive(!IsAlone(at));
        Figure.LocalScale = new Vector2(at.Side > 0 ? -1 : 1, 1);
        Bubble.LocalPosition = new Vector3(BubbleFoot(at), 0);
        (Tail.Anchor, Tail.Rotation) = at.Bubble != BubbleAt.Beside ? (Align.Bottom, 0)
            : at.Side > 0 ? (Align.Right, 90) : (Align.Left, -90);
        Bubble.Pivot = at.Bubble != BubbleAt.Beside ? Align.Bottom : at.Side > 0 ? Align.Right : Align.Left;
    }

    // The bubble stands on its foot over her head or in her corner, or leans its tail on her from her inner side. A narrow
    // bubble keeps the wide one's outer edge.
    Vector2 BubbleFoot(Place at) => at.Bubble switch
    {
        BubbleAt.Beside => new Vector2(-at.Side * BesideHead, BesideDrop),
        BubbleAt.Alone => new Vector2(0, AloneFromFoot - HeadHeight),
        BubbleAt.Slim => new Vector2(at.Side * (wide.X - slim.X) / 2, AloneFromFoot - HeadHeight),
        _ => new Vector2(0, AboveHead),
    };

    Vector2 PlaceAt(float corner) => new(corner * (Node.Parent!.Rect.Right - FromEdge), Node.Parent.Rect.Bottom + HeadHeight);

    /// <summary>
    /// The bubble's own words where it stands now, in her parent's units, at the bubble's full size however it swells: the
    /// hand is not to lie on them.
    /// </summary>
    public Box WordsArea
    {
        get
        {
            var bubble = BubbleBox(place);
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
        var figure = IsAlone(at) ? 0
            : Area(seen.Intersect(Body.Transform(head))) + Area(seen.Intersect(Head.Transform(head)));
        return figure + Area(seen.Intersect(BubbleBox(at)));
    }

    Box BubbleBox(Place at)
    {
        var size = at.Bubble == BubbleAt.Slim ? slim : wide;
        var foot = PlaceAt(at.Side) + BubbleFoot(at);
        return at.Bubble != BubbleAt.Beside ? new Box(foot.X - size.X / 2, foot.Y, size.X, size.Y)
            : new Box(at.Side > 0 ? foot.X - size.X : foot.X, foot.Y - size.Y / 2, size.X, size.Y);
    }

    internal static float Area(Box? box) => box is { Width: > 0, Height: > 0 } part ? part.Width * part.Height : 0;

    enum BubbleAt { Above, Beside, Alone, Slim }

    /// <summary>A corner, -1 for the left and 1 for the right or 0 for the middle, and where the bubble goes.</summary>
    readonly record struct Place(float Side, BubbleAt Bubble);
}
