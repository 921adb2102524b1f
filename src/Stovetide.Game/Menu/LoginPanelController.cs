/*
 * Both builders return the same view on a bare node, which pops the UI stack and destroys that
 * node when it starts.
 */
namespace Stovetide.Game;

// PENDING
public sealed class LoginPanelController : UIView
{
    protected override void OnStart()
    {
        UIController.Instance.PopUiOutStack();
        Node.Destroy();
    }
}

// PENDING
public static class LoginPanelView
{
    public static LoginPanelController Build() => new Node().Add(new LoginPanelController());

    public static LoginPanelController BuildReward() => new Node().Add(new LoginPanelController());
}
