/*
 * Hands back a new, unattached panel, whose Init ignores the offers.
 */
namespace Stovetide.Game;

// PENDING
public sealed class GiftBoxPanelController : Component
{
    public static GiftBoxPanelController Spawn(Node parent, bool isBlackFriday) => new();

    public void Init(List<GiftBoxElement> offers) { }
}
