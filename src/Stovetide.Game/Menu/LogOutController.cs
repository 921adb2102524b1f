/*
 * On starting, the view pops the UI stack and destroys its node; Build ignores signedIn.
 */
namespace Stovetide.Game;

// PENDING
public sealed class LogOutController : UIView
{
    protected override void OnStart()
    {
        UIController.Instance.PopUiOutStack();
        Node.Destroy();
    }
}

// PENDING
public static class LogOutView
{
    public static LogOutController Build(bool signedIn) => new Node().Add(new LogOutController());
}
