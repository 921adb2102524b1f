/*
 * Spawn builds the panel, fills it from the item's id and only then puts it on the UI stack. The
 * inherited Open stores that id, and OnClickBuy later reads it for both the price and the grant. A
 * purchase, OnClickClose and OnHide share one way out, which runs the caller's callback after the
 * fade.
 */
namespace Stovetide.Game;

/// <summary>Sells a bundle of one item for rubies, without leaving the level.</summary>
public sealed class GamePlayBuyItemPanelController() : ItemOfferPanel(UIType.BuyItemPanel)
{
    public const int BundleSize = 3;

    public required Text costText;
    public required Text descriptionText;

    Action? closeCallBack;

    /// <summary>The callback runs once the panel has closed, whether or not the player bought.</summary>
    public static GamePlayBuyItemPanelController Spawn(int itemId, Node parent, Action? callBack = null)
    {
        var panel = BuyItemView.Build().AddTo(parent);
        panel.Init(itemId);
        panel.closeCallBack = callBack;
        UIController.Instance.Open(UIType.BuyItemPanel, panel);
        return panel;
    }

    public void OnClickBuy()
    {
        var data = DataController.Instance;
        // IsDecided comes first, so a tap during the fade takes no rubies. When TryPay returns
        // false the panel stays open for another attempt.
        if (IsDecided || !TryPay(data.GetItemCost(itemId)))
            return;
        data.AddItem(itemId, BundleSize);
        data.SaveData(false);
        AudioController.Instance.PlaySfx(Sounds.Purchase);
        OnClickClose();
    }

    public void OnClickBuyRuby() => ShowPackInGame();

    public void OnClickClose()
    {
        if (!IsDecided)
            HidePanel(closeCallBack);
    }

    public override void OnHide() => OnClickClose();

    void Init(int item)
    {
        Open(item);
        tittle.Phrase = ItemLook.Name(item);
        descriptionText.Phrase = ItemTexts.Booster(item).Detail;
        // The price covers the whole bundle: at a cost of 30, the player pays 30 for three.
        costText.Value = Label.Number(DataController.Instance.GetItemCost(item));
        itemIcon.Art = RewardCatalog.Icon(item);
    }
}
