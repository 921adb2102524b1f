/*
 * Runs one booster's entry in the shop: its lock, its ruby price or free offer, its stock and its
 * purchase. OnEnabled sets the look from the player's data, and OnClickBuy works out the cost,
 * then either hands it to Buy or leads the player to more rubies. Buy changes and saves the data
 * before it calls ShowPrice again, since claiming the gift turns the button back to a ruby price.
 */
namespace Stovetide.Game;

/// <summary>Sells three of a booster for rubies. The first three may be free.</summary>
public sealed class ShopItemBtnController : Component
{
    public const int Units = 3;

    const float ClickPause = 0.5f;

    static readonly Vector3 PricePlace = new(50, 8, 0);
    static readonly Vector3 FreePlace = new(0, 8, 0);

    // Canvas units. A price shares the button with the ruby; the word for free has the whole face, less its rounded ends.
    public const float PriceWidth = 130;
    const float FreeWidth = 190;

    public required int itemId;
    public required bool canClaimFree;
    public required Image itemIcon;
    public required Node inventoryIcon;
    public required Button buyBtn;
    public required Text costText;
    public required Node rubyIcon;
    public required Text textLock;
    public required Node goLock;
    public required Text txtStock;

    float clickedAt;

    static DataController Data => DataController.Instance;
    static bool IsInMenu => Scenes.Find<MainMenuController>() is not null;

    bool IsFree => canClaimFree && !Data.HasClaimFree(itemId);

    public void OnClickBuy()
    {
        // A click less than half a second of real time after the last accepted one is dropped, so
        // a double tap buys one set, not two. A dropped click doesn't restart the pause.
        if (Time.RealNow - clickedAt < ClickPause)
            return;
        clickedAt = Time.RealNow;
        // Worked out anew on each click, as the gift may have been claimed since. With 30 rubies
        // and a cost of 50, the menu's panel is told of the 20 missing, while a level's shop turns
        // to its ruby tab.
        var cost = IsFree ? 0 : Data.GetItemCost(itemId);
        if (Data.Ruby >= cost)
            Buy(cost);
        else if (IsInMenu)
            Scenes.Get<NeedRubyPanel>().Init(cost - Data.Ruby);
        else
            Scenes.Get<ShopController>().OnClickRubyPanel();
    }

    public void OnClickInfo()
    {
        if (IsInMenu)
            Scenes.Find<ItemMessagePanel>()?.ShowItemDetail(itemId, RewardCatalog.Icon(itemId));
    }

    protected override void OnEnabled()
    {
        // Lets the first click after the entry appears through, however small Time.RealNow still
        // is.
        clickedAt = float.NegativeInfinity;
        var isUnlocked = Data.IsItemUnlocked(itemId);
        textLock.Value = Data.GetItemUnlockMessage(itemId) ?? "";
        goLock.SetActive(!isUnlocked);
        buyBtn.SetActive(isUnlocked);
        itemIcon.Node.Grey = !isUnlocked;
        ShowPrice();
        if (isUnlocked && IsFree && IsAtUnlockLevel() && Scenes.Find(SceneFrame.CanvasOverlayName) is { } overlay)
            FreeItemTutorialPanel.Spawn(itemId, overlay, OnClickBuy);
    }

    /// <summary>
    /// True only for an unlock condition of exactly two values that equal the current level's
    /// chapter and id. Without a level or item data, or with a condition of another length, it is
    /// false.
    /// </summary>
    bool IsAtUnlockLevel() => LevelDataController.Instance.currentLevel is { } level
        && Data.GetItemDataById(itemId)?.GetUnlockCondition() is [var chapter, var id]
        && (level.chapter, level.id) == (chapter, id);

    void Buy(int cost)
    {
        Analytics.LogEvent("shop_boost", ("buy", itemId));
        Data.Ruby -= cost;
        if (cost == 0)
            Data.ClaimFree(itemId);
        Data.AddItem(itemId, Units);
        Data.SaveData(true);
        foreach (var button in Scenes.FindAll<ItemBtnController>())
            button.UpdateDisplay();
        ShopFlights.Items([itemId], Units, buyBtn.Node.Position, inventoryIcon, itemIcon.Node.Get<IconBounce>()!.Restart);
        ShowPrice();
        RemoteServiceController.Instance.TrackingSpendRuby("buy.item", cost);
    }

    void ShowPrice()
    {
        costText.Phrase = IsFree ? Text.Key("common_free") : $"{Data.GetItemCost(itemId)}";
        costText.AtMost(IsFree ? FreeWidth : PriceWidth).At(IsFree ? FreePlace : PricePlace);
        rubyIcon.SetActive(!IsFree);
        txtStock.Phrase = Text.Key("shop_in_stock", Label.Number(Data.GetItemQuantity(itemId)));
    }
}
