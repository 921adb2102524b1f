namespace Stovetide.Tools;

/// <summary>
/// Texts that leave the place they were given: run off the screen, out of the frame that they sit on, or over another text.
/// What a mask hides, such as a list's rows scrolled away, does not count: only what would be drawn.
/// <para>
/// A text's frame is the picture that it is laid on. The kit builds every background the same way: a panel, card, tag, pill,
/// plate or button face is a sliced picture stretched over the node that holds the words, and a ribbon, badge or sticker
/// is a picture with its label beside it under one node. So, going up from the text, its frame is the last picture drawn
/// before it, on that node or on one of its children ahead of the text's own branch, that either is such a face (or holds
/// one deeper down, as a row's background does) with the middle of the text on it, or is any other picture with the text
/// centred on it. An icon beside a label and an amount on the foot of its icon are not centred and are passed over, and so
/// is a picture drawn over the text, or deeper in another branch, such as the rays behind a prize. A bar's fill is sized to
/// its share rather than stretched, so its caption is held to the trough unless it is centred on the fill. A frame's
/// picture includes its outline and shadow, so a text may reach a little beyond it before it is a fault.
/// </para>
/// <para>
/// Two texts are drawn over each other when their boxes cross by more than the slack across and by more than the room
/// for accents and descenders up and down, and nothing opaque is drawn between them over the crossing, as a pop-up's panel is
/// over the screen behind it.
/// </para>
/// </summary>
public static class TextFrameFaults
{
    // World units: an outline or a swelling button may poke a hair past the edge.
    const float ScreenSlack = 0.05f;

    /// <summary>Canvas units that a text may cross its frame's edge, or another text, before a player sees it.</summary>
    public const float Slack = 4;

    // The share of a line's height above the capitals and below the baseline, kept for accents and descenders: two lines
    // stacked closely cross by as much without their letters touching.
    const float LineRoom = 0.25f;

    // Texts as faint as this are fading in or out, and a picture as faint does not hide what lies behind it.
    const float Faint = 0.5f;

    public static List<string> Of(Driver driver)
    {
        var drawing = new Drawing(driver);
        var screen = driver.World.Screen.View.Grow(ScreenSlack);
        var texts = drawing.All.Index()
            .Where(entry => entry.Item is { Graphic: Text { Value.Length: > 0 }, Alpha: > Faint })
            .ToList();
        var faults = new List<string>();
        foreach (var (place, part) in texts)
        {
            var text = (Text)part.Graphic;

            // Drawing clips to the view itself; only a mask inside it hides a part on purpose.
            var shown = part.Clip == driver.World.Screen.View ? part.Drawn : part.Box;
            if (!Inside(shown, screen))
                faults.Add($"\"{text.Value}\" runs off the screen");
            else if (FrameOf(text, place, part.Box, drawing) is { } frame
                && Beyond(part.Box, frame.Box) / Drawing.WorldPerCanvasUnit(text.Node) is var reach && reach > Slack)
                faults.Add($"\"{text.Value}\" reaches {reach:0} beyond its frame \"{frame.Graphic.Node.Name}\"");
        }
        foreach (var (lower, upper) in Crossings(texts, drawing))
            faults.Add($"\"{((Text)upper.Graphic).Value}\" is drawn over \"{((Text)lower.Graphic).Value}\"");
        return faults;
    }

    /// <summary>The picture that the text is laid on, or none when it is on no frame of its own, as a heading on a screen is.</summary>
    static Drawing.Part? FrameOf(Text text, int place, Box box, Drawing drawing)
    {
        for (var (below, above) = (text.Node, text.Node.Parent); above is not null; (below, above) = (above, above.Parent))
        {
            var ahead = above.Children.TakeWhile(child => child != below).ToList();
            var near = above.Components.Concat(ahead.SelectMany(child => child.Components)).OfType<Graphic>();
            var faces = ahead.SelectMany(child => child.Descendants(includeInactive: false).Skip(1))
                .SelectMany(node => node.Components.OfType<Graphic>()).Where(IsFace);
            var frame = near.Concat(faces).Where(graphic => graphic is PictureGraphic or Solid).Select(drawing.PlaceOf).OfType<int>()
                .Where(picture => picture < place).Order().Select(picture => drawing.All[picture])
                .Where(picture => IsFace(picture.Graphic) ? picture.Box.Contains(box.Center) : IsCentred(box, picture.Box))
                .LastOrDefault();
            if (frame.Graphic is not null)
                return frame;
        }
        return null;
    }

    // The face of a frame, stretched over the node that holds the frame's content, or a picture that fills its own node.
    static bool IsFace(Graphic graphic) => graphic is Image { Fit: ImageFit.Stretch } or Solid
        && (graphic.Node.Stretch is not null || graphic.Node.Children.Count > 0);

    // A text laid on a disc, a ribbon or a sticker is centred on it; one beside an icon or under a picture is not.
    static bool IsCentred(Box box, Box picture) =>
        Math.Abs(box.Center.X - picture.Center.X) <= picture.Width / 4 && Math.Abs(box.Center.Y - picture.Center.Y) <= picture.Height / 4;

    // Pairs of texts whose boxes cross, the one drawn first first, with no picture between them to part them.
    static IEnumerable<(Drawing.Part Lower, Drawing.Part Upper)> Crossings(List<(int Place, Drawing.Part Part)> texts, Drawing drawing)
    {
        foreach (var (index, (lowerPlace, lower)) in texts.Index())
        {
            foreach (var (upperPlace, upper) in texts.Skip(index + 1))
            {
                var crossing = lower.Box.Intersect(upper.Box);
                var lines = Math.Min(lower.Box.Height, upper.Box.Height) * LineRoom;
                if (crossing.Width <= Slack * Drawing.WorldPerCanvasUnit(upper.Graphic.Node) || crossing.Height <= lines)
                    continue;
                var parted = drawing.All.Skip(lowerPlace + 1).Take(upperPlace - lowerPlace - 1)
                    .Any(between => between is { Graphic: PictureGraphic or Solid, Alpha: > Faint } && Inside(crossing, between.Box));
                if (!parted)
                    yield return (lower, upper);
            }
        }
    }

    // How far, in world units, the box reaches out of the frame on its worst side.
    static float Beyond(Box box, Box frame) =>
        new[] { frame.Left - box.Left, box.Right - frame.Right, frame.Bottom - box.Bottom, box.Top - frame.Top }.Max();

    static bool Inside(Box box, Box frame) =>
        box.Left >= frame.Left && box.Right <= frame.Right && box.Bottom >= frame.Bottom && box.Top <= frame.Top;
}
