namespace Stovetide.Game;

/// <summary>
/// Widens a tag, up to a limit, when its text would have to shrink to fit, as a countdown may in a language with long
/// words for days and hours. It never narrows again, so that a countdown holds still while its digits tick. A tag that
/// <paramref name="growsRight"/> keeps its left edge where it was laid, as one that sits beside a frame's corner must.
/// </summary>
sealed class TagWidening(Chip tag, float margin, float widest, bool growsRight = false) : Component
{
    string measured = "";

    /// <summary>Which way the tag widens: -1 to the left alone, 0 to both sides alike, 1 to the right alone.</summary>
    public float Leaning { get; set; } = growsRight ? 1 : 0;

    protected override void OnLateFrame()
    {
        var text = tag.Text;
        if (text.Value == measured || text.ShownFontSize <= 0)
            return;
        measured = text.Value;
        // Letters widen in step with their size, so the shrunk line tells how wide the whole one is.
        var needed = text.TextSize.X * text.FontSize / text.ShownFontSize + margin;
        if (needed <= Node.Width)
            return;
        var width = Math.Min(needed, widest);
        Node.X += (width - Node.Width) / 2 * Leaning;
        Node.Width = width;
        text.AtMost(Node.Width - margin);
    }
}
