namespace Stovetide.Game;

/// <summary>
/// Settles the main canvas's drawing order, and can fit a scene that was built without a <see cref="SceneFrame"/>.
/// </summary>
public sealed class ScaleGameForTablet : Component
{
    const int SetUpCanvasOrder = 20;

    public void ApplyScaling()
    {
        var (canvas, canvasWorld) = (Find(SceneFrame.CanvasName), Find(SceneFrame.CanvasWorldName));
        Ensure<CameraFitScreen>(Screen.Camera?.Node);
        Ensure<BackgroundFitScreen>(Find(SceneFrame.StaticName)?.Find(SceneFrame.BackgroundName));
        Ensure<CanvasDynamicAdjust>(canvas);
        Ensure<CanvasDynamicAdjust>(canvasWorld);
        canvas?.SortingOrder = SetUpCanvasOrder;
        canvasWorld?.SortingOrder = SceneFrame.CanvasWorldOrder;
        Log.Info("<color=yellow>Apply Success</color>");
    }

    protected override void OnStart() =>
        After(Wait.Frame, () => Find(SceneFrame.CanvasName)?.SortingOrder = SceneFrame.CanvasOrder);

    // Within its own scene only: the loading screen may be up, with canvases of the same names.
    Node? Find(string name) => Node.Scene?.Roots.Select(root => root.Find(name)).FirstOrDefault(found => found is not null);

    static void Ensure<T>(Node? node) where T : Component, new()
    {
        if (node is not null && node.Get<T>() is null)
            node.Add(new T());
    }
}
