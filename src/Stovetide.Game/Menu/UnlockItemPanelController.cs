/*
 * Declares a view whose Init accepts an item id and changes nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class UnlockItemPanelController : UIView
{
    public void Init(int itemId) { }
}
