namespace Stovetide.Game;

/// <summary>Sets an event restaurant up as a player would have it on reaching a level.</summary>
public static class EventShortcut
{
    const int Never = int.MaxValue;
    const int LevelsPerSeasonReward = 5;

    static readonly Dictionary<int, (int Levels, Raise[] Machines)> Restaurants = new()
    {
        [Chapters.FirstMiniEvent] = (10, [new([5110, 5115], 1), new([5100], 3), new([5120, 5125], 4)]),
        [Chapters.SecondMiniEvent] = (15, [new([5200, 5210, 5215], 1, 4), new([5230, 5235], 3, 6), new([5240], 8, 10)]),
        [Chapters.Seasonal] = (40, [new([140210], 2, 13), new([140200], 2, 14), new([140230], 4, 16), new([140240], 14, 18)]),
    };

    public static void Prepare(int chapter, int id)
    {
        if (!Restaurants.TryGetValue(chapter, out var restaurant))
            return;
        var events = EventDataController.Instance;
        for (var level = 1; level <= restaurant.Levels; level++)
            events.SetLevelState(chapter, level, level < id ? 1 : 0);
        foreach (var raise in restaurant.Machines)
        {
            foreach (var machine in raise.Machines)
                events.SetMachineLevel(machine, id >= raise.ThirdFrom ? 3 : id >= raise.SecondFrom ? 2 : 1);
        }
        if (chapter == Chapters.Seasonal)
            events.SetRestaurantRewarded(chapter, (id - 1) / LevelsPerSeasonReward - 1);
    }

    /// <summary>The levels of play from which some machines are at their second and third upgrade.</summary>
    sealed record Raise(int[] Machines, int SecondFrom, int ThirdFrom = Never);
}
