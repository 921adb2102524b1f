namespace Stovetide.Tools;

/// <summary>
/// Words wrapped onto more lines than one that come down onto a countdown's clock or tag, so that a name and its time read
/// as one block, as a title's second line over its event's timer. A caption of one line, laid beside or over its
/// countdown by design ("Missions end in"), is not held to it. Only what shows counts, from the letters' own box to the
/// tag's and the clock's; words and countdowns that a pop-up or its dim hides are not read, nor the words of a countdown.
/// </summary>
public static class TimerCrowdingFaults
{
    const float Faint = 0.5f;

    // The least room between the words and the countdown, as a share of one of the words' lines.
    const float LeastGap = 0.15f;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var timers = Scenes.FindAll<Chip>().Where(chip => chip.Icon?.Art == Icons.Clock).ToList();
        if (timers.Count == 0)
            yield break;
        var drawing = new Drawing(driver);
        var words = drawing.All.Index()
            .Where(entry => entry.Item is { Graphic: Text { Value.Length: > 0, Laid.Lines.Count: > 1 }, Alpha: > Faint } && !drawing.IsHidden(entry.Index))
            .Select(entry => ((Text)entry.Item.Graphic, entry.Item.Box))
            .DistinctBy(word => word.Item1)
            .ToList();
        foreach (var timer in timers)
        {
            if (drawing.PlaceOf(timer.Text) is not { } place || drawing.All[place].Alpha <= Faint || drawing.IsHidden(place)
                || drawing.Of(timer.Node) is not { } clock)
                continue;
            // Countdowns side by side are the map's own columns, held apart by their layout.
            foreach (var (text, box) in words.Where(word => !timers.Any(other => word.Item1.Node.IsWithin(other.Node))))
            {
                var line = box.Height / Math.Max(1, text.Laid.Lines.Count);
                var across = Math.Min(box.Right, clock.Right) - Math.Max(box.Left, clock.Left);
                var gap = Math.Max(box.Bottom, clock.Bottom) - Math.Min(box.Top, clock.Top);
                if (across > 0 && gap < line * LeastGap)
                    yield return $"\"{text.Value}\" crowds the countdown \"{timer.Value}\"";
            }
        }
    }
}
