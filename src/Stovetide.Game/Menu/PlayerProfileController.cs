/*
 * Holds a picture and ignores the news of an avatar.
 */
namespace Stovetide.Game;

// PENDING
public sealed class PlayerProfileController : Component
{
    public required Image profilePic { get; init; }

    public void OnUnlockAvatar(bool active) { }
}
