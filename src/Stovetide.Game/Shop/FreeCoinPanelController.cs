/*
 * Hands control straight back without an offer: on start it invokes the callback and then destroys
 * its node.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FreeCoinPanelController : UIView
{
    public Action? callBack;

    public void Init(int rewardGoldAmount) { }

    protected override void OnStart()
    {
        callBack?.Invoke();
        Node.Destroy();
    }
}

// PENDING
public static class FreeCoinPanelView
{
    public static FreeCoinPanelController Build() => new Node().Add(new FreeCoinPanelController());
}
