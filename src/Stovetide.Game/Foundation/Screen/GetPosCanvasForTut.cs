namespace Stovetide.Game;

/// <summary>Puts a tutorial's hint on the anchor of that name in the world canvas, if there is one.</summary>
public sealed class GetPosCanvasForTut(string nameOfPos) : Component
{
    protected override void OnCreated()
    {
        if (Scenes.Find(SceneFrame.CanvasWorldName)?.Find(nameOfPos) is { } anchor)
            Node.Position = anchor.Position;
    }
}
