namespace Stovetide.Tools;

/// <summary>Timer dials over the machines of one kitchen that are not drawn at one size.</summary>
public static class DialFaults
{
    // A dial this share narrower than the widest reads as another kind of clock. Less is under two pixels at 1280×720, and is
    // what a dial that grows in shows when a lesson stops the clock a frame before it is full.
    const float Tolerance = 0.05f;

    /// <summary>A dial is still growing from nothing, as each one does for half a second when it shows.</summary>
    public static bool AnyPopping() => Dials().Any(dial => dial.Scale < 1);

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var drawing = new Drawing(driver);
        var seen = Dials().Select(dial => drawing.Of(dial)).OfType<Box>().ToList();
        if (seen.Count < 2)
            return [];
        var widest = seen.Max(box => box.Width);
        return seen.Where(box => box.Width < widest * (1 - Tolerance))
            .Select(box => $"the dial at x {box.Center.X:0.0} is drawn at {box.Width / widest:P0} of the others' size");
    }

    // The red dial throbs as an alarm, so its size is its own.
    static IEnumerable<Node> Dials() => Scenes.FindAll<MachineClockController>().SelectMany(clock =>
        clock.clocks.Where((dial, index) => index != MachineClockController.RedDial && dial.IsActive));
}
