namespace Stovetide.Game;

/// <summary>One tab of a strip that stands on a well. The panel decides which is on; its rig has "TabOn" and "TabOff".</summary>
public sealed class Tab : Component
{
    public const string On = "TabOn";
    public const string Off = "TabOff";
    public const float Height = Buttons.LeastTapSide;

    public required Button Button { get; init; }
    public required Rig Rig { get; init; }

    /// <summary>The tab's name, beside its icon if it has one.</summary>
    public required Text Title { get; init; }

    /// <summary>Hidden to begin with.</summary>
    public required Chip Badge { get; init; }

    public bool IsOn { get => Rig.CurrentClip == On; set => Rig.Play(value ? On : Off); }

    public static Tab Create(Phrase title, float width, Action? onClick = null, string? icon = null)
    {
        var frame = Frames.Strip("tab-off", width, Height, Height, 3, 3).Named(title.Source);
        var label = Label.Caption(title, 30).AtMost(width - (icon is null ? 32 : 88));
        var content = Row(8, icon is null ? null : Image.Of(icon, 50), label);
        var badge = Chip.Badge("!").At(-12, -16).Hidden();
        // Both faces fill the tab, so its words stay in the middle; a tab that comes on pops them up from a little lower.
        var rig = new Rig(
            new Clip(On, 0.15f).MoveY(content, Ease.BackOut, (0, -7), (0.15f, 0)),
            new Clip(Off, 0).MoveY(content, (0, 0)))
        { RealTime = true };
        rig.ClipStarted += clip =>
        {
            Frames.FaceOf(frame).Art = clip == On ? "kit/controls/tab-on" : "kit/controls/tab-off";
            (label.Color, label.Outline) = clip == On ? (Color.White, Palette.Ink) : (Palette.Caption, (Color?)null);
        };

        var button = frame.With(content, badge).Having(rig).Having(new ButtonClickAudio()).Add(new Button { LeastSide = Buttons.LeastTapSide }).OnClick(onClick);
        var tab = frame.Add(new Tab { Button = button, Rig = rig, Title = label, Badge = badge });
        tab.IsOn = false;
        return tab;
    }
}
