/*
 * Accepts a request for an item's hint, without calling clickCallBack.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FreeItemTutorialPanel : Component
{
    public static void Spawn(int itemId, Node parent, Action clickCallBack) { }
}
