namespace Stovetide.Game;

/// <summary>One row of the level map: up to three levels, the road from each, and perhaps the key box.</summary>
public sealed class LevelBtnContainer : Component
{
    public const int Slots = 3;

    const float SlotRevealSeconds = 0.2f;

    public required LevelBtnController[] levelBtns;

    /// <summary>The road that leaves each slot.</summary>
    public required RoadPiece[] roads;

    public void Init(int chapter, int[] levelsIndex, bool isLastContainer)
    {
        foreach (var (slot, level) in levelsIndex.Index())
            SetUp(slot, chapter, level);
        if (isLastContainer)
            AddKeyBox(levelsIndex.Length);
    }

    /// <summary>Like <see cref="Init"/>, a slot at a time.</summary>
    public IEnumerable<Wait> InitWithDelay(int chapter, int[] levelsIndex, bool isLastContainer)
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
            Flourish.Bounce(AddKeyBox(levelsIndex.Length));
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

    KeyBoxBtnController AddKeyBox(int slot) => KeyBoxBtnController.Spawn(levelBtns[slot].Node.LocalPosition, Node);
}

/// <summary>A stretch or a turn of the map's road, which is gold once it has been travelled.</summary>
public sealed class RoadPiece(Image image, string shape) : Component
{
    public void Show(bool travelled) => image.Art = $"menu/levels/{shape}-{(travelled ? "gold" : "cream")}";
}
