namespace Stovetide.Game;

/// <summary>How the items that are sold during a level are named and explained.</summary>
static class ItemLook
{
    /// <summary>An item with no text of its own goes by its name in the catalogue.</summary>
    public static string Name(int itemId)
    {
        var name = DataController.Instance.GetItemName(itemId);
        return Texts.Get($"{name.ToLowerInvariant().Replace(' ', '_')}_item", "") is { Length: > 0 } text ? text : name;
    }

    public static Phrase Description(int itemId) => itemId switch
    {
        ItemIds.Anti_OverCook => Text.Key("shop_anti_overcook"),
        ItemIds.Double_Coin => Text.Key("shop_x2coins"),
        ItemIds.Instant_Cook => Text.Key("shop_instant_cook_item"),
        ItemIds.AutoServe => Text.Key("shop_auto_serve"),
        ItemIds.Pudding => Text.Key("shop_pudding_item"),
        _ => "",
    };
}
