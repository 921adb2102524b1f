namespace Stovetide.Game;

/// <summary>One row of an event map: up to three levels, the road that joins them, and perhaps the group's box.</summary>
public sealed class EventLevelBtnContainer : Component
{
    public const int Slots = 3;

    public required EventLevelBtnController[] levelBtns;

    /// <summary>The road into each slot, and the one out of the row.</summary>
    public required RoadPiece[] roads;

    public void Init(int chapter, int[] levelsIndex, bool isLastContainer)
    {
        foreach (var (slot, level) in levelsIndex.Index())
            levelBtns[slot].Init(chapter, level);
        if (isLastContainer)
            EventLevelBoxController.Spawn(levelBtns[levelsIndex.Length].Node.LocalPosition, Node);

        var (first, highest) = (Node.SiblingIndex * Slots + 1, EventDataController.Instance.GetHighestLevel(chapter));
        foreach (var (slot, road) in roads.Index())
        {
            var leadsOn = slot < levelsIndex.Length || (slot == levelsIndex.Length && (isLastContainer || slot == Slots));
            road.SetActive(leadsOn && first + slot > 1);
            road.Show(travelled: first + slot - 1 <= highest);
        }
    }

    public EventLevelBtnController? GetLevelBtn(int chapter, int id) =>
        Array.Find(levelBtns, button => button.chapter == chapter && button.index == id);
}
