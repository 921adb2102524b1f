/*
 * Accepts the call to show the quest icon, and does nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class QuestMenuController : Component
{
    public void DisplayQuestIcon() { }
}
