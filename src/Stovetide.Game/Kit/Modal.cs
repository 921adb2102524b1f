namespace Stovetide.Game;

/// <summary>
/// The shell of a pop-up: a root that stays active and carries the controller, a dimmed <see cref="Backdrop"/> that
/// takes every press, and on it a <see cref="Body"/>. Its rig plays "Appear" and "Disappear" in real time.
/// </summary>
public sealed class Modal : Component
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";

    /// <summary>How long "Appear" takes. For so long after it comes on screen, with "Appear" or without, the pop-up takes no press.</summary>
    public const float OpenSeconds = 0.3f;

    /// <summary>
    /// How long a pop-up that opens by itself in the middle of play takes no press. A player tapping the kitchen fast sees it
    /// only once it is drawn, needs about a quarter of a second to stop, and has one more tap already on its way by then: at
    /// four taps a second that is up to 0.55 s of presses that were meant for the kitchen, and the cover adds a margin.
    /// </summary>
    public const float UnbiddenOpenSeconds = 0.8f;

    /// <summary>How long "Disappear" takes.</summary>
    public const float CloseSeconds = 0.2f;

    /// <summary>The one child of the root: hiding it hides the whole pop-up while the controller can still be found.</summary>
    public required Node Backdrop { get; init; }

    public required Node Body { get; init; }
    public required Rig Rig { get; init; }

    /// <summary>Keeps presses off the pop-up for its opening each time it comes on screen.</summary>
    public required OpeningGuard Guard { get; init; }

    /// <summary>The ribbon's text, on a panel that has one.</summary>
    public Text? Title { get; set; }

    public Button? CloseButton { get; private set; }

    /// <summary>
    /// What takes the player out of the pop-up without buying anything: the close button, a press beside the body, the
    /// buttons that go on (Continue, Collect), or the pop-up itself where it goes by itself. A pop-up with none of them traps
    /// the player.
    /// </summary>
    public IReadOnlyList<Node> WaysOut => waysOut;

    readonly List<Node> waysOut = [];

    /// <summary>Puts a controller on the root.</summary>
    public T Add<T>(T controller) where T : Component => Node.Add(controller);

    /// <summary>Adds the red close button at the body's upper right corner.</summary>
    public Modal Closable(Action close)
    {
        CloseButton = Button.Round(Hue.Red, Glyphs.Cross, close).Named("Close").Anchored(Align.TopRight, -20, -14).AddTo(Body);
        waysOut.Add(CloseButton.Node);
        return this;
    }

    /// <summary>Names a button of the pop-up's own that closes it as it goes on, where the pop-up has no close button.</summary>
    public Modal LeftBy(IHasNode button)
    {
        waysOut.Add(button.Node);
        return this;
    }

    /// <summary>
    /// For a pop-up that opens by itself while the player is busy with what lies under it: it takes no press for
    /// <see cref="UnbiddenOpenSeconds"/>, which is longer than "Appear", nor until the player has paused.
    /// </summary>
    public Modal OpensUnbidden()
    {
        Guard.Unbidden();
        return this;
    }

    /// <summary>For a pop-up that shows for a moment and goes by itself, as a greeting or a wait does.</summary>
    public Modal PassesByItself()
    {
        waysOut.Add(Node);
        return this;
    }

    /// <summary>A press beside the body closes it too.</summary>
    public Modal ClosableOutside(Action close)
    {
        var outside = new Node("Outside").Stretched().Add(new Button()).OnClick(close).AddTo(Backdrop).Node;
        outside.SiblingIndex = 0;
        waysOut.Add(outside);
        return this;
    }
}

/// <summary>Builds pop-ups. They fill whatever they are added to, which is normally a canvas.</summary>
public static class Panel
{
    static readonly Insets ContentMargins = new(64, 92, 64, 60);

    /// <summary>The wooden frame with a ribbon, as large as its content needs.</summary>
    public static Modal Modal(Phrase title, IHasNode content, Hue hue = Hue.Red)
    {
        var body = Column(0, content).Padded(ContentMargins).AtLeast(640, 320).On(Frames.Panel());
        return Titled(body.Node, title, hue);
    }

    /// <summary>The wooden frame at a fixed size, with children placed from its middle. The cream begins 26 inside.</summary>
    public static Modal Modal(Phrase title, float width, float height, Hue hue, params IEnumerable<IHasNode?> children) =>
        Titled(Frames.Panel(width, height).With(children), title, hue);

    /// <summary>A pop-up with no frame: just this body on the dimmed screen.</summary>
    public static Modal Bare(IHasNode content)
    {
        var body = content.Node;
        var dim = Solid.Of(Palette.Dim).Named("Dim").Stretched();
        var stage = new Node("Stage", body).Stretched();

        // While it opens, a press was meant for what lay there before, and while it closes, a second click must reach neither its
        // buttons nor what lies behind: either way the press is swallowed.
        var opening = Blocker.Cover("Opening").Hidden();
        var closing = Blocker.Cover("Closing").Hidden();
        var backdrop = new Node("Backdrop", dim, stage, opening, closing).Stretched().Having(new Blocker());
        body.Add(new Blocker());

        var rig = new Rig(
            new Clip(Game.Modal.Appear, Game.Modal.OpenSeconds)
                .Fade(dim, (0, 0), (0.2f, 1))
                .Fade(stage, (0, 0), (0.1f, 1))
                .Scale(stage, Ease.BackOut, (0, 0.75f), (Game.Modal.OpenSeconds, 1)),
            new Clip(Game.Modal.Disappear, Game.Modal.CloseSeconds)
                .Show(closing)
                .Fade(dim, (0, 1), (Game.Modal.CloseSeconds, 0))
                .Fade(stage, (0.06f, 1), (0.17f, 0))
                .Scale(stage, Ease.QuadIn, (0, 1), (Game.Modal.CloseSeconds, 0.7f)))
        { RealTime = true };

        // A pop-up that is shown again without "Appear" must not keep the last pose of "Disappear".
        backdrop.Add(new OnShown(() =>
        {
            if (rig is { CurrentClip: Game.Modal.Disappear, IsPlaying: false })
                rig.Stop();
        }));
        // The guard alone raises and lowers the opening cover, however the pop-up comes on screen, for however long it is set to.
        var guard = backdrop.Add(new OpeningGuard(Game.Modal.OpenSeconds, opening.Node, closing.Node));
        return new Node("Panel", backdrop).Stretched().Having(rig)
            .Add(new Modal { Backdrop = backdrop, Body = body, Rig = rig, Guard = guard });
    }

    static Modal Titled(Node body, Phrase title, Hue hue)
    {
        var ribbon = Ribbon.Over(body.Width, title, hue).Anchored(Align.Top).AddTo(body);

        // Lowered a little, so that frame and ribbon together sit in the middle of the screen.
        var modal = Bare(body.Named("Body").At(0, -24));
        modal.Title = ribbon.Title;
        return modal;
    }
}
