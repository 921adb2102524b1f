namespace Stovetide.Tools;

/// <summary>
/// What a frame draws and where, gathered once so that the gallery's checks can compare boxes. Boxes are in world units. Sparkles
/// are left out: their box is the whole reach of their flight, not what they cover.
/// </summary>
public sealed class Drawing
{
    readonly List<Part> shown = [];
    readonly Dictionary<Graphic, int> places = [];
    readonly List<(Graphic Graphic, Box Box)> greyed = [];

    /// <summary>A graphic as it is drawn: where it would be, the mask that cuts it, and how opaque it is.</summary>
    public readonly record struct Part(Graphic Graphic, Box Drawn, Box Clip, float Alpha)
    {
        /// <summary>What of it shows within its masks and the window.</summary>
        public Box Box => Drawn.Intersect(Clip);
    }

    public Drawing(Driver driver)
    {
        driver.World.MakeCurrent();
        var view = driver.World.Screen.View;
        foreach (var placed in new DrawList<Graphic>().Collect(driver.World))
        {
            if (placed is { Component: Graphic graphic and not Particles, Alpha: > 0 } && graphic.Bounds.Transform(placed.Matrix) is { Width: > 0 } box
                && box.Overlaps(placed.Clip) && box.Overlaps(view))
            {
                places[graphic] = shown.Count;
                shown.Add(new Part(graphic, box, placed.Clip, placed.Alpha));
                if (placed.Grey)
                    greyed.Add((graphic, box.Intersect(placed.Clip)));
            }
        }
    }

    /// <summary>All that shows, from back to front.</summary>
    public IReadOnlyList<Part> All => shown;

    /// <summary>A picture or a plain shape drawn later covers the middle of what stands at this place in <see cref="All"/>, as a pop-up hides what lies under it.</summary>
    public bool IsHidden(int place) =>
        shown.Skip(place + 1).Any(over => over is { Graphic: PictureGraphic or Solid, Alpha: > HidingAlpha } && over.Box.Contains(shown[place].Box.Center));

    const float HidingAlpha = 0.5f;

    /// <summary>Where the graphic stands in <see cref="All"/>, or none when it does not show.</summary>
    public int? PlaceOf(Graphic graphic) => places.TryGetValue(graphic, out var place) ? place : null;

    /// <summary>The box around all that the node and those under it draw, or none when nothing of it shows.</summary>
    public Box? Of(Node node) => Parts(node).Aggregate((Box?)null, (around, box) => around is { } sofar ? sofar.Union(box) : box);

    /// <summary>
    /// The box around all that the node and those under it draw, counting what a mask or the screen's edge hides of what
    /// shows, as for a button scrolled half out of its list.
    /// </summary>
    public Box? WholeOf(Node node) =>
        Shown(node).Select(part => part.Drawn).Aggregate((Box?)null, (around, box) => around is { } sofar ? sofar.Union(box) : box);

    /// <summary>A box for each picture and text that the node and those under it draw.</summary>
    public IEnumerable<Box> Parts(Node node) => Shown(node).Select(part => part.Box);

    /// <summary>The pictures drawn without their colours, as what is not yet bought is, and where.</summary>
    public IReadOnlyList<(Graphic Graphic, Box Box)> Greyed => greyed;

    /// <summary>Where each copy of a picture is drawn.</summary>
    public IEnumerable<Box> Copies(string art) =>
        shown.Where(part => part.Graphic is PictureGraphic { Art: var name } && name == art).Select(part => part.Box);

    /// <summary>The texts that the node and those under it show.</summary>
    public IEnumerable<(Text Text, Box Box)> Texts(Node node) =>
        Shown(node).Where(part => part.Graphic is Text).Select(part => ((Text)part.Graphic, part.Box));

    IEnumerable<Part> Shown(Node node) => shown.Where(part => part.Graphic.Node.IsWithin(node));

    /// <summary>A box in the units of the canvas that holds the node, those of a 1920×1080 screen.</summary>
    public static Vector2 OnCanvas(Node node, Box local) =>
        Vector2.Abs(node.ToWorld(local.Max).XY - node.ToWorld(local.Min).XY) / WorldPerCanvasUnit(node);

    /// <summary>A size in world units, in the units of the canvas that holds the node.</summary>
    public static Vector2 SizeOnCanvas(Node node, Vector2 world) => world / WorldPerCanvasUnit(node);

    /// <summary>How long one unit of the canvas that holds the node is in the world; a node in no canvas counts as on a full-size one.</summary>
    public static float WorldPerCanvasUnit(Node node) => node.GetInParents<Canvas>()?.Node is { } canvas
        ? Vector2.Distance(canvas.ToWorld(Vector2.UnitX).XY, canvas.ToWorld(Vector2.Zero).XY)
        : 1 / Canvas.UnitsPerWorldUnit;
}
