namespace Stovetide.Game;

// PENDING: in a level, too few rubies open GamePlayBuyRuby.Spawn(parent).
public sealed class EnergyPanelController : UIView
{
    public static void Spawn(Node parent, Action? onBuyCallback) { }
}
