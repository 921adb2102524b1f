namespace Stovetide.Tools;

/// <summary>
/// A pop-up on screen that the player cannot leave without buying: no close button, no press beside it, and no button of its
/// own that goes on.
/// </summary>
public static class WayOutFaults
{
    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var shown = Scenes.FindAll<Modal>()
            .Where(modal => modal.Backdrop.IsActive && modal.Body.IsActive && modal.Rig.CurrentClip != Modal.Disappear);
        foreach (var modal in shown.Where(modal => modal.WaysOut.Count == 0))
            yield return $"the pop-up \"{modal.Node.Name}\" has no close";
    }
}
