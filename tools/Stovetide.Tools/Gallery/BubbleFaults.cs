namespace Stovetide.Tools;

/// <summary>
/// A speech bubble or a pointing hand drawn under a button or counter of the HUD that frames a scene: the map's bars and
/// side columns, the kitchen's top row and boosters. A bubble stands over all but its own dim, so a HUD button that is
/// drawn after it and crosses it cuts its words. What the bubble's own holder draws, as the button that a pointer points
/// at, does not count.
/// </summary>
public static class BubbleFaults
{
    const string MenuHudName = "Hud";
    const string BubbleArt = "kit/frames/tooltip";

    // World units that an outline may cross a bubble by, as two outlines may touch.
    const float Slack = 0.05f;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var drawing = new Drawing(driver);
        var bubbles = drawing.All.Where(part => part.Graphic is PictureGraphic { Art: BubbleArt or Icons.Hand }).ToList();
        if (bubbles.Count == 0)
            yield break;
        Node?[] frame =
        [
            Scenes.Find(MenuHudName), .. Scenes.FindAll<SideMenu>().Select(menu => menu.Node), Scenes.Find<ToppanelController>()?.Node,
        ];
        foreach (var widget in frame.OfType<Node>().SelectMany(root => root.Children))
        {
            foreach (var bubble in bubbles)
            {
                var holder = HolderOf(bubble.Graphic);
                var over = drawing.All.Where(part => part.Graphic.Node.IsWithin(widget) && !part.Graphic.Node.IsWithin(holder)
                    && drawing.PlaceOf(part.Graphic) > drawing.PlaceOf(bubble.Graphic)
                    && part.Box.Intersect(bubble.Box.Grow(-Slack)) is { Width: > 0, Height: > 0 });
                if (over.Any())
                {
                    yield return $"a {(IsHand(bubble.Graphic) ? "hand" : "bubble")} lies under \"{widget.Name}\" of \"{widget.Parent!.Name}\"";
                    break;
                }
            }
        }
    }

    static bool IsHand(Graphic graphic) => graphic is PictureGraphic { Art: Icons.Hand };

    // The hand's picture lies in the node that it moves, with its ring; the bubble's in its frame, within the pointer or the
    // column of words that holds it, with what the pointer shows beside it.
    static Node HolderOf(Graphic graphic) => IsHand(graphic) ? graphic.Node.Parent! : graphic.Node.Parent!.Parent!;
}
