namespace Stovetide.Game;

/// <summary>Grants the purchases that an earlier run was paid for and never finished, once the save is loaded.</summary>
public sealed class IAPSilentProcesser : RunService<IAPSilentProcesser>
{
    const float FirstWait = 1;

    readonly List<StorePurchase> iapPacks = [];

    /// <summary>Set when the save has been loaded.</summary>
    public bool canProcessIAP { get; set; }

    public void OnCompletePurchase(StorePurchase product) => iapPacks.Add(product);

    protected override void OnServiceCreated()
    {
        foreach (var purchase in Shared.Get<IStore>().Unfinished)
            OnCompletePurchase(purchase);
    }

    protected override void OnStart() => StartRoutine(ProcessWhenLoaded());

    IEnumerable<Wait> ProcessWhenLoaded()
    {
        yield return Wait.Seconds(FirstWait);
        yield return Wait.Until(() => canProcessIAP);
        iapPacks.ForEach(ProcessPurchase);
        DataController.Instance.SaveData(false);
        Node.Destroy();
    }

    // A product that this version does not know stays with the store, for one that does.
    static void ProcessPurchase(StorePurchase purchase)
    {
        var table = Packs.Shipped;
        if ((table.GetPackById(purchase.ProductId) ?? table.GetPackByTier(purchase.ProductId)) is not { } pack)
            return;
        pack.Grant();
        PurchaseLedger.Settle(purchase, pack);
    }
}
