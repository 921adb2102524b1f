namespace Stovetide.Game;

/// <summary>
/// An event restaurant's levels are played in blocks. A level left without a win takes its whole block back, and with it
/// the upgrades that the block gave. Restaurant 52 is spared.
/// </summary>
public static class EventRollback
{
    static readonly Block[] Barbecue =
    [
        new(1, 3, (5110, 1), (5115, 1), (5100, 1)),
        new(4, 6, (5120, 1), (5125, 1)),
        new(7, 10),
    ];

    static readonly Block[] Seasonal =
    [
        new(1, 5, (140210, 1), (140200, 1), (140230, 1)),
        new(6, 10),
        new(11, 15, (140210, 2), (140200, 2), (140240, 1)),
        new(16, 20, (140230, 2), (140240, 2)),
        new(21, 25),
        new(26, 30),
        new(31, 35),
        new(36, 40),
    ];

    public static void UpdateMiniEvent() => RollBack(Chapters.FirstMiniEvent, EventDataController.LAST_LEVEL_EVENT_1, Barbecue);

    public static void UpdateValentinRestaurant() =>
        RollBack(Chapters.Seasonal, EventDataController.LAST_LEVEL_SSEVENT, Seasonal);

    // The preference holds the level being played, and a win clears it.
    static void RollBack(int chapter, string unfinishedLevelKey, Block[] blocks)
    {
        var unfinished = Prefs.GetInt(unfinishedLevelKey);
        if (unfinished <= 0)
            return;
        if (blocks.FirstOrDefault(block => unfinished <= block.Last) is { } lost)
        {
            foreach (var (machine, level) in lost.Machines)
                EventDataController.Instance.SetMachineLevel(machine, level);
            for (var level = lost.Last - 1; level >= lost.First; level--)
                EventDataController.Instance.SetLevelState(chapter, level, 0);
        }
        Prefs.SetInt(unfinishedLevelKey, 0);
    }

    sealed record Block(int First, int Last, params (int Id, int Level)[] Machines);
}
