namespace Stovetide.Game;

/// <summary>The boosters that change how the kitchen works. They can be bought in mid-level, so ask when it matters.</summary>
public static class KitchenBoosters
{
    public static bool AntiOverCook => IsActive(ItemIds.Anti_OverCook);
    public static bool InstantCook => IsActive(ItemIds.Instant_Cook);
    public static bool AutoServe => IsActive(ItemIds.AutoServe);

    static bool IsActive(int item) => LevelDataController.Instance.CheckItemActive(item);
}
