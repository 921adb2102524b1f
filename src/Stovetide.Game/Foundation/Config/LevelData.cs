namespace Stovetide.Game;

/// <summary>
/// One level's definition. Each array has a column for each of the three passes, and every read takes the column that
/// the main record's state selects at that moment, for event levels too. Definitions are shared: never change one.
/// </summary>
public sealed class LevelData
{
    public const int Columns = 3;

    /// <summary>Seconds of patience that a strong player loses and a struggling one gains.</summary>
    public const int TierPatience = 5;

    public int chapter = 1;
    public int id = 1;

    /// <summary>The number of wins that earns the level's key.</summary>
    public int key = 1;
    public int[] objectiveType = [1, 1, 1];
    public int[] objective = [10, 10, 10];
    public int[] limitType = [1, 1, 1];
    public int[] limit = [10, 10, 10];
    public int[] conditionType = [1, 1, 1];
    public int[] experiences = [50, 50, 50];

    /// <summary>Three scripts, or six: the second three are for players who have come further in the restaurant.</summary>
    public string[] waves = [];
    public string[] foodSpawnPercents = [];
    public float[] customerSpeed = [0, 0, 0];

    // Seconds.
    public int[] customerIntervals = [5, 5, 4];
    public int[] customerWaitTime = [30, 30, 30];

    public int State => DataController.Instance.GetLevelState(chapter, id);
    public int Column => Math.Clamp(State, 0, Columns - 1);

    /// <summary>One of <see cref="ObjectiveTypes"/>.</summary>
    public int ObjectiveType() => objectiveType[Column];

    public int Objective() => objective[Column];

    /// <summary>One of <see cref="LimitTypes"/>.</summary>
    public int LimitType() => limitType[Column];

    public int Limit() => limit[Column];

    /// <summary>One of <see cref="ConditionTypes"/>.</summary>
    public int ConditionType() => conditionType[Column];

    public int GetRewardExperience() => experiences[Column];

    public string GetCurrentWave() => waves[Column];

    public string GetFoodSpawnPercent() => foodSpawnPercents[Column];

    public float GetCustomerSpeed() => customerSpeed[Column];

    public int GetCustomerAppearInterval() => customerIntervals[Column];

    public int GetCustomerWaitTime() =>
        customerWaitTime[Column] - TierPatience * PlayerClassifyController.Instance.GetPlayerTier();

    public bool IsKeyGranted() => State >= key;

    public bool IsJustGrantKey() => State == key;
}
