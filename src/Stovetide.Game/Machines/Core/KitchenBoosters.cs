namespace Stovetide.Game;

/// <summary>The boosters that change how the kitchen works. They can be bought in mid-level, so ask when it matters.</summary>
public static class KitchenBoosters
{
    public static bool AntiOverCook => IsActive(ItemType.Anti_OverCook);
    public static bool InstantCook => IsActive(ItemType.Instant_Cook);
    public static bool AutoServe => IsActive(ItemType.AutoServe);

    static bool IsActive(ItemType item) => LevelDataController.Instance.CheckItemActive((int)item);
}
