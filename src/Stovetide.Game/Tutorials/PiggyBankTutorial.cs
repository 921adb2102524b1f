/*
 * Shows no step: on start it runs callBack, if one is set, and destroys its own node.
 */
namespace Stovetide.Game;

// PENDING
public sealed class PiggyBankTutorial : Component
{
    public Action? callBack;

    protected override void OnStart()
    {
        callBack?.Invoke();
        Node.Destroy();
    }
}

// PENDING
public static class PiggyBankTutorialView
{
    public static PiggyBankTutorial Build() => new Node().Add(new PiggyBankTutorial());
}
