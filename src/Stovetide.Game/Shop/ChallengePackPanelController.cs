/*
 * Adds one optional callback to UIView, null until someone assigns it.
 */
namespace Stovetide.Game;

// PENDING
public sealed class ChallengePackPanelController : UIView
{
    public Action? callBack;
}
