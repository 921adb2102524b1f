/*
 * Accepts a request to focus the key box, without effect.
 */
namespace Stovetide.Game;

// PENDING
public sealed class LevelSelectorController : Component
{
    public void FocusBoxKey() { }
}
