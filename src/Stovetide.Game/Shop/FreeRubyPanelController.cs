/*
 * Hands control straight back without an offer: on start it invokes the callback, then destroys
 * its node.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FreeRubyPanelController : UIView
{
    public Action? callBack;

    public void Init() { }

    protected override void OnStart()
    {
        callBack?.Invoke();
        Node.Destroy();
    }
}

// PENDING
public static class FreeRubyPanelView
{
    public static FreeRubyPanelController Build() => new Node().Add(new FreeRubyPanelController());
}
