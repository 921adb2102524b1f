namespace Stovetide.Game;

// PENDING: every level needs one too; see LevelScene.AddOffers.
public sealed class ShopController : UIView
{
    public void OpenShopPanel(int panelIndex) { }

    public Action? onShopClose;

    public void OnClickRubyPanel() => GamePlayBuyRuby.Spawn(Node.Parent!);
}
