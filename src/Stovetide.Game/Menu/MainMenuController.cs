namespace Stovetide.Game;

// PENDING
public sealed class MainMenuController : Component
{
    public required Node cameraCanvas;
}
