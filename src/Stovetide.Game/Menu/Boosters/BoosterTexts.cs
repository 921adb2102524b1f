/*
 * Maps a booster's item id to the text keys of its name and its explanation.
 */
namespace Stovetide.Game;

/// <summary>The name and the explanation of each booster; both are empty for any other id.</summary>
public static class BoosterTexts
{
    /// <summary>
    /// The keys follow no common pattern, so each booster needs its own arm. An id without one gets
    /// two empty phrases rather than an exception, which means that a new booster left out here
    /// shows up as blank text and not as an error.
    /// </summary>
    public static (Phrase Name, Phrase Detail) Of(int itemId) => itemId switch
    {
        ItemIds.Anti_OverCook => (Text.Key("anti_overcook_item"), Text.Key("shop_anti_overcook")),
        ItemIds.Add_Customers => (Text.Key("add_customers_item"), Text.Key("shop_add_cus_item")),
        ItemIds.Add_Seconds => (Text.Key("add_seconds_item"), Text.Key("shop_add_time_item")),
        ItemIds.Second_Chance => (Text.Key("second_change_item"), Text.Key("shop_second_chance_item")),
        ItemIds.Pudding => (Text.Key("pudding_item"), Text.Key("shop_pudding_item")),
        ItemIds.Double_Coin => (Text.Key("double_coin_item"), Text.Key("shop_x2coins")),
        ItemIds.Instant_Cook => (Text.Key("instant_cook_item"), Text.Key("shop_instant_cook_item")),
        ItemIds.AutoServe => (Text.Key("auto_serve_item"), Text.Key("shop_auto_serve")),
        ItemIds.FrozenCombo => (Text.Key("frozen_combo"), Text.Key("shop_frozen_combo")),
        _ => ("", ""),
    };
}
