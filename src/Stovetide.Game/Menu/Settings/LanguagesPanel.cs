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

    public static void Init(Node parent) => UI.UILanguage = LanguagesView.Build().AddTo(parent);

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
                StartRoutine(ScrollTo(list.Clamp(GetContentScrollPos(index))));
        }
    }

    IEnumerable<Wait> ScrollTo(float target)
    {
        while (Math.Abs(target - list.Offset) is > CloseEnough and var distance && !Input.PointerHeld)
        {
            var step = Math.Min(distance, Math.Max(2 * distance, LeastSpeed) * Time.RealDelta);
            list.Offset += step * Math.Sign(target - list.Offset);
            yield return Wait.Frame;
        }
    }
}

static class LanguagesView
{
    const float RowWidth = 700;
    const float RowGap = 12;

    // A strip beside the rows for the scroll arrows, so that they cover no language.
    const float ArrowLane = 80;
    const int RowsInView = 6;

    public static LanguagesPanel Build()
    {
        Toggle[] toggles = [.. Languages.All.Select(language => Choice(language.Name, language.OwnName))];
        Toggle.Group(toggles);
        var list = ScrollView.Vertical(RowWidth + ArrowLane + 60, 660,
            Column(RowGap, toggles).Padded(new Insets(0, 16, ArrowLane, 16)));
        var (up, down) = (Arrow(Glyphs.Up, 316), Arrow(Glyphs.Down, -330));
        var arrows = list.Node.Add(new ScrollArrowController(list, RowsInView, up, down));
        Array.ForEach(toggles, toggle => toggle.Having(new ScrollElementController(arrows)));
        var modal = Panel.Modal(Text.Key("language_title"), Controls.InWell(list).With(up, down), Hue.Blue);
        var panel = modal.Named("LanguagesPanel").Add(new LanguagesPanel { modal = modal, toggles = toggles, list = list });
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    // The lane's middle: the rows, padded on their right by the lane, are centred in the list.
    static Node Arrow(string glyph, float y) =>
        Image.Of("kit/controls/round-blue", 64).With(Image.Of(glyph, 40).At(0, 2)).At(RowWidth / 2, y)
            .Having(new UpAndDown(height: 10, duration: 0.6f)).Node;

    static Toggle Choice(string name, string ownName)
    {
        const float height = LanguagesPanel.RowPitch - RowGap;
        var chosen = Frames.Tile(Hue.Gold, RowWidth, height).With(Chip.Tick().Scaled(1.2f).Anchored(Align.Right, -56, 4));
        return Frames.Card(RowWidth, height).Named(name)
            .With(chosen,
                Image.Of($"menu/levels/flag-{name.ToLowerInvariant()}", 88).Anchored(Align.Left, 74, 4),
                Label.Ink(ownName, 38).AtMost(440).Docked(Align.Left, 146, 4))
            .Having(new ButtonClickAudio())
            .Add(new Toggle { Show = chosen.SetActive });
    }
}
