namespace Stovetide.Game;

/// <summary>Sells the Gold Pass, at the price for the player's class.</summary>
public sealed class XmasPassPanelController : SeasonPanel
{
    public const string PackId = "Gold Pass";
    public const string DoublePackId = "Double Gold Pass";

    public required Node minPriceBtn;
    public required Node maxPriceBtn;

    protected override UIType Kind => UIType.XmasPassPanel;

    /// <summary>The grant, for when the store has been paid.</summary>
    public void OnClickBuy()
    {
        Season.HasUnlockVip = true;
        Data.SaveData(false);
        OnHide();
        foreach (var panel in Scenes.FindAll<PassPanel>())
        {
            panel.HandleData();
            panel.SetActiveBuyPassBtn();
        }
    }

    protected override void OnStart()
    {
        minPriceBtn.SetActive(Season.IsNormalUser);
        maxPriceBtn.SetActive(!Season.IsNormalUser);
    }
}
