namespace Stovetide.Tools;

/// <summary>
/// A small button padded out to a fingertip whose tap area reaches over a neighbour's face, so that a tap aimed at the
/// neighbour's edge may land on it. Buttons whose faces already touch, such as a badge on its button, are left alone.
/// </summary>
public static class TapAreaFaults
{
    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var buttons = driver.Tappable().Where(target => target is Button or Toggle).ToList();
        foreach (var padded in buttons.Where(target => target.LeastSide > 0 && target.Area != target.Node.Rect))
        {
            var reach = Between(padded.Node, padded.Area);
            var face = Between(padded.Node, padded.Node.Rect);
            foreach (var neighbour in buttons.Where(other => other != padded && !Related(other.Node, padded.Node)
                && other.Node.GetInParents<Canvas>() == padded.Node.GetInParents<Canvas>()))
            {
                var beside = Between(neighbour.Node, neighbour.Node.Rect);
                if (reach.Overlaps(beside) && !face.Overlaps(beside))
                    yield return $"the tap area of \"{padded.Node.Name}\" reaches over \"{neighbour.Node.Name}\"";
            }
        }
    }

    static Box Between(Node node, Box local) => Box.Between(node.ToWorld(local.Min).XY, node.ToWorld(local.Max).XY);

    static bool Related(Node one, Node other) => IsUnder(one, other) || IsUnder(other, one);

    static bool IsUnder(Node? node, Node above)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == above)
                return true;
        }
        return false;
    }
}
