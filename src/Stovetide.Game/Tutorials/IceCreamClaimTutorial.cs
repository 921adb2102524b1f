/*
 * Accepts an ice cream truck and returns at once, opening no overlay.
 */
namespace Stovetide.Game;

// PENDING
public sealed class IceCreamClaimTutorial : Component
{
    public static void Spawn(IceCreamController truck) { }
}
