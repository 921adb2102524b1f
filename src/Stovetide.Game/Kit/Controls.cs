namespace Stovetide.Game;

/// <summary>Switches, fields and lists in the kit's look.</summary>
public static class Controls
{
    // A switch is a fingertip high. Its knob stands a little proud of the track, as the art is drawn for a 56-high one.
    // The word for on or off stands in the half that the knob leaves, clear of the knob and of the track's round end, with
    // room for the longest one, such as the Russian word for off, at a caption's size.
    public const float SwitchWidth = 204;
    const float SwitchHeight = Buttons.LeastTapSide;
    const float DrawnHeight = 56;
    const float KnobScale = 1.3f;
    const float KnobTravel = (SwitchWidth - SwitchHeight) / 2 - 2;

    /// <summary>How far the knob's outline reaches from its centre: 36 in its art.</summary>
    public const float KnobRadius = 36 * KnobScale;

    /// <summary>The least gap between the word for on or off and the knob or the track's end.</summary>
    public const float LabelInset = 16;

    // The knob's edge on the word's side, from the track's middle; the word is centred between it and the track's end.
    const float KnobEdge = KnobRadius - KnobTravel;
    const float LabelRoom = SwitchWidth / 2 - KnobEdge - 2 * LabelInset;
    const float LabelShift = (SwitchWidth / 2 + KnobEdge) / 2;

    public static Toggle Switch(bool on = false)
    {
        var track = Frames.Strip("toggle-off", SwitchWidth, SwitchHeight, DrawnHeight, 3, 3).Named("Switch");
        var (label, knob) = (Label.Outlined("", 30).AtMost(LabelRoom), Image.Of("kit/controls/knob").Scaled(KnobScale));
        var toggle = track.With(label, knob).Having(new ButtonClickAudio()).Add(new Toggle { Padding = 16, Show = Show });
        toggle.SetSilently(on);
        return toggle;

        void Show(bool isOn)
        {
            Frames.FaceOf(track).Art = isOn ? "kit/controls/toggle-on" : "kit/controls/toggle-off";
            label.Phrase = isOn ? Text.Key("common_on") : Text.Key("common_off");
            (knob.Node.X, label.Node.X) = isOn ? (KnobTravel, -LabelShift) : (-KnobTravel, LabelShift);
        }
    }

    public static TextInput Field(Phrase hint, float width, float height = 80)
    {
        var (size, inner) = (height * 0.42f, width - 48);
        var caret = Solid.Of(Palette.Ink, 2).Sized(4, size * 1.2f).Anchored(Align.Left).Faded(0);
        var label = Label.Ink("", size).Docked(Align.Left).With(caret);
        var window = new Node("Window").Sized(inner, height).Having(new Mask()).With(label);
        var placeholder = Label.Caption(hint, size).OneLine(inner).Aligned(Align.Left).Faded(0.5f);
        return Frames.Field(width, height).Named("Field").With(placeholder, window)
            .Add(new TextInput { Label = label, Window = window, Caret = caret.Node, Placeholder = placeholder.Node });
    }

    /// <summary>Shows a scroll view in a well of its size, with a thumb that tells there is more.</summary>
    public static Node InWell(ScrollView scroll)
    {
        scroll.Node.Get<Mask>()!.CornerRadius = 20;
        var thumb = Solid.Of(Palette.Caption with { A = 0.45f }, 4);
        return Frames.Well(scroll.Node.Width + 8, scroll.Node.Height + 8).With(scroll, thumb.Having(new ScrollThumb(scroll)));
    }

    sealed class ScrollThumb(ScrollView scroll) : Component
    {
        const float Thickness = 8;
        const float EndGap = 20;

        protected override void OnLateFrame()
        {
            var (view, content) = (scroll.Node.Size, scroll.Content.Size);
            var (seen, whole) = scroll.Horizontal ? (view.X, content.X) : (view.Y, content.Y);
            var track = seen - 2 * EndGap;
            var length = whole > seen + 1 ? Math.Max(48, track * seen / whole) : 0;
            var along = (scroll.Progress - 0.5f) * (track - length);
            (Node.Size, Node.LocalPosition) = scroll.Horizontal
                ? (new Vector2(length, Thickness), new Vector3(along, Thickness - view.Y / 2, 0))
                : (new Vector2(Thickness, length), new Vector3(view.X / 2 - Thickness, -along, 0));
        }
    }
}
