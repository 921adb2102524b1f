namespace Stovetide.Game;

/// <summary>The levels of one restaurant, main or event, and how far the player has climbed them.</summary>
readonly struct LevelLadder(int count, Func<int, int> stateOf)
{
    IEnumerable<int> Levels => Enumerable.Range(1, Math.Max(count, 0));

    /// <summary>The highest level won; 0 for none.</summary>
    public int Highest => Levels.LastOrDefault(IsWon);

    /// <summary>The first level that has not been won more often than the last one.</summary>
    public int Next
    {
        get
        {
            for (var level = 1; level < count; level++)
            {
                if (stateOf(level) <= stateOf(count))
                    return level;
            }
            return Math.Max(count, 1);
        }
    }

    /// <summary>The first level that still holds its key, or else the next to play.</summary>
    public int Focus(Func<int, bool> hasGivenKey) => Levels.FirstOrDefault(level => !hasGivenKey(level), Next);

    /// <summary>The level by which machines and ingredients unlock. Whoever replays a restaurant has all of them.</summary>
    public int Reached(int currentLevel)
    {
        var highest = Highest;
        return Math.Max(highest >= Next && highest > 1 ? count + 1 : highest, currentLevel);
    }

    bool IsWon(int level) => stateOf(level) > 0;
}
