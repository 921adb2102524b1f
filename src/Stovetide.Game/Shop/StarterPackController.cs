namespace Stovetide.Game;

// PENDING: every level needs one too; see LevelScene.AddOffers.
public sealed class StarterPackController : Component
{
    public bool CanDisplayPack() => false;

    public void OpenPackPanel(Action? callBack) { }
}
