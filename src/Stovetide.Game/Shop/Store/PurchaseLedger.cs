namespace Stovetide.Game;

/// <summary>What follows every purchase, whatever was bought.</summary>
public static class PurchaseLedger
{
    /// <summary>For a purchase whose goods have just been granted.</summary>
    public static void Settle(StorePurchase purchase, Pack pack)
    {
        var paidBefore = Prefs.GetFloat(IAPPackHelper.IAP_VALUE);
        PlayerClassifyController.Instance.RecordPurchase(pack.price);

        // The store forgets the purchase only when the goods are on disk, so a crash before that loses nothing.
        DataController.Instance.SaveData(false);
        Prefs.Save();
        Shared.Get<IStore>().Finish(purchase);

        AppOpen.Instance.isJustIAP = true;
        AppOpen.Instance.CountDownAfterIAP();
        var level = LevelPlayed.Code;
        RemoteServiceController.Instance.TrackingIAPOnLevel(pack.id, level);
        if (paidBefore == 0)
            RemoteServiceController.Instance.TrackingFisrtIAP(pack.id, level);
    }
}
