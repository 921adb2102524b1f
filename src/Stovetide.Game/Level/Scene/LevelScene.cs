namespace Stovetide.Game;

/// <summary>Everything that every level holds. A kitchen adds its stations and dishes; a tutorial then patches the result.</summary>
public sealed partial class LevelScene
{
    readonly Node room;

    public LevelScene(int chapter)
    {
        Chapter = chapter;
        room = RoomView.Build(chapter);
    }

    public int Chapter { get; }
    public bool IsEvent => Chapter is 51 or 52 or 1402;

    /// <summary>Takes the stations, in world units.</summary>
    public Node Worktop { get; } = new("Worktop");

    /// <summary>Takes what must run on while a hint hides <see cref="Canvas"/>: factories, and the owners of routines.</summary>
    public Node Rules { get; } = new("Rules");

    public Node Canvas { get; } = Engine.Canvas.Create("Canvas", LevelLayers.Hud).Node;
    public Node PanelCanvas { get; } = Engine.Canvas.Create("CanvasCamera", LevelLayers.Panels).Node;
    public Node OverlayCanvas { get; } = Engine.Canvas.Create("CanvasOverlay", LevelLayers.Overlay).Node;

    public IEnumerable<IHasNode> Roots => [room, Rules, Worktop, Canvas, PanelCanvas, OverlayCanvas];
}
