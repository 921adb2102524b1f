namespace Stovetide.Game;

/// <summary>What a scene starts from: a camera and canvases, back to front, all fitted to the screen's shape.</summary>
public sealed class SceneFrame
{
    public const string StaticName = "__Static__";
    public const string BackgroundName = "Background";
    public const string CanvasWorldName = "CanvasWorld";
    public const string CanvasName = "Canvas";
    public const string CanvasCameraName = "CanvasCamera";
    public const string CanvasOverlayName = "CanvasOverlay";

    public const int CanvasWorldOrder = 6;
    public const int CanvasOrder = 8;
    public const int CanvasCameraOrder = 100;
    public const int CanvasOverlayOrder = 200;
    public const int PropsOrder = 300;

    readonly Node staticRoot = new(StaticName);
    readonly Node props = FittedCanvas("RewardProps", PropsOrder).Having(new RewardPropController());

    public SceneFrame(Camera? camera = null)
    {
        Camera = new Node("Main Camera").Add(camera ?? new Camera());
        Camera.Having(new CameraFitScreen()).Having(new ScaleGameForTablet());
        Backdrop.AddTo(staticRoot);
    }

    public Camera Camera { get; }

    /// <summary>In world units. On a tablet-like screen it is moved up and enlarged, with all that it holds.</summary>
    public Node Backdrop { get; } = new Node(BackgroundName).At(0, 0, 10).Having(new BackgroundFitScreen());

    /// <summary>For labels and anchors that belong to things in the scene.</summary>
    public Node CanvasWorld { get; } = FittedCanvas(CanvasWorldName, CanvasWorldOrder);

    /// <summary>For the HUD.</summary>
    public Node Canvas { get; } = FittedCanvas(CanvasName, CanvasOrder);

    /// <summary>For panels.</summary>
    public Node CanvasCamera { get; } = FittedCanvas(CanvasCameraName, CanvasCameraOrder);

    /// <summary>For what lies over the panels.</summary>
    public Node CanvasOverlay { get; } = FittedCanvas(CanvasOverlayName, CanvasOverlayOrder);

    /// <summary>The trees to give back from a scene's builder.</summary>
    public IEnumerable<IHasNode> Roots => [Camera, staticRoot, CanvasWorld, Canvas, CanvasCamera, CanvasOverlay, props];

    public static Node FittedCanvas(string name, int sortingOrder) =>
        Engine.Canvas.Create(name, sortingOrder).Having(new CanvasDynamicAdjust()).Node;
}
