namespace Stovetide.Game;

// PENDING
public sealed class EventPackPanelController : UIView
{
    public Action? callBack;

    /// <summary>The slot is 0 to 3.</summary>
    public static EventPackPanelController Spawn(int slot, Node parent) => new();
}
