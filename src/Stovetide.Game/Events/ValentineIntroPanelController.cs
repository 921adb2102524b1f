/*
 * Holds a callback that other code can set.
 */
namespace Stovetide.Game;

// PENDING
public sealed class ValentineIntroPanelController : UIView
{
    public Action? callBack;
}
