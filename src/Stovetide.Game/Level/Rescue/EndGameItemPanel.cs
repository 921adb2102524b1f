namespace Stovetide.Game;

/// <summary>Opens a level's rescue offers.</summary>
public sealed class EndGameItemPanel : Component
{
    const int FirstGift = 3;

    /// <summary>A video rescues a level only once.</summary>
    public bool hasWatchAds;

    public void Init(int itemId)
    {
        var data = DataController.Instance;
        if (!data.HasClaimFree(itemId))
        {
            data.AddItem(itemId, FirstGift);
            data.ClaimFree(itemId);
            data.SaveData(false);
        }
        BuyOrWatchAdsItemPanel.Spawn(itemId, Node.Parent!);
    }
}
