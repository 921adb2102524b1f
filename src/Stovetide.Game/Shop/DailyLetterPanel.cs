/*
 * Lets the caller go straight on: Init destroys the node and then invokes the callback.
 */
namespace Stovetide.Game;

// PENDING
public sealed class DailyLetterPanel : Component
{
    public void Init(Action? callBack)
    {
        Node.Destroy();
        callBack?.Invoke();
    }
}

// PENDING
public static class DailyLetterView
{
    public static DailyLetterPanel Build() => new Node().Add(new DailyLetterPanel());
}
