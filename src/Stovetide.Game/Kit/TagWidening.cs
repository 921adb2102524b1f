namespace Stovetide.Game;

/// <summary>
/// Widens a tag, up to a limit, when its text would have to shrink to fit, as a countdown may in a language with long
/// words for days and hours. It never narrows again, so that a countdown holds still while its digits tick. A tag that
/// <paramref name="growsRight"/> keeps its left edge where it was laid, as one that sits beside a frame's corner must.
/// </summary>
sealed class TagWidening(Chip tag, float margin, float widest, bool growsRight = false) : Component
{
    string measured = "";
    // Where the tag was laid, and how wide, before it first widened.
    (float X, float Width)? laid;

    /// <summary>Which way the tag widens: -1 to the left alone, 0 to both sides alike, 1 to the right alone.</summary>
    public float Leaning { get; set; } = growsRight ? 1 : 0;

    protected override void OnLateFrame()
    {
        var (x, width) = laid ??= (Node.X, Node.Width);
        Widen();
        // Its place is in its parent's units and its width in its own, so a tag whose scale changes later, as a side
        // menu's do when its buttons shrink, is placed again to keep the edge it leans from.
        if (Leaning != 0)
            Node.X = x + (Node.Width - width) / 2 * Leaning * Node.Scale;
    }

    void Widen()
    {
        var text = tag.Text;
        if (text.Value == measured || text.ShownFontSize <= 0)
            return;
        measured = text.Value;
        // Letters widen in step with their size, so the shrunk line tells how wide the whole one is.
        var needed = text.TextSize.X * text.FontSize / text.ShownFontSize + margin;
        if (needed <= Node.Width)
            return;
        Node.Width = Math.Min(needed, widest);
        text.AtMost(Node.Width - margin);
    }
}
