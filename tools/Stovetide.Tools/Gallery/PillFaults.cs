namespace Stovetide.Tools;

/// <summary>
/// Two tags side by side, as the countdowns of two columns of buttons, that touch or cross, so that a player cannot tell
/// where one ends and the next begins. A tag counts with its icon, which stands out of its end.
/// </summary>
public static class PillFaults
{
    // The least room between two tags on one row, as a share of the lower one's height.
    const float LeastGap = 0.08f;

    // Two tags share a row when they overlap by at least this share of the lower one's height.
    const float SameRow = 0.5f;

    static readonly string[] PillNames = ["Tag", "Timer", "Badge"];

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var drawing = new Drawing(driver);
        var pills = Scenes.FindAll<Chip>()
            .Where(chip => PillNames.Contains(chip.Node.Name) && chip.Node.IsActive && chip.Value.Length > 0)
            // A tag that a pop-up lies over is not read beside the pop-up's own.
            .Where(chip => drawing.PlaceOf(chip.Text) is { } place && !drawing.IsHidden(place))
            .Select(chip => (chip, Box: drawing.Of(chip.Node)))
            .Where(pill => pill.Box is not null)
            .Select(pill => (pill.chip, Box: pill.Box!.Value))
            .ToList();
        foreach (var (place, (chip, box)) in pills.Index())
        {
            foreach (var (other, near) in pills.Skip(place + 1))
            {
                if (chip.Node.IsWithin(other.Node) || other.Node.IsWithin(chip.Node))
                    continue;
                var height = Math.Min(box.Height, near.Height);
                var shared = Math.Min(box.Top, near.Top) - Math.Max(box.Bottom, near.Bottom);
                var gap = Math.Max(box.Left, near.Left) - Math.Min(box.Right, near.Right);
                if (shared >= height * SameRow && gap < height * LeastGap)
                    yield return $"the tags \"{chip.Value}\" and \"{other.Value}\" touch";
            }
        }
    }
}
