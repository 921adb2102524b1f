namespace Stovetide.Game;

public sealed partial class GameData
{
    public const int BASE_LEVEL_TIER1 = 350;
    public const int BASE_LEVEL_TIER2 = 2051;
    public const int BASE_LEVEL_INCREASE_TIER1 = 10;
    public const int BASE_LEVEL_INCREASE_TIER2 = 115;

    const int FirstLevelOfTier2 = 10;

    /// <summary>The player's level, from 1 and without a top.</summary>
    public int Level => ClimbLadder().Level;

    /// <summary>What the step from the current level to the next costs.</summary>
    public int GetLevelUpExperience() => StepCost(Level);

    /// <summary>The experience earned inside the current level.</summary>
    public int GetLevelRemainExperience() => ClimbLadder().Remainder;

    static int StepCost(int level) => level < FirstLevelOfTier2
        ? BASE_LEVEL_TIER1 + BASE_LEVEL_INCREASE_TIER1 * (level - 1)
        : BASE_LEVEL_TIER2 + BASE_LEVEL_INCREASE_TIER2 * (level - FirstLevelOfTier2);

    (int Level, int Remainder) ClimbLadder()
    {
        var (level, remainder) = (1, xp);
        while (remainder >= StepCost(level))
            remainder -= StepCost(level++);
        return (level, remainder);
    }
}
