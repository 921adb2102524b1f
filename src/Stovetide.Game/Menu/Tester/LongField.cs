namespace Stovetide.Game;

/// <summary>
/// A field for entries longer than it is wide, such as a level's waves: the text keeps its size and slides left behind a
/// window, so that its end and the caret stay in view.
/// </summary>
public sealed class LongField : Component
{
    const float Padding = 24;
    const float CaretRoom = 10;
    const float LongestLine = 100_000;

    public required Text Line { get; init; }
    public required float Window { get; init; }

    public static TextInput Of(float width, float height)
    {
        var (size, window) = (height * 0.42f, width - 2 * Padding);
        var caret = Solid.Of(Palette.Ink, 2).Sized(4, size * 1.2f).Anchored(Align.Left).Faded(0);
        var label = Label.Ink("", size).AtMost(LongestLine).Pivoted(Align.Left).Anchored(Align.Left).With(caret);
        var view = Space(window, height).Named("Window").Having(new Mask()).With(label);
        var field = Frames.Field(width, height).Named("Field").With(view);
        field.Add(new LongField { Line = label, Window = window });
        return field.Add(new TextInput { Label = label, Caret = caret.Node });
    }

    protected override void OnLateFrame() => Line.Node.X = Math.Min(0, Window - CaretRoom - Line.Node.Width);
}
