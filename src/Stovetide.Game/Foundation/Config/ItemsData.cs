namespace Stovetide.Game;

/// <summary>The booster catalogue.</summary>
public sealed class ItemsData
{
    public const string Resource = "item_config";

    public ItemData[] items = [];

    public ItemData? GetItemDataById(int itemId) => items.WithId(itemId);

    public string GetItemName(int itemId) => GetItemDataById(itemId)?.itemName ?? "";

    public int GetItemCost(int itemId) => GetItemDataById(itemId)?.cost ?? -1;

    public bool IsItemUnlock(int itemId) => GetItemDataById(itemId)?.IsUnlock() ?? false;

    public string? GetItemUnlockMessage(int itemId) => GetItemDataById(itemId)?.GetItemUnlockMessage();

    public int GetStateUnlock(int itemId) => GetItemDataById(itemId)?.GetStateUnlock() ?? 0;

    /// <summary>Any unlocked item; any item at all while none is.</summary>
    public int GetRandomItemId() =>
        Rng.Pick(Array.FindAll(items, item => item.IsUnlock()) is [_, ..] open ? open : items).id;
}

public sealed class ItemData : ConfigEntry
{
    public string itemName = "";

    /// <summary>"chapter_level" or "chapter_level_state": the first level in which the item can be used.</summary>
    public string unlock = "";

    /// <summary>In rubies.</summary>
    public int cost;

    /// <summary>The chapter and the level.</summary>
    public int[] GetUnlockCondition() => ConfigText.Numbers(unlock)![..2];

    public int GetStateUnlock() => ConfigText.Numbers(unlock)!.ElementAtOrDefault(2);

    /// <summary>An item of any restaurant's first level is open from the very start.</summary>
    public bool IsUnlock() =>
        GetUnlockCondition() is [var chapter, var level]
            && (level == 1 || DataController.Instance.GetLevelState(chapter, level - 1) > 0);

    public string GetItemUnlockMessage()
    {
        var condition = GetUnlockCondition();
        return Texts.Format("item_panel_message", condition[1] - 1, RestaurantData.DisplayName(condition[0]));
    }
}
