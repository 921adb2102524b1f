namespace Stovetide.Tools;

/// <summary>
/// Two words on one line that touch or cross, so that a player reads them as one, as "720" and "120 min" side by side
/// under their icons. Only the letters count, not the frames the texts are laid in; words a pop-up hides are not read. Only
/// words of one line each are compared: a badge's number beside a paragraph, or a bubble laid over one, is no such pair.
/// </summary>
public static class TouchingTextFaults
{
    const float Faint = 0.5f;

    // The least room between two words on one line, as a share of the smaller line's height: a space, and the outline
    // that each word draws beyond its letters.
    const float LeastGap = 0.3f;

    // Two texts share a line when their letters overlap by at least this share of the lower one's height.
    const float SameLine = 0.5f;

    public static IEnumerable<string> Of(Driver driver)
    {
        var drawing = new Drawing(driver);
        var words = drawing.All.Index()
            .Where(entry => entry.Item is { Graphic: Text { Value.Length: > 0, Laid.Lines.Count: 1 }, Alpha: > Faint }
                && !IsHidden(drawing, entry.Index))
            .Select(entry => (Text: (Text)entry.Item.Graphic, entry.Item.Box, Place: entry.Index))
            .DistinctBy(word => word.Text)
            .ToList();
        foreach (var (place, (text, box, drawn)) in words.Index())
        {
            foreach (var (other, near, later) in words.Skip(place + 1))
            {
                // A bubble or a card laid over the first word carries the second on ground of its own.
                if (drawing.All.Take(later).Skip(drawn + 1).Any(between => between is { Graphic: PictureGraphic or Solid, Alpha: > Faint }
                    && between.Box.Overlaps(box)))
                    continue;
                var height = Math.Min(box.Height, near.Height);
                var shared = Math.Min(box.Top, near.Top) - Math.Max(box.Bottom, near.Bottom);
                var gap = Math.Max(box.Left, near.Left) - Math.Min(box.Right, near.Right);
                if (shared >= height * SameLine && gap < height * LeastGap && other.Node != text.Node)
                    yield return $"\"{text.Value}\" touches \"{other.Value}\"";
            }
        }
    }

    /// <summary>Whether a picture drawn later lies over the middle of what is drawn at the place.</summary>
    internal static bool IsHidden(Drawing drawing, int place) =>
        drawing.All.Skip(place + 1).Any(over => over is { Graphic: PictureGraphic or Solid, Alpha: > Faint } && over.Box.Contains(drawing.All[place].Box.Center));
}
