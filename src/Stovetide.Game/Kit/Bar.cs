namespace Stovetide.Game;

/// <summary>A progress bar with a caption across it.</summary>
public sealed class Bar : Component
{
    /// <summary>It takes no presses unless it is enabled.</summary>
    public required Slider Slider { get; init; }

    public required Text Caption { get; init; }
    public required Image Fill { get; init; }

    /// <summary>0 to 1, unless the slider's bounds were changed.</summary>
    public float Value { get => Slider.Value; set => Slider.Value = value; }

    /// <summary>How far the fill reaches from the track's left end, in the bar's units: the share of the track's length.</summary>
    public float Reach => Fill.Node.LocalPosition.X;

    /// <summary>An icon, if given, sits over the left end.</summary>
    public static Bar Create(Hue hue, float width, float height = 44, string? icon = null)
    {
        var inset = height * 0.09f;
        var (length, thickness) = (width - 2 * inset, height - 2 * inset);
        // The fill is never drawn narrower than it is thick, so its round ends keep their shape; it slides out of the
        // track to the left instead, and the track's rounded mask cuts it off where the share ends.
        var fill = Image.Sliced($"kit/controls/bar-{hue.Name}", thickness, thickness).Pivoted(Align.Right).Anchored(Align.Left);
        var track = new Node("Track").Sized(length, thickness).Docked(Align.Left, inset)
            .Having(new Mask { CornerRadius = thickness / 2 }).With(fill);
        var caption = Label.Outlined("", height * 0.6f).AtMost(width - height);
        var frame = Frames.Trough(width, height).Named("Bar")
            .With(track, caption, icon is null ? null : Image.Of(icon, height * 1.8f).Anchored(Align.Left));
        var slider = frame.Add(new Slider { Enabled = false, Show = share => Extend(fill, share * length, thickness) });
        return frame.Add(new Bar { Slider = slider, Caption = caption, Fill = fill });
    }

    /// <summary>Fills it to that share, and writes "have/need" on it.</summary>
    public Bar Show(int have, int need)
    {
        Value = float.Lerp(Slider.Min, Slider.Max, need > 0 ? (float)have / need : 1);
        Caption.Value = Label.Fraction(have, need);
        return this;
    }

    static void Extend(Image fill, float reach, float thickness)
    {
        fill.Node.Width = reach > 0 ? Math.Max(reach, thickness) : 0;
        fill.Node.LocalPosition = fill.Node.LocalPosition with { X = reach };
    }
}
