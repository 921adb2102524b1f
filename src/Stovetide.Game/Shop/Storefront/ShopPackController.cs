/*
 * Hands over a paid bundle and counts the purchases of a limited one. OnClickBuy grants and saves
 * first, then starts the flights if the menu is there, and last counts the purchase, which also
 * refreshes the quota and the button.
 */
namespace Stovetide.Game;

/// <summary>A bundle, of which there may be only so many for each player.</summary>
public sealed class ShopPackController : Component
{
    public const string RoseBundle = "larkfen.grillmoor.valentine.rose";
    public const int RoseCustomer = 3005;

    const int ItemProps = 10;

    public required Pack pack;
    public required Button btnBuy;
    public required Text txtQuota;

    /// <summary>Null for a bundle without a limit.</summary>
    public string? limitedID;
    public int limitedAmount;

    // Where the goods fly; the menu's HUD unless set.
    public Node? rubyIcon;
    public Node? inventoryIcon;

    string CountKey => $"limited24{limitedID}";

    public void SetUpLimitedPack()
    {
        if (limitedID is null)
            return;
        // With a limit of 3 and 1 bought, 2 are left and the button stays live; with 3 bought it
        // goes dead. A count above the limit gives 0, not a negative number.
        var left = Math.Max(0, limitedAmount - Prefs.GetInt(CountKey));
        txtQuota.Value = Label.Fraction(left, limitedAmount);
        btnBuy.Interactable = left > 0;
    }

    /// <summary>The grant, for when the store has been paid.</summary>
    public void OnClickBuy()
    {
        var data = DataController.Instance;
        pack.Grant();
        data.RemoveAds = 1;
        // Set before SaveData, so that the customer goes into the same save as the goods.
        if (limitedID == RoseBundle)
            data.OnUnlockSpecialCustomer(RoseCustomer);
        data.SaveData(true);
        RemoteServiceController.Instance.TrackingEarnRuby(PackDelivery.Source, pack.rubyAmount);
        if (Scenes.Find<MainMenuController>() is { } menu)
            Celebrate(menu.hud);
        if (limitedID is not null)
            CountPurchase();
    }

    protected override void OnStart() => SetUpLimitedPack();

    void Celebrate(MenuHud hud)
    {
        ShopFlights.Rubies(Node.Position, rubyIcon ?? hud.Rubies.Icon!.Node, Sounds.Coin);
        ShopFlights.Items(pack.itemIds, ItemProps, Node.Position, inventoryIcon ?? hud.ShopButton.Node,
            () => AudioController.Instance.PlaySfx(Sounds.Coin));
        if (pack.unlimitedEnergyTime > 0)
            Scenes.Find<EnergyController>()?.PlayUnlimitedEnergyEffect(Node.Position);
    }

    /// <summary>
    /// Call it only for a bundle with a limitedID, as the key is built from it. The count is stored
    /// before SetUpLimitedPack reads it back for the display.
    /// </summary>
    void CountPurchase()
    {
        Prefs.SetInt(CountKey, Prefs.GetInt(CountKey) + 1);
        SetUpLimitedPack();
        var seasonalPanel = Scenes.Find<SSEventPanelController>();
        seasonalPanel?.UpdateRemoveAdsIcon();
        if (limitedID != RoseBundle)
            return;
        seasonalPanel?.OnClickClose();
        LevelDataController.Instance.OnUnlockCustomer(RoseCustomer);
    }
}
