namespace Stovetide.Tools;

/// <summary>Stations drawn faded, as those not yet bought or unlocked are, with no padlock on them.</summary>
public static class LockFaults
{
    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        // Once the shop has closed, its machines are greyed on purpose.
        if (Scenes.Find<GameController>() is not { HasEnded: false })
            return [];
        var drawing = new Drawing(driver);
        var padlocks = drawing.Copies(Icons.Lock).ToList();
        return drawing.Greyed.Where(part => part.Graphic.Node.GetInParents<Canvas>() is null && !IsCovered(part.Graphic.Node))
            .Where(part => !padlocks.Exists(padlock => part.Box.Contains(padlock.Center)))
            .Select(part => $"a faded station at x {part.Box.Center.X:0.0} has no padlock");
    }

    // A unit kept under its cover until it is bought greys all of itself but the cover, whose art carries the padlock.
    static bool IsCovered(Node node)
    {
        for (var unit = node.Parent; unit is not null; unit = unit.Parent)
        {
            if (unit.Children.Any(child => child is { Name: LockableUnit.CoverName, IsActive: true }))
                return true;
        }
        return false;
    }
}
