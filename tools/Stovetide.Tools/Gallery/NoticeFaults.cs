namespace Stovetide.Tools;

/// <summary>
/// The save notice's word or mark lying over the counters and buttons that frame a scene (the map's bars and side columns,
/// the kitchen's top row), or its word over an open pop-up.
/// </summary>
public static class NoticeFaults
{
    const string MenuHudName = "Hud";

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        if (Scenes.Find<StorageNotice>() is not { } notice)
            yield break;
        var drawing = new Drawing(driver);
        // The word and the mark each by itself: the space between them covers nothing.
        var shown = new[] { notice.upper, notice.lower, notice.mapMark, notice.kitchenMark }
            .Select(drawing.Of).OfType<Box>().ToList();
        Node?[] frame =
        [
            Scenes.Find(MenuHudName), .. Scenes.FindAll<SideMenu>().Select(menu => menu.Node), Scenes.Find<ToppanelController>()?.Node,
        ];
        foreach (var widget in frame.OfType<Node>().SelectMany(root => root.Children))
        {
            if (drawing.Parts(widget).Any(part => shown.Any(part.Overlaps)))
                yield return $"the save notice covers \"{widget.Name}\" of \"{widget.Parent!.Name}\"";
        }
        var words = new[] { notice.upper, notice.lower }.Select(drawing.Of).OfType<Box>().ToList();
        foreach (var modal in Scenes.FindAll<Modal>().Where(modal => modal.Backdrop.IsActive))
        {
            if (drawing.Of(modal.Body) is { } body && words.Exists(body.Overlaps))
                yield return $"the save notice's word lies over the pop-up \"{modal.Node.Name}\"";
        }
    }
}
