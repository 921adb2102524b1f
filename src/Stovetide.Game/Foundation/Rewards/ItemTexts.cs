namespace Stovetide.Game;

/// <summary>The text keys that name each kind of item or reward and, for a booster, explain it.</summary>
public static class ItemTexts
{
    /// <summary>The key of its name; null for an id that has none.</summary>
    public static string? NameKey(int id) => Keys(id).Name;

    /// <summary>The name and the explanation of a booster; both are empty for any other id.</summary>
    public static (Phrase Name, Phrase Detail) Booster(int id) =>
        Keys(id) is (string name, string detail) ? (Text.Key(name), Text.Key(detail)) : ("", "");

    // Gold, rubies, the surprise booster and ice cream are named for the gift rows, and have nothing to explain.
    static (string? Name, string? Detail) Keys(int id) => id switch
    {
        ItemIds.Anti_OverCook => ("anti_overcook_item", "shop_anti_overcook"),
        ItemIds.Add_Customers => ("add_customers_item", "shop_add_cus_item"),
        ItemIds.Add_Seconds => ("add_seconds_item", "shop_add_time_item"),
        ItemIds.Second_Chance => ("second_change_item", "shop_second_chance_item"),
        ItemIds.Pudding => ("pudding_item", "shop_pudding_item"),
        ItemIds.Double_Coin => ("double_coin_item", "shop_x2coins"),
        ItemIds.Instant_Cook => ("instant_cook_item", "shop_instant_cook_item"),
        ItemIds.AutoServe => ("auto_serve_item", "shop_auto_serve"),
        ItemIds.FrozenCombo => ("frozen_combo", "shop_frozen_combo"),
        ItemIds.Gold => ("free_gift_coin", null),
        ItemIds.Gem => ("free_gift_gem", null),
        ItemIds.RandomBooster => ("free_gift_rand_boost", null),
        ItemIds.IceCream => ("free_gift_ice_cream", null),
        _ => (null, null),
    };
}
