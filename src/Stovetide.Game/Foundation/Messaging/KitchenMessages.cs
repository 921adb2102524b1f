using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>A seated customer ordered a dish; once for each dish, with where its picture is.</summary>
public sealed record FoodOrdered(int FoodId, Vector3 Picture) : IMessageBody<FoodOrdered>
{
    public Message ToMessage() => new(CookingMessageType.OnFoodOrder, FoodId, Picture);

    public static bool TryRead(Message message, [NotNullWhen(true)] out FoodOrdered? body) =>
        (body = message is { type: CookingMessageType.OnFoodOrder, data: [int food, Vector3 picture, ..] }
            ? new(food, picture)
            : null) is not null;
}

/// <summary>A customer sat down in a level whose goal is hearts: where their heart is.</summary>
public sealed record HeartGoalAt(Vector3 Heart) : IMessageBody<HeartGoalAt>
{
    public Message ToMessage() => new(CookingMessageType.HeartGoal, Heart);

    public static bool TryRead(Message message, [NotNullWhen(true)] out HeartGoalAt? body) =>
        (body = message is { type: CookingMessageType.HeartGoal, data: [Vector3 heart, ..] } ? new(heart) : null) is not null;
}

/// <summary>
/// The level's condition was broken, and where: above a machine or a customer, or at the trash bin, which then
/// comes along.
/// </summary>
public sealed record ConditionViolated(int Condition, Vector3 Position, TrashBin? Bin = null) : IMessageBody<ConditionViolated>
{
    public Message ToMessage() => Bin is null
        ? new(CookingMessageType.OnConditionViolate, Condition, Position)
        : new(CookingMessageType.OnConditionViolate, Condition, Position, Bin);

    public static bool TryRead(Message message, [NotNullWhen(true)] out ConditionViolated? body) =>
        (body = message is { type: CookingMessageType.OnConditionViolate, data: [int condition, Vector3 position, .. var rest] }
            ? new(condition, position, rest is [TrashBin bin, ..] ? bin : null)
            : null) is not null;
}

/// <summary>Food burned where burning breaks no condition: the level's condition, a point above the machine, the machine.</summary>
public sealed record FoodBurned(int Condition, Vector3 Position, Machine Machine) : IMessageBody<FoodBurned>
{
    public Message ToMessage() => new(CookingMessageType.OnFoodBurned, Condition, Position, Machine);

    public static bool TryRead(Message message, [NotNullWhen(true)] out FoodBurned? body) =>
        (body = message is { type: CookingMessageType.OnFoodBurned, data: [int condition, Vector3 position, Machine machine, ..] }
            ? new(condition, position, machine)
            : null) is not null;
}
