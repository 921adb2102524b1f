namespace Stovetide.Game;

/// <summary>One step of any tutorial: the screen dimmed but for a hole, a hand that points there, and the chef's words.</summary>
public sealed class TutorialOverlay : Component
{
    const float HoleMargin = 22;

    // Canvas units: a jar or a cup alone would be lit through a slit that the hand then covers.
    const float LeastHole = 150;
    const float OpeningTime = 0.3f;
    const float OpeningMargin = 220;
    const float HandReach = 170;

    // The tap ring around the fingertip, which covers what lies under it too.
    const float RingRadius = 65;
    const float FarthestFromMiddle = 260;

    // The words swell so much, for so many real seconds each way, when a press lands beside the hole.
    const float NudgeScale = 1.08f;
    const float NudgeSeconds = 0.1f;

    // Real seconds over which the hand and "Tap to continue" fade in, once the step takes a tap: a step held for its opening
    // keeps their place empty, and they come in as an answer to the wait rather than as a late part of the bubble.
    const float PromptFadeSeconds = 0.3f;

    // Real seconds. A tap that was meant for the game, or the second of a double, must not answer a step unread.
    float grace = 0.2f;
    bool awaitsPause;
    bool held;
    float shownAt;
    float takenFrom = float.NaN;
    Focus? aside;
    readonly List<Focus> inView = [];
    readonly List<Box> spokenOf = [];
    readonly TutorialGuide.Shown kept = new();
    Func<Phrase>? words;
    Tween? nudge;
    Action? tapped;

    public required Spotlight Dim { get; init; }

    /// <summary>Lies over the hole, or over the whole screen.</summary>
    public required Button Button { get; init; }

    /// <summary>Its origin is the fingertip.</summary>
    public required Node Hand { get; init; }

    public required TutorialGuide Guide { get; init; }

    /// <summary>Without one, or while its thing is out of sight, there is no hole and a tap anywhere counts.</summary>
    public Focus? Focus { get; set; }

    /// <summary>What the second hole lies over, if the step opens one.</summary>
    public Focus? AlsoLit => aside;

    /// <summary>The step only shows something, so a tap beside the hole counts too.</summary>
    public bool TakesAnyTap { get; init; }

    public bool TakesTaps => Button.IsRunning;

    /// <summary>The player is to tap the thing.</summary>
    public static TutorialOverlay Tap(Phrase words, Focus? focus = null) => TutorialOverlayView.Build(words, focus, false);

    /// <summary>The chef explains the thing or, with no focus, just speaks.</summary>
    public static TutorialOverlay Explain(Phrase words, Focus? focus = null) => TutorialOverlayView.Build(words, focus, true);

    /// <summary>Takes no tap, and shows no hand, for so many real seconds.</summary>
    public TutorialOverlay HeldFor(float seconds)
    {
        grace = seconds;
        return this;
    }

    /// <summary>For a step that comes up by itself in play: held as a pop-up that opens unbidden is, until the player has paused.</summary>
    public TutorialOverlay HeldUnbidden()
    {
        (grace, awaitsPause) = (Modal.UnbiddenOpenSeconds, true);
        return this;
    }

    /// <summary>Opens a second hole, which is only to be looked at.</summary>
    public TutorialOverlay AlsoLighting(Focus focus)
    {
        aside = focus;
        return this;
    }

    /// <summary>Things the chef is not to stand over, though they are not lit: the words and values that a step talks about.</summary>
    public TutorialOverlay Clearing(params IEnumerable<Focus> focuses)
    {
        inView.AddRange(focuses);
        return this;
    }

    /// <summary>Words that follow the game: they are asked for again every frame.</summary>
    public TutorialOverlay Saying(Func<Phrase> follow)
    {
        words = follow;
        return this;
    }

    /// <summary>Hears every tap; the overlay stays.</summary>
    public TutorialOverlay OnTap(Action handler)
    {
        tapped += handler;
        return this;
    }

    /// <summary>The first tap closes the overlay, and then runs the handler.</summary>
    public TutorialOverlay OnAnswer(Action handler) => OnTap(() =>
    {
        Close();
        handler();
    });

    /// <summary>Gone at once, so that no further tap of this frame reaches it.</summary>
    public void Close()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    protected override void OnCreated() => Button.Clicked += () => tapped?.Invoke();

    protected override void OnEnabled()
    {
        (shownAt, held, takenFrom) = (Time.RealNow, true, float.NaN);
        AudioController.Instance.PlaySfx(Sounds.Hint);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var age = Time.RealNow - shownAt;
        if (words?.Invoke() is { } now && now != Guide.Words.Phrase)
            Guide.Words.Phrase = now;
        var hole = HoleOver(Focus);
        var isAnywhere = hole is null || TakesAnyTap;
        Dim.Hole = hole?.Grow(OpeningMargin * (1 - Ease.CubicOut.At(Math.Min(1, age / OpeningTime))));
        Dim.SecondHole = HoleOver(aside);
        Guide.StandClearOf(hole, Dim.SecondHole, KeptInView(), WordsInView(), isAnywhere);

        var target = isAnywhere ? Node.Rect : hole!.Value.Grow(Dim.Feather / 2);
        (Button.Node.LocalPosition, Button.Node.Size) = (new Vector3(target.Center, 0), target.Size);
        var wasHeld = held;
        held &= !OpeningGuard.MayFall(grace - age, awaitsPause);
        Button.Enabled = !held;
        if (Button.Enabled && float.IsNaN(takenFrom))
            takenFrom = Time.RealNow;
        Hand.Alpha = Guide.Prompt.Alpha = Button.Enabled ? Ease.QuadOut.At(Math.Min(1, (Time.RealNow - takenFrom) / PromptFadeSeconds)) : 0;
        PointAt(hole);
        if (wasHeld && !isAnywhere && IsAimedAt(target))
            tapped?.Invoke();
        else if (Button.Enabled && !isAnywhere && Input.PointerPressed && Input.Pick(Input.Pointer) != Button)
            Nudge();
    }

    // A press on the lit thing that the shield took as the step came up, or while it was held, was meant for that thing,
    // which is what the step asks for: it counts as the step's tap rather than being lost. A press that answered an earlier
    // step reached that step's button, and counts for nothing more.
    bool IsAimedAt(Box lit) => Input.PointerPressed && TutorialShield.SwallowedPress && lit.Contains(Node.ToLocal(Input.Pointer));

    /// <summary>
    /// The words swell once: a press was refused, and they say what the step waits for. A step that waits for one thing takes no
    /// press elsewhere, and a step may refuse a press on the thing too, as the first of a double tap that came alone.
    /// </summary>
    public void Nudge()
    {
        nudge?.Stop();
        var bubble = Guide.Bubble;
        nudge = bubble.ScaleTo(NudgeScale, NudgeSeconds).InRealTime().Then(bubble.ScaleTo(1, NudgeSeconds).InRealTime());
    }

    Box? HoleOver(Focus? focus) =>
        focus?.Area() is { } area && ToLocal(area) is var local
            && Node.Rect.Contains(local.Center) ? AtLeast(local.Grow(HoleMargin)) : null;

    // The words that the step speaks of; the hand keeps clear of them too.
    List<Box> WordsInView()
    {
        spokenOf.Clear();
        foreach (var focus in inView)
        {
            if (focus.Area() is { } area)
                spokenOf.Add(ToLocal(area));
        }
        return spokenOf;
    }

    // In a kitchen the guests who sit at the counter, with their boards, are what most lessons are about: the chef leaves
    // every face, order and patience bar in view, and the boosters beside them, which her bubble would hide. Her pointing
    // finger keeps off the padlocks of what is not yet bought.
    TutorialGuide.Shown KeptInView()
    {
        kept.Clear();
        foreach (var guest in Scenes.Find<CustomerFactory>()?.activeCustomers ?? [])
        {
            if (!guest.Node.IsActive || guest.animCustomerControl.IsWalking)
                continue;
            kept.Guests.Add(ToLocal(guest.face.WorldRect));
            if (guest.seatTarget.orderBoard.IsActive)
                kept.Guests.Add(ToLocal(guest.seatTarget.card.WorldRect));
        }
        foreach (var booster in Scenes.Find<ToppanelController>()?.ItemColumn.Children ?? [])
        {
            if (booster.IsActive)
                kept.Buttons.Add(ToLocal(booster.WorldRect));
        }
        kept.Locks.AddRange(Worktop.LockedSlots().Select(ToLocal));
        return kept;
    }

    Box ToLocal(Box area) => Box.Between(Node.ToLocal(area.Min), Node.ToLocal(area.Max));

    static Box AtLeast(Box hole) => Box.Around(hole.Center, Vector2.Max(hole.Size, new Vector2(LeastHole)));

    // The hand lies down and to the right of its fingertip, unless the screen ends there or it would cover more of the words
    // that the step speaks of, or of the bubble's own words, than it does from another side. Guests are left out: the lit
    // thing is often one of them. With nothing lit it points at the prompt, from its end or from either side of the words.
    void PointAt(Box? hole)
    {
        var words = Guide.WordsArea;
        var prompt = Node.ToLocal(Guide.Prompt.Position.XY) + new Vector2(0, -24);
        var offset = Vector2.Min((hole?.Size ?? default) * (TakesAnyTap ? 0.4f : 0.22f), new Vector2(FarthestFromMiddle));
        var middles = hole is { } lit ? AlongHole(lit, offset.X, spokenOf.Any(box => lit.Contains(box.Min) && lit.Contains(box.Max)))
            : [prompt + new Vector2(Guide.Prompt.Width / 2 + 70, 0), new(words.Right + RingRadius, prompt.Y), new(words.Left - RingRadius, prompt.Y)];
        var screen = Node.Rect;
        var middle = middles[0];
        var best = new Vector2(middle.X + HandReach > screen.Right ? -1 : 1, middle.Y - HandReach < screen.Bottom ? -1 : 1);
        var least = HandCovers(middle, best);
        foreach (var from in middles)
        {
            foreach (var way in HandWays)
            {
                if (Fits(from, way) && HandCovers(from, way) is var covered && covered < least)
                    (middle, best, least) = (from, way, covered);
            }
        }
        (Hand.LocalPosition, Hand.LocalScale) = (new Vector3(Fingertip(middle, best), 0), best);

        // A way is given as the hand's scale: x 1 for the right of the fingertip, y 1 for below it.
        Vector2 Fingertip(Vector2 from, Vector2 way) => from + offset * way * new Vector2(1, -1);
        bool Fits(Vector2 from, Vector2 way) => (way.X > 0 ? from.X + HandReach <= screen.Right : from.X - HandReach >= screen.Left)
            && (way.Y > 0 ? from.Y - HandReach >= screen.Bottom : from.Y + HandReach <= screen.Top);
        float HandCovers(Vector2 from, Vector2 way)
        {
            var toward = way * new Vector2(1, -1);
            var hand = Box.Between(Fingertip(from, way) - RingRadius * toward, Fingertip(from, way) + HandReach * toward);
            return spokenOf.Append(words).Sum(box => TutorialGuide.Area(box.Intersect(hand)));
        }
    }

    static readonly Vector2[] HandWays = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    // The hand points at the middle of a hole, or, where every side of the middle covers some of the words around it, nearer
    // either end, where the hand can lie beside the words over the hole instead: over a hole wider than two hands, a share of
    // the way out; over a narrower one whose words lie within it, such as a tab's name, at the lit thing's own edge, so that
    // the fingertip still touches it. The hand's offset from the middle is in canvas units.
    const float EndShare = 0.3f;

    static Vector2[] AlongHole(Box hole, float offset, bool wordsWithin)
    {
        var toEnd = hole.Width > 2 * HandReach ? hole.Width * EndShare : wordsWithin ? hole.Width / 2 - HoleMargin - offset : 0;
        return toEnd > 0 ? [hole.Center, hole.Center - new Vector2(toEnd, 0), hole.Center + new Vector2(toEnd, 0)] : [hole.Center];
    }
}
