namespace Stovetide.Game;

/// <summary>Looks packs up in the table that is in force at this moment.</summary>
public static class IAPPackHelper
{
    /// <summary>The preference that totals what the player has paid.</summary>
    public const string IAP_VALUE = PlayerClassifyController.TotalPaidKey;

    /// <summary>Parsed afresh each time, so keep what you need of it.</summary>
    public static Packs Table => Packs.Parse(RemoteServiceController.Instance.GetIAPPacksData()) ?? Packs.Shipped;

    public static float GetPackLifeTime(string packId) => Table.GetPackLifeTime(packId);

    public static float GetPackPrice(string productId) => Table.GetPackPrice(productId);
}
