/*
 * Takes a request to reset the time and does nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FreeRubyVideoRewards : Component
{
    public void ResetTime() { }
}
