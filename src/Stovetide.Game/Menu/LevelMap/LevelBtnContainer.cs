namespace Stovetide.Game;

/// <summary>One row of the level map: up to three levels, the road from each, and perhaps the key box.</summary>
public sealed class LevelBtnContainer : Component
{
    public const int Slots = 3;

    const float SlotRevealSeconds = 0.2f;
    const float JointOverlap = 1.12f;

    public required LevelBtnController[] levelBtns;

    /// <summary>The road that leaves each slot.</summary>
    public required RoadPiece[] roads;

    /// <param name="chapter">The restaurant.</param>
    /// <param name="levelsIndex">The row's levels, in the road's order; none in a row that holds only the box.</param>
    /// <param name="isLastContainer">The box follows the row's levels.</param>
    /// <param name="groupEnd">The last level of the box's group, from which the road runs to a box alone in its row.</param>
    public void Init(int chapter, int[] levelsIndex, bool isLastContainer, int groupEnd)
    {
        foreach (var (slot, level) in levelsIndex.Index())
            SetUp(slot, chapter, level);
        if (isLastContainer)
            AddKeyBox(BoxSlot(chapter, levelsIndex, groupEnd));
    }

    /// <summary>Like <see cref="Init"/>, a slot at a time.</summary>
    public IEnumerable<Wait> InitWithDelay(int chapter, int[] levelsIndex, bool isLastContainer, int groupEnd)
    {
        yield return Wait.Frame;
        for (var slot = 0; slot < Slots; slot++)
        {
            if (slot < levelsIndex.Length)
            {
                SetUp(slot, chapter, levelsIndex[slot]);
                Flourish.Bounce(levelBtns[slot]);
            }
            yield return Wait.Seconds(SlotRevealSeconds);
        }
        if (isLastContainer)
            Flourish.Bounce(AddKeyBox(BoxSlot(chapter, levelsIndex, groupEnd)));
    }

    public LevelBtnController? GetLevelBtn(int chapter, int id) =>
        Array.Find(levelBtns, button => button.chapter == chapter && button.index == id);

    void SetUp(int slot, int chapter, int level)
    {
        var data = DataController.Instance;
        levelBtns[slot].Init(chapter, level);
        roads[slot].SetActive(level < data.GetTotalLevelsPerRestaurant(chapter) || !data.HasRestaurantRewarded(chapter));
        roads[slot].Show(travelled: data.GetLevelState(chapter, level) > 0);
    }

    // The box takes the slot after the row's last level. Alone in its row it stands at the row's far end, and the row's road
    // runs along to it from the turn above, so that the map's last row is not a box in one corner beside an empty well.
    int BoxSlot(int chapter, int[] levelsIndex, int groupEnd)
    {
        if (levelsIndex.Length > 0)
        {
            // A row kept from an earlier group may still show road past the box.
            foreach (var road in roads[levelsIndex.Length..])
                road.SetActive(false);
            return levelsIndex.Length;
        }
        var travelled = DataController.Instance.GetLevelState(chapter, groupEnd) > 0;
        foreach (var road in roads[..^1])
        {
            road.SetActive(true);
            road.Show(travelled);
            // No cake stands on the joints here to hide them: the pieces overlap a little instead.
            road.Node.LocalScale = new Vector2(JointOverlap, 1);
        }
        return Slots - 1;
    }

    KeyBoxBtnController AddKeyBox(int slot) => KeyBoxBtnController.Spawn(levelBtns[slot].Node.LocalPosition, Node);
}

/// <summary>A stretch or a turn of the map's road, which is gold once it has been travelled.</summary>
public sealed class RoadPiece(Image image, string shape) : Component
{
    public void Show(bool travelled) => image.Art = $"menu/levels/{shape}-{(travelled ? "gold" : "cream")}";
}
