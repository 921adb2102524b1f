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
        return drawing.Greyed.Where(part => part.Graphic.Node.GetInParents<Canvas>() is null)
            .Where(part => !padlocks.Exists(padlock => part.Box.Contains(padlock.Center)))
            .Select(part => $"a faded station at x {part.Box.Center.X:0.0} has no padlock");
    }
}
