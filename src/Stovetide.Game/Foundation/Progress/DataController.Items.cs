namespace Stovetide.Game;

public sealed partial class DataController
{
    public int GetItemQuantity(int itemId) => gameData.GetItemQuantity(itemId);

    /// <summary>Refuses an item that the game does not have, and a negative amount.</summary>
    public void AddItem(int itemId, int amount)
    {
        if (!Wallet.AcceptsItem(itemId, amount))
            return;
        gameData.AddItem(itemId, amount);
        MessageManager.Instance.Send(ItemChanged.Added(itemId));
    }

    public void UseItem(int itemId, int amount)
    {
        gameData.UseItem(itemId, amount);
        MessageManager.Instance.Send(ItemChanged.Used(itemId));
    }

    public bool HasClaimFree(int itemId) => gameData.HasClaimFree(itemId);

    public void ClaimFree(int itemId) => gameData.ClaimFree(itemId);

    /// <summary>Adds seconds of unlimited use. Refuses an item that the game does not have, and a negative time.</summary>
    public void AddTimeItem(int itemId, int time)
    {
        if (Wallet.AcceptsItem(itemId, time))
            gameData.AddTimeItem(itemId, time);
    }

    /// <summary>Seconds of unlimited use left as of the last <see cref="UpdateTimeItem"/>.</summary>
    public float GetTimeItem(int itemId) => gameData.GetTimeItem(itemId);

    public double GetTimeStampItem(int itemId) => gameData.GetTimeStampItem(itemId);

    public void UpdateTimeItem() => gameData.UpdateTimeItem();

    public bool IsItemUnlocked(int itemId) => itemsData.IsItemUnlock(itemId);

    public string GetItemName(int itemId) => itemsData.GetItemName(itemId);

    public string? GetItemUnlockMessage(int itemId) => itemsData.GetItemUnlockMessage(itemId);

    public ItemData? GetItemDataById(int itemId) => itemsData.GetItemDataById(itemId);

    public int GetItemCost(int itemId) => itemsData.GetItemCost(itemId);

    public int GetRandomItemId() => itemsData.GetRandomItemId();

    public int[] GetAllItemIds() => [.. itemsData.items.Select(item => item.id).Distinct()];
}
