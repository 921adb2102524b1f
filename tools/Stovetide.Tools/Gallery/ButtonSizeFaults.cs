namespace Stovetide.Tools;

/// <summary>
/// Buttons too small for a finger on a 1920×1080 screen: a tap area shorter or narrower than a thumb's pad, or a face that
/// looks smaller than one though its tap area was padded out, so that a player still sees a tiny button.
/// </summary>
public static class ButtonSizeFaults
{
    public const float Smallest = 88;

    public static IEnumerable<string> Of(Driver driver)
    {
        var drawing = new Drawing(driver);
        foreach (var target in driver.Tappable().Where(target => target is Button or Toggle && target.Node.GetInParents<Canvas>() is not null))
        {
            var area = Drawing.OnCanvas(target.Node, target.Area);
            if (TooSmall(area))
            {
                yield return $"the button \"{target.Node.Name}\" is {area.X:0}×{area.Y:0}, under {Smallest:0}";
                continue;
            }
            var face = Face(drawing, target.Node);
            if (TooSmall(face))
                yield return $"the button \"{target.Node.Name}\" looks {face.X:0}×{face.Y:0}, under {Smallest:0}";
        }
    }

    /// <summary>What the player sees of it: its rectangle, or less where what it draws is smaller.</summary>
    static Vector2 Face(Drawing drawing, Node button)
    {
        var rect = Drawing.OnCanvas(button, button.Rect);
        return drawing.WholeOf(button) is { } drawn ? Vector2.Min(rect, Drawing.SizeOnCanvas(button, drawn.Size)) : rect;
    }

    static bool TooSmall(Vector2 size) => Math.Min(size.X, size.Y) < Smallest - 0.5f;
}
