namespace Stovetide.Game;

/// <summary>What one pass of a level asks for. The pass cannot change during play, so this is read once.</summary>
/// <param name="Objective">One of the <see cref="ObjectiveTypes"/>.</param>
/// <param name="Target">How much of it must be collected.</param>
/// <param name="Limit">One of the <see cref="LimitTypes"/>.</param>
/// <param name="Allowance">Seconds or customers.</param>
/// <param name="Condition">One of the <see cref="ConditionTypes"/>.</param>
public readonly record struct LevelGoals(int Objective, int Target, int Limit, int Allowance, int Condition)
{
    public bool HasCondition => Condition > ConditionTypes.None;

    public string ObjectiveIcon => ResourceController.Instance.objectiveSprites[Objective - 1];
    public string LimitIcon => Limit == LimitTypes.Time ? Icons.Clock : Icons.Customer;

    public string? ConditionIcon => Condition switch
    {
        ConditionTypes.NoBurning => Icons.NoBurn,
        ConditionTypes.NoThrowing => Icons.NoTrash,
        ConditionTypes.NoLostCustomer => Icons.NoAngry,
        _ => null,
    };

    public static LevelGoals Of(LevelData level) =>
        new(level.ObjectiveType(), level.Objective(), level.LimitType(), level.Limit(), level.ConditionType());
}
