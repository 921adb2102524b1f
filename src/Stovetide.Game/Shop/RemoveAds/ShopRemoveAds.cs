namespace Stovetide.Game;

/// <summary>Hides its node once there are no ads left to remove, even while the game is paused.</summary>
public class WhileAdsRemain : Component
{
    protected override void OnLateFrame()
    {
        if (DataController.Instance.RemoveAds == 1)
            Node.SetActive(false);
    }
}

/// <summary>The shop's entry that sells nothing but the removal of ads.</summary>
public sealed class ShopRemoveAds : WhileAdsRemain
{
    public const string PackId = "Remove Ads";

    /// <summary>The grant, for when the store has been paid.</summary>
    public static void OnBtnBuyClick()
    {
        DataController.Instance.RemoveAds = 1;
        DataController.Instance.SaveData(true);
    }
}
