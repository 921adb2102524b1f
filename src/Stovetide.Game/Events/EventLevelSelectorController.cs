namespace Stovetide.Game;

// PENDING
public sealed class EventLevelSelectorController : Component
{
    public void Init(int chapter) { }
}
