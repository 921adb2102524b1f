namespace Stovetide.Game;

/// <summary>
/// What the open restaurant and the player's upgrades say about the running level: in the main game, or in an event.
/// </summary>
public readonly record struct KitchenData(bool IsEvent)
{
    public static KitchenData Main => new(false);

    static DataController Player => DataController.Instance;
    static EventDataController Event => EventDataController.Instance;
    static int LevelId => LevelDataController.Instance.currentLevel!.id;

    /// <summary>In seconds. Only the main game's follows the player's tier.</summary>
    public float WorkTime(int id) => IsEvent ? Event.GetMachineWorkTime(id) : Player.GetMachineWorkTime(id, false);

    public int MachineLevel(int id) => IsEvent ? Event.GetMachineLevel(id) : Player.GetMachineLevel(id);

    public int MachineCount(int id) => IsEvent ? Event.GetMachineCount(id) : Player.GetMachineCount(id);

    public bool IsMachineUnlocked(int id) =>
        IsEvent ? Event.IsMachineUnlocked(id, LevelId) : Player.IsMachineUnlocked(id, LevelId);

    /// <summary>How many units or plates of a machine stand in the kitchen: none while it is locked.</summary>
    public int UsableCount(int id) => IsMachineUnlocked(id) ? MachineCount(id) : 0;

    public int IngredientLevel(int id) => IsEvent ? Event.GetIngredientLevel(id) : Player.GetIngredientLevel(id);

    public bool IsIngredientUnlocked(int id) =>
        IsEvent ? Event.IsIngredientUnlocked(id, LevelId) : Player.IsIngredientUnlocked(id, LevelId);
}
