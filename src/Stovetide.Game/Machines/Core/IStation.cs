namespace Stovetide.Game;

/// <summary>Anything on the worktop that food passes through: a holder, a machine, a plate.</summary>
public interface IStation : IHasNode
{
    /// <summary>The machine id or, for a holder or topping, the ingredient id.</summary>
    int Id { get; }

    Wiring Wiring { get; }

    /// <summary>Bought and unlocked.</summary>
    bool IsOpen { get; }

    /// <summary>What a player sees in it now.</summary>
    Load Load { get; }

    void OnTap();
}

/// <summary>
/// Where a station's food comes from and where it goes. Recipes are traced along these, so they must tell the truth.
/// </summary>
/// <param name="Supply">How it comes by its food.</param>
/// <param name="Outlet">What becomes of the food when it is handed on.</param>
/// <param name="Targets">Where it is handed to, in the order in which they are tried.</param>
public sealed record Wiring(Supply Supply, Outlet Outlet, params IReadOnlyList<IStation> Targets)
{
    /// <summary>The only foods that it makes or takes; empty for a plate or an oven that takes any.</summary>
    public IReadOnlyList<int> Foods { get; init; } = [];

    /// <summary>Hands its food on with no tap.</summary>
    public bool IsAutomatic { get; init; }

    public bool Takes(int foodId) => Foods.Count == 0 || Foods.Contains(foodId);
}

public enum Supply
{
    /// <summary>From the stations that have it among their targets.</summary>
    Fed,

    /// <summary>It never runs out.</summary>
    Endless,

    /// <summary>It starts each batch by itself.</summary>
    SelfStarting,

    /// <summary>A tap on it starts a batch.</summary>
    TapStarted,
}

public enum Outlet
{
    /// <summary>To a guest.</summary>
    Serve,

    /// <summary>Into an empty target.</summary>
    Place,

    /// <summary>Onto the dish of the first target that it fits.</summary>
    Merge,
}

/// <summary>The food in a station; the default is none.</summary>
public readonly record struct Load(MachineStates State, int FoodId, int Portions = 1)
{
    public bool IsEmpty => State == MachineStates.Standby;
    public bool IsReady => State == MachineStates.Completed;

    public static Load Ready(int foodId, int portions = 1) => new(MachineStates.Completed, foodId, portions);

    public static Load Of(Food? food) => food is null ? default : Ready(food.FoodId);

    /// <summary>For a row of slots that all hold the same dish.</summary>
    public static Load Of(Food?[] slots) => Array.Find(slots, food => food is not null) is { } first
        ? Ready(first.FoodId, slots.Count(food => food is not null))
        : default;
}
