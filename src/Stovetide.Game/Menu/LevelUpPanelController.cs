/*
 * Spawn ignores its arguments and displays the main menu's panel.
 */
namespace Stovetide.Game;

// PENDING
public sealed class LevelUpPanelController : UIView
{
    public static void Spawn(int level, int rewards, Node parent) => MainMenuController.Instance.DisplayMenuPanel();
}
