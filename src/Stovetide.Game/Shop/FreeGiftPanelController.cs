/*
 * Holds a callback for its caller and adds no behaviour.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FreeGiftPanelController : UIView
{
    public Action? callBack;
}
