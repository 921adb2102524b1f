namespace Stovetide.Tools;

/// <summary>
/// A gift's bubble that covers what its pop-up says: the ribbon, the title or the description by which the gift is read,
/// the gift's own label or the notes below it; or that reaches past the screen's edge.
/// </summary>
public static class TooltipFaults
{
    // World units that a bubble may stand past the edge, as rounding leaves it.
    const float Slack = 0.01f;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        foreach (var tooltip in Scenes.FindAll<RewardTooltipControlelr>())
        {
            var body = tooltip.goTf1.IsActive ? tooltip.goTf1 : tooltip.goTf2;
            var drawn = body.WorldRect;
            foreach (var covered in TooltipPlacement.Words(tooltip.goPanel).Where(drawn.Overlaps))
                yield return $"a gift's bubble covers its pop-up's words or ribbon at {covered.Center.X:0.0}, {covered.Center.Y:0.0}";
            if (!driver.World.Screen.View.Grow(Slack).Contains(drawn.Min) || !driver.World.Screen.View.Grow(Slack).Contains(drawn.Max))
                yield return "a gift's bubble reaches past the screen's edge";
        }
    }
}
