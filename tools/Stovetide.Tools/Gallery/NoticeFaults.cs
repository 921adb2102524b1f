namespace Stovetide.Tools;

/// <summary>The save notice lying over the counters and buttons that frame a scene: the map's bars and side columns, the kitchen's top row.</summary>
public static class NoticeFaults
{
    const string MenuHudName = "Hud";

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        if (Scenes.Find<StorageNotice>() is not { } notice)
            yield break;
        var drawing = new Drawing(driver);
        if (drawing.Of(notice.Node) is not { } toast)
            yield break;
        Node?[] frame =
        [
            Scenes.Find(MenuHudName), .. Scenes.FindAll<SideMenu>().Select(menu => menu.Node), Scenes.Find<ToppanelController>()?.Node,
        ];
        foreach (var widget in frame.OfType<Node>().SelectMany(root => root.Children))
        {
            if (drawing.Parts(widget).Any(toast.Overlaps))
                yield return $"the save notice covers \"{widget.Name}\" of \"{widget.Parent!.Name}\"";
        }
    }
}
