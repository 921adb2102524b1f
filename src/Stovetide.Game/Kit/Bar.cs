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

    /// <summary>An icon, if given, sits over the left end.</summary>
    public static Bar Create(Hue hue, float width, float height = 44, string? icon = null)
    {
        var inset = height * 0.09f;
        var (longest, shortest) = (width - 2 * inset, height - 2 * inset);
        var fill = Image.Sliced($"kit/controls/bar-{hue.Name}", 0, shortest).Docked(Align.Left, inset);
        var caption = Label.Outlined("", height * 0.6f).AtMost(width - height);
        var frame = Frames.Trough(width, height).Named("Bar")
            .With(fill, caption, icon is null ? null : Image.Of(icon, height * 1.8f).Anchored(Align.Left));
        var slider = frame.Add(new Slider { Enabled = false, Show = share => fill.Node.Width = share > 0 ? float.Lerp(shortest, longest, share) : 0 });
        return frame.Add(new Bar { Slider = slider, Caption = caption, Fill = fill });
    }

    /// <summary>Fills it to that share, and writes "have/need" on it.</summary>
    public Bar Show(int have, int need)
    {
        Value = float.Lerp(Slider.Min, Slider.Max, need > 0 ? (float)have / need : 1);
        Caption.Value = $"{have}/{need}";
        return this;
    }
}
