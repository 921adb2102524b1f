/*
 * Accepts the call that starts the quests, and does nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class QuestController : RunService<QuestController>
{
    public void InitiateQuest() { }
}
