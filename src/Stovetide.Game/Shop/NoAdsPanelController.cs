/*
 * Provides a no-ads panel that is a bare node with its controller, and a display check that
 * answers false.
 */
namespace Stovetide.Game;

// PENDING
public sealed class NoAdsPanelController : UIView
{
    public Action? callBack;

    public static bool CanDisplayNoAdsPanel() => false;
}

// PENDING
public static class NoAdsPanelView
{
    public static NoAdsPanelController Build() => new Node().Add(new NoAdsPanelController());
}
