namespace Stovetide.Game;

/// <summary>The list of languages, which glides to the chosen one as it opens.</summary>
public sealed class LanguagesPanel() : MenuPopup(UIType.LanguagePanel)
{
    public const int RowPitch = 100;

    const int RowsInView = 4;
    const float CloseEnough = 20;
    const float LeastSpeed = 600;

    public required Toggle[] toggles { get; init; }
    public required ScrollView list { get; init; }

    Routine? gliding;

    public static void Init(Node parent) => UI.Open(UIType.LanguagePanel, LanguagesView.Build().AddTo(parent));

    public static int GetContentScrollPos(int index) => index < RowsInView ? 0 : (index - 2) * RowPitch;

    protected override void OnStart()
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            var language = toggle.Node.Name;
            toggle.SetSilently(language == Texts.Language);
            toggle.Changed += isOn =>
            {
                if (isOn)
                    Languages.Choose(language);
            };
            if (toggle.IsOn)
                GlideTo(GetContentScrollPos(index));
        }
    }

    /// <summary>The arrows turn a page, and land on a row's edge, so that no row is left half under the frame.</summary>
    public void OnClickUp() => TurnPage(-1);

    public void OnClickDown() => TurnPage(1);

    void TurnPage(int direction) => GlideTo((MathF.Round(list.Offset / RowPitch) + direction * LanguagesView.RowsInPage) * RowPitch);

    void GlideTo(float offset)
    {
        gliding?.Stop();
        gliding = StartRoutine(ScrollTo(list.Clamp(offset)));
    }

    IEnumerable<Wait> ScrollTo(float target)
    {
        while (Math.Abs(target - list.Offset) is > CloseEnough and var distance && !Input.PointerHeld)
        {
            var step = Math.Min(distance, Math.Max(2 * distance, LeastSpeed) * Time.RealDelta);
            list.Offset += step * Math.Sign(target - list.Offset);
            yield return Wait.Frame;
        }

        // The last few units at once: a glide that stopped short would leave a sliver of the next row and both arrows.
        if (!Input.PointerHeld)
            list.Offset = target;
    }
}

static class LanguagesView
{
    const float RowWidth = 700;
    const float RowGap = 12;

    // A strip beside the rows for the scroll arrows, so that they cover no language.
    const float ArrowLane = Buttons.LeastTapSide + 8;
    public const int RowsInPage = 6;

    // At every offset that is a multiple of the pitch the list shows whole rows with a gap above and below them, and
    // none of the next row: its height is that many pitches and one gap, and the content has a gap at either end.
    const float ListHeight = RowsInPage * LanguagesPanel.RowPitch + RowGap;
    const float EndMargin = RowGap;

    // The arrows stay inside the well as they bob upwards by this much.
    const float Bob = 10;
    const float ArrowMargin = 6;
    const float UpArrowY = ListHeight / 2 - Buttons.LeastTapSide / 2 - Bob - ArrowMargin;
    const float DownArrowY = -ListHeight / 2 + Buttons.LeastTapSide / 2 + ArrowMargin;

    public static LanguagesPanel Build()
    {
        Toggle[] toggles = [.. Languages.All.Select(language => Choice(language.Name, language.OwnName))];
        Toggle.Group(toggles);
        var list = ScrollView.Vertical(RowWidth + ArrowLane + 60, ListHeight,
            Column(RowGap, toggles).Padded(new Insets(0, EndMargin, ArrowLane, EndMargin)));
        var (up, down) = (Arrow(Glyphs.Up, "ScrollUp", UpArrowY), Arrow(Glyphs.Down, "ScrollDown", DownArrowY));
        var arrows = list.Node.Add(new ScrollArrowController(list, RowsInPage, up.Node, down.Node));
        Array.ForEach(toggles, toggle => toggle.Having(new ScrollElementController(arrows)));
        var modal = Panel.Modal(Text.Key("language_title"), Controls.InWell(list).With(up, down), Hue.Blue);
        var panel = modal.Named("LanguagesPanel").Add(new LanguagesPanel { modal = modal, toggles = toggles, list = list });
        up.OnClick(panel.OnClickUp);
        down.OnClick(panel.OnClickDown);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    // The lane's middle: the rows, padded on their right by the lane, are centred in the list. The disc bobs inside the
    // button, so that its tap area stays put.
    static Button Arrow(string glyph, string name, float y)
    {
        var arrow = Button.Round(Hue.Blue, glyph, side: Buttons.LeastTapSide).Named(name).At(RowWidth / 2, y);
        arrow.Node.Children[0].Having(new UpAndDown(height: Bob, duration: 0.6f));
        return arrow;
    }

    // A language that the system has no font for says so under its name, which is raised to make room.
    static Toggle Choice(string name, string ownName)
    {
        const float height = LanguagesPanel.RowPitch - RowGap;
        const float noteRaise = 16, noteDrop = -24;
        var chosen = Frames.Tile(Hue.Gold, RowWidth, height).With(Chip.Tick().Scaled(1.2f).Anchored(Align.Right, -56, 4));
        var ownWords = Label.Ink(ownName, 38).AtMost(440);
        ownWords.Language = name;
        var note = Languages.FontNote(name) is { } needs ? Label.Caption(needs, 22).AtMost(440) : null;
        var card = Frames.Card(RowWidth, height).Named(name)
            .With(chosen,
                Image.Of($"menu/levels/flag-{name.ToLowerInvariant()}", 88).Anchored(Align.Left, 74, 4),
                ownWords.Docked(Align.Left, 146, note is null ? 4 : noteRaise));
        if (note is not null)
            card.With(note.Docked(Align.Left, 146, noteDrop));
        return card.Having(new ButtonClickAudio()).Add(new Toggle { Show = chosen.SetActive });
    }
}
