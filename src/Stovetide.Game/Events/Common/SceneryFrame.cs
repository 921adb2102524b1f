namespace Stovetide.Game;

/// <summary>An event's frame around a view of "events/scenery", with the event's goal written underneath.</summary>
public static class SceneryFrame
{
    public const float ViewHeight = 624;
    public const float NarrowView = 1072;
    public const float WideView = 1512;

    /// <summary>The children are placed from the middle of the view, and cut off at its edges.</summary>
    public static Modal Build(EventTheme theme, Image scenery, Func<long> secondsLeft, params IEnumerable<IHasNode?> children)
    {
        var width = scenery.Node.Width - 16;
        var view = new Node("View").With(children).Sized(width, ViewHeight).Having(new Mask { CornerRadius = 24 });
        var modal = EventFrame.Build(theme, 930, secondsLeft,
            scenery.At(0, -54), view.At(0, -54), Label.Caption(theme.Goal, 28).AtMost(width - 40).At(0, -400));
        modal.Body.Width = width + 108;
        if (width > NarrowView)
            modal.Body.With(Garland(-1), Garland(1));
        return modal;
    }

    public static Image Scenery(string name) => Image.Of($"events/scenery/{name}");

    /// <summary>Fills the room beside the header of a wide frame.</summary>
    static Node Garland(int side) => new Node("Garlands",
        Image.Of("events/props/garland").At(0, 46),
        Image.Of("events/props/garland").At(0, -24)).Scaled(0.82f).At(side * 668, 372);
}
