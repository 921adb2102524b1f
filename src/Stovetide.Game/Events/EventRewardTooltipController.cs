namespace Stovetide.Game;

// PENDING: a threshold past the last page shows nothing.
public sealed class EventRewardTooltipController : Component
{
    public static EventRewardTooltipController Spawn(int chapter, Node parent) => new();

    public void Init(int threshold) { }
}
