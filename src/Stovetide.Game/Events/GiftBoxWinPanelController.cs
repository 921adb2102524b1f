/*
 * Shows no box and reports it closed to the win panel.
 */
namespace Stovetide.Game;

// PENDING
public class GiftBoxWinPanelController : UIView
{
    public static void Spawn(Node parent, bool isBlackFriday) => Scenes.Get<WinPanelController>().OnCloseBlackBox();
}
