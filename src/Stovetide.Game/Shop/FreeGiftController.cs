/*
 * Takes the press of the gift button and does nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FreeGiftController : Component
{
    public void OnClickFreeGiftBtn() { }
}
