namespace Stovetide.Game;

/// <summary>
/// Holds the pack table and sells from it. It outlives the panels, so a purchase is granted even if its panel has gone.
/// </summary>
public sealed class IAPPackController : RunService<IAPPackController>
{
    Packs shipped = new();

    /// <summary>The shipped table, until the remote values have come or been given up on.</summary>
    public Packs listPack { get; private set; } = new();

    public bool IsPurchasing { get; private set; }

    static IStore Store => Shared.Get<IStore>();

    /// <summary>
    /// What a pack holds. That is always as shipped: remote values change only products, prices and lifetimes.
    /// </summary>
    public Pack GoodsOf(string packId) =>
        shipped.GetPackById(packId) ?? throw new KeyNotFoundException($"No pack is named \"{packId}\".");

    /// <summary>The store's product for a pack; "" when the table has no such pack.</summary>
    public string GetPackTierByName(string packName) => listPack.GetPackById(packName)?.tier ?? "";

    /// <summary>As the store writes it; null while the pack cannot be bought.</summary>
    public string? GetPriceText(string packId) => Store.IsInitialised ? Store.PriceText(GetPackTierByName(packId)) : null;

    /// <summary>Runs <paramref name="grant"/> once if the player pays, and saves; not at all on a cancel or a failure.</summary>
    public void Buy(string packId, Action grant)
    {
        if (IsPurchasing)
            return;
        if (GetPriceText(packId) is null || listPack.GetPackById(packId) is not { } pack)
        {
            FloatNotificationPanelController.Spawn(Text.Key("store_unavailable"));
            return;
        }
        IsPurchasing = true;
        Store.Purchase(pack.tier, purchase =>
        {
            IsPurchasing = false;
            if (purchase is null)
                return;
            grant();
            PurchaseLedger.Settle(purchase, pack);
        });
    }

    protected override void OnServiceCreated() => Stock(shipped = Packs.Shipped);

    protected override void OnStart() => After(
        Wait.Until(() => RemoteServiceController.InstanceOrNull is { HasGateEnded: true }),
        () => Stock(IAPPackHelper.Table));

    void Stock(Packs table)
    {
        listPack = table;
        // The name counts what the pack holds, and that is as shipped whatever the remote table says.
        Store.Initialise(table.packs.Select(pack =>
            new StoreProduct(pack.tier, StoreTitles.Of(shipped.GetPackById(pack.id) ?? pack), pack.price)));
    }
}
