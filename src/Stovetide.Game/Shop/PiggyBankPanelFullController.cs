/*
 * Hands out an empty panel from Spawn, which reads neither argument.
 */
namespace Stovetide.Game;

// PENDING
public sealed class PiggyBankPanelFullController : UIView
{
    public Action? callBack;

    public static PiggyBankPanelFullController Spawn(int maxValue, Node parent) => new();
}
