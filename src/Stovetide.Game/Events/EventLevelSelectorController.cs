namespace Stovetide.Game;

// PENDING: the tester tools find it by type while its map is closed.
public sealed class EventLevelSelectorController : Component
{
    public void Init(int chapter) { }

    public void CheatLevel(int chapter, int level) { }
}
