/*
 * Opens nothing of its own: Spawn goes straight to the win panel's OnCloseSSEventBox.
 */
namespace Stovetide.Game;

// PENDING
public sealed class SSEventGiftBoxWinPanelController : GiftBoxWinPanelController
{
    public static void Spawn(Node parent) => Scenes.Get<WinPanelController>().OnCloseSSEventBox();
}
