/*
 * Accepts the call that starts the game's events, without acting on it.
 */
namespace Stovetide.Game;

// PENDING
public sealed class EventManager : Component
{
    public void InitiateGameEvent() { }
}
