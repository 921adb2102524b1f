namespace Stovetide.Tools;

/// <summary>
/// A padlock drawn over a text of the card it stands on, so that a player cannot read the start of a button's or a card's
/// words. Only texts beside the padlock, under the node that holds it, count.
/// </summary>
public static class PadlockFaults
{
    // The padlock's picture has a clear margin around the lock itself, as a share of its side.
    const float Margin = 0.12f;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var drawing = new Drawing(driver);
        var padlocks = drawing.All.Where(part => part.Graphic is PictureGraphic { Art: Icons.Lock }).ToList();
        foreach (var text in drawing.All.Where(part => part.Graphic is Text { Value.Length: > 0 }))
        {
            var above = padlocks.FirstOrDefault(padlock => padlock.Graphic.Node.Parent is { } holder && text.Graphic.Node.IsWithin(holder)
                && drawing.PlaceOf(padlock.Graphic) > drawing.PlaceOf(text.Graphic)
                && padlock.Box.Grow(-padlock.Box.Width * Margin).Overlaps(text.Box));
            if (above.Graphic is not null)
                yield return $"a padlock covers \"{((Text)text.Graphic).Value}\"";
        }
    }
}
