namespace Stovetide.Tools;

/// <summary>
/// Captions that their own picture runs into: a word centred under a pile, an icon or a cart, on the same card, with the
/// picture's drawn part reaching down into the letters. Only what is opaque counts, so a picture whose box crosses the
/// caption's but whose art ends above it passes, and so do the glows and rays behind a prize. An amount laid on an icon's
/// foot is not centred under it, words smaller than a heading are laid on their picture's foot by design, and a countdown on a pill over a button's foot has ground of its own; both are passed over.
/// </summary>
public static class CaptionFaults
{
    // Samples across and down the part of the caption that the picture's box covers.
    const int Samples = 24;
    const float Opaque = 0.5f;
    const float Faint = 0.5f;

    // The share of a line's height that lies above the capitals and most accents: a picture may come down so far.
    const float LineRoom = 0.15f;

    // Words set at a heading's size, on the canvas, stand under their picture; smaller amounts and names are laid on the
    // foot of theirs on purpose, as on a pass's ticket, and so is the amount of a prize's cell, whatever its size.
    const float HeadingSize = 40;

    // A hero's number, such as a goal's amount, is laid over its coin by design.
    const float HeroSize = 64;

    // An outlined caption is drawn in several copies; each fault is told once.
    public static IEnumerable<string> Of(Driver driver) => Crossings(driver).Distinct();

    static IEnumerable<string> Crossings(Driver driver)
    {
        var drawing = new Drawing(driver);
        foreach (var (place, part) in drawing.All.Index())
        {
            if (part is not { Graphic: Text { Value.Length: > 0 } text, Alpha: > Faint }
                || Drawing.OnCanvas(text.Node, Box.Between(Vector2.Zero, new Vector2(0, text.FontSize))).Y is < HeadingSize or >= HeroSize
                || text.Node.GetInParents<RewardElementController>() is not null)
                continue;
            // What a pop-up hides is not read.
            if (drawing.All.Skip(place + 1).Any(over => over is { Graphic: PictureGraphic or Solid, Alpha: > Faint } && Contains(over.Box, part.Box)))
                continue;
            foreach (var picture in PicturesBefore(text.Node))
            {
                if (drawing.PlaceOf(picture) is not { } drawn || drawn > place || drawing.All[drawn] is not { Alpha: > Faint } shown)
                    continue;
                var (box, under) = (part.Box, shown.Box);
                // A pill or a plate laid over the picture is the caption's own ground.
                var isOnGround = drawing.All.Skip(drawn + 1).Take(place - drawn - 1).Any(between =>
                    between is { Graphic: PictureGraphic or Solid, Alpha: > Faint } && between.Box.Contains(box.Center));
                // Under the picture, and not laid on it as on a background.
                var isCaption = Math.Abs(box.Center.X - under.Center.X) <= under.Width / 4 && box.Center.Y < under.Center.Y - under.Height / 4
                    && box.Bottom < under.Bottom;
                // A picture whose foot comes down past the words' middle carries them on it, as a goal's coin does its amount.
                if (isCaption && !isOnGround && Lowest(picture, under.Intersect(box)) is { } foot && foot > box.Center.Y
                    && (box.Top - box.Height * LineRoom - foot) / Drawing.WorldPerCanvasUnit(text.Node) is var reach
                    && reach > TextFrameFaults.Slack)
                    yield return $"\"{text.Value}\" is drawn {reach:0} into its picture \"{picture.Node.Name}\"";
            }
        }
    }

    // A caption's label may be a few nodes deep in its card: the pictures laid on the card before the branch that holds it.
    static IEnumerable<Image> PicturesBefore(Node text)
    {
        const int Levels = 3;
        var (below, above) = (text, text.Parent);
        for (var level = 0; level < Levels && above is not null; level++, (below, above) = (above, above.Parent))
        {
            var ahead = above.Children.TakeWhile(child => child != below).Where(child => child.Name != "Rays");
            foreach (var image in ahead.SelectMany(child => child.Descendants(includeInactive: false))
                .SelectMany(node => node.Components.OfType<Image>())
                .Where(image => image is { Fit: not ImageFit.Stretch, Art: { } art } && !art.StartsWith("kit/frames/", StringComparison.Ordinal)))
                yield return image;
        }
    }

    // The lowest point, in world units, at which the picture is opaque within the crossing, or none.
    static float? Lowest(Image picture, Box crossing)
    {
        if (crossing.Width <= 0 || crossing.Height <= 0)
            return null;
        float? lowest = null;
        for (var column = 0; column <= Samples; column++)
        {
            for (var row = 0; row <= Samples; row++)
            {
                var point = crossing.Min + crossing.Size * new Vector2(column, row) / Samples;
                if ((lowest is null || point.Y < lowest) && picture.AlphaAt(picture.Node.ToLocal(point)) >= Opaque)
                    lowest = point.Y;
            }
        }
        return lowest;
    }

    static bool Contains(Box outer, Box inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
