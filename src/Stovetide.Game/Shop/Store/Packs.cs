namespace Stovetide.Game;

/// <summary>One row of the pack table.</summary>
public sealed class Pack
{
    /// <summary>The pack's name in the game.</summary>
    public string id = "";

    /// <summary>The store's identifier of the product.</summary>
    public string tier = "";

    public float price;

    /// <summary>Seconds for which one showing of it as an offer lasts.</summary>
    public float lifeTime;

    public int rubyAmount;

    /// <summary>In minutes.</summary>
    public int unlimitedEnergyTime;

    public int[] itemIds = [];
    public int[] itemAmounts = [];
    public int inviteCoinAmount;

    /// <summary>All that the row grants, as kinds of reward and items.</summary>
    public IEnumerable<(int Id, int Amount)> Contents =>
        itemIds.Zip(itemAmounts, (id, amount) => (Id: id, Amount: amount))
            .Prepend((Id: ItemIds.Energy, Amount: unlimitedEnergyTime))
            .Prepend((Id: ItemIds.Gem, Amount: rubyAmount))
            .Prepend((Id: ItemIds.InviteCoin, Amount: inviteCoinAmount))
            .Where(entry => entry.Amount > 0);

    /// <summary>Each item's id, as often as it is granted.</summary>
    public IEnumerable<int> ItemUnits => itemIds.Zip(itemAmounts, Enumerable.Repeat).SelectMany(units => units);

    /// <summary>Adds the row's contents to the player's progress, without saving.</summary>
    public void Grant()
    {
        var data = DataController.Instance;
        if (rubyAmount > 0)
            data.AddRuby(rubyAmount);
        if (inviteCoinAmount > 0)
            data.AddInviteCoin(inviteCoinAmount);
        if (unlimitedEnergyTime > 0)
            data.AddUnlimitedEnergy(unlimitedEnergyTime);
        foreach (var (item, amount) in itemIds.Zip(itemAmounts))
            data.AddItem(item, amount);
    }
}

/// <summary>Everything that is sold for money.</summary>
public sealed class Packs
{
    public const string ResourceName = "iap_packs";

    public Pack[] packs = [];

    /// <summary>The table that came with the game, whatever the remote values say.</summary>
    public static Packs Shipped => Parse(Resources.Load(ResourceName)) ?? new Packs();

    /// <summary>Null unless the text is a table with rows.</summary>
    public static Packs? Parse(string? json) =>
        FieldJson.TryRead<Packs>(json, out var table) && table.packs is [_, ..] && table.packs.All(IsWhole) ? table : null;

    public Pack? GetPackById(string packId) => Array.Find(packs, pack => pack.id == packId);

    public Pack? GetPackByTier(string productId) => Array.Find(packs, pack => pack.tier == productId);

    public float GetPackLifeTime(string packId) => GetPackById(packId)?.lifeTime ?? 0;

    public float GetPackPrice(string productId) => GetPackByTier(productId)?.price ?? 0;

    static bool IsWhole(Pack? pack) => pack is { id: not null, tier: not null, itemIds: not null, itemAmounts: not null };
}
