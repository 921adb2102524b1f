namespace Stovetide.Game;

/// <summary>
/// Lets a cell of the level editor hold an entry wider than itself, such as a wave of thirty customers. The cell cuts the
/// entry at its edges and shows its start, or its end while it is being typed in.
/// </summary>
sealed class LongEntry : Component
{
    /// <summary>Between the cell's border and the entry, in canvas units.</summary>
    const float Margin = 24;

    /// <summary>Past the last letter, for the caret.</summary>
    const float CaretRoom = 10;

    public required TextInput input;

    public static TextInput Around(TextInput input)
    {
        var window = new Node("Window").Sized(input.Node.Width - 2 * Margin, input.Node.Height).Having(new Mask()).AddTo(input);
        input.Label.OneLine(0).Docked(Align.Left).AddTo(window);
        input.Node.Add(new LongEntry { input = input });
        return input;
    }

    protected override void OnLateFrame()
    {
        var (entry, window) = (input.Label.Node, input.Label.Node.Parent!);
        var excess = entry.Width + CaretRoom - window.Width;
        entry.X = input.IsFocused && excess > 0 ? -excess : 0;
    }
}
