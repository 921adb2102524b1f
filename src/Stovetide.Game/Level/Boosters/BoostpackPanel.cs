namespace Stovetide.Game;

/// <summary>The main menu's backpack: every item that the player owns.</summary>
public sealed class BoostpackPanel : Component
{
    static readonly int[] itemID =
    [
        ItemIds.Anti_OverCook, ItemIds.Double_Coin, ItemIds.Instant_Cook, ItemIds.AutoServe, ItemIds.Pudding,
        ItemIds.Add_Customers, ItemIds.Add_Seconds, ItemIds.Second_Chance, ItemIds.FrozenCombo,
    ];

    public const string EmptyKey = "backpack_empty";
    public const string EmptyEarlyKey = "backpack_empty_early";

    public required Rig anim;
    public required Node parent;
    public required Node nothingPanel;
    public required Text nothingText;

    /// <summary>
    /// An empty backpack sends the player to the shop only once the shop has a booster to sell; before that, every one
    /// of them is still locked, and playing on is the way to them.
    /// </summary>
    public static string EmptyText => ShopView.BoosterIds.Any(DataController.Instance.IsItemUnlocked) ? EmptyKey : EmptyEarlyKey;

    bool isClosing;

    /// <summary>The close button and the back key both end here; only the first counts.</summary>
    public void Hide()
    {
        if (isClosing)
            return;
        isClosing = true;
        anim.Play(Modal.Disappear);
        Node.Destroy(Modal.CloseSeconds);
    }

    protected override void OnCreated()
    {
        anim.Play(Modal.Appear);
        foreach (var id in itemID.Where(id => DataController.Instance.GetItemQuantity(id) > 0))
            BoostpackView.Element().AddTo(parent).Init(id, RewardCatalog.Icon(id));
        nothingPanel.SetActive(parent.Children.Count == 0);
        nothingText.Phrase = Text.Key(EmptyText);
    }
}

public sealed class BoostPackbackElement : Component
{
    public required Text numTxt;
    public required Image iconItem;
    public required Text nameTxt;

    int id;

    public void Init(int itemId, string sprite)
    {
        id = itemId;
        iconItem.Art = sprite;
        numTxt.Value = $"x{Label.Number(DataController.Instance.GetItemQuantity(id))}";
        nameTxt.Phrase = ItemTexts.Booster(id).Name;
    }

    public void OnClickItemIcon() => Scenes.Get<ItemMessagePanel>().ShowItemDetail(id, iconItem.Art!);
}
