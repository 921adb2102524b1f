namespace Stovetide.Tools;

/// <summary>
/// Buttons too small for a finger on a 1920×1080 screen: a tap area shorter or narrower than a thumb's pad, or a face that
/// looks smaller than one though its tap area was padded out, so that a player still sees a tiny button; or a tap area
/// that something drawn over it, such as the well under a strip of tabs, cuts below a fingertip; or a tab whose face inks less
/// of its height than the area that takes its presses.
/// </summary>
public static class ButtonSizeFaults
{
    public const float Smallest = 88;

    // How much shorter than its tap area a tab may look, in canvas units: the give of an outline's soft edge.
    const float Slack = 4;

    // Presses tried along each centre line of a tap area.
    const int Probes = 100;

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
            // A list may scroll a button part way out of sight; the rest of it comes back into view.
            if (target.Node.GetInParents<ScrollView>() is null && Reached(driver, target) is var reached && TooSmall(reached))
            {
                yield return $"the button \"{target.Node.Name}\" takes presses over {reached.X:0}×{reached.Y:0}, under {Smallest:0}";
                continue;
            }
            var face = Face(drawing, target.Node);
            if (TooSmall(face))
            {
                yield return $"the button \"{target.Node.Name}\" looks {face.X:0}×{face.Y:0}, under {Smallest:0}";
                continue;
            }
            if (target.Node.Get<Tab>() is not null && Inked(target, Frames.FaceOf(target.Node)) is var inked && area.Y - inked > Slack)
                yield return $"the tab \"{target.Node.Name}\" looks {inked:0} tall but takes presses over {area.Y:0}";
        }
    }

    /// <summary>
    /// How much of the height of a tap area its face inks, along the area's middle, in canvas units. A tab's face is a slice
    /// of a sheet that keeps room for its outline and may leave a band of its height bare, so its box alone does not say how
    /// tall the player sees it.
    /// </summary>
    static float Inked(PointerTarget target, Image face)
    {
        const int Samples = 200;
        const float Solid = 0.5f;
        var area = target.Area;
        var inked = Enumerable.Range(0, Samples + 1)
            .Select(step => new Vector2(area.Center.X, area.Bottom + area.Height * step / Samples))
            .Where(point => face.AlphaAt(face.Node.ToLocal(target.Node.ToWorld(point).XY)) >= Solid)
            .ToList();
        return inked.Count == 0 ? 0 : Drawing.OnCanvas(target.Node, Box.Between(inked.MinBy(point => point.Y), inked.MaxBy(point => point.Y))).Y;
    }

    /// <summary>What the player sees of it: its rectangle, or less where what it draws is smaller.</summary>
    static Vector2 Face(Drawing drawing, Node button)
    {
        var rect = Drawing.OnCanvas(button, button.Rect);
        return drawing.WholeOf(button) is { } drawn ? Vector2.Min(rect, Drawing.SizeOnCanvas(button, drawn.Size)) : rect;
    }

    /// <summary>How far along each centre line of its tap area a press lands on it and not on something above it.</summary>
    static Vector2 Reached(Driver driver, PointerTarget target)
    {
        var area = target.Area;
        int Hits(Func<float, Vector2> along) => Enumerable.Range(0, Probes)
            .Count(step => driver.World.Input.Pick(target.Node.ToWorld(along((step + 0.5f) / Probes)).XY) == target);
        var across = Hits(share => new Vector2(area.Left + area.Width * share, area.Center.Y));
        var up = Hits(share => new Vector2(area.Center.X, area.Bottom + area.Height * share));
        var reach = area.Size * new Vector2(across, up) / Probes;
        return Drawing.OnCanvas(target.Node, Box.Around(area.Center, reach));
    }

    static bool TooSmall(Vector2 size) => Math.Min(size.X, size.Y) < Smallest - 0.5f;
}
