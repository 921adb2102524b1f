/*
 * Turns one booster's stock, lock state and selection into a button. A tap selects or deselects it
 * in the shared BuyBoostController, explains the lock, or asks for a purchase. Refresh then
 * redraws everything from the controllers, as the button keeps no copy of its own, and a routine
 * started on enabling repeats this so that changes made elsewhere show too.
 */
namespace Stovetide.Game;

/// <summary>Selects one booster on the booster panel or the pause panel, and shows its stock.</summary>
public sealed class GamePlayItemBtn : Component
{
    public required int itemId;
    public required Node tick;
    public required Node recommendTag;
    public required Node plusIcon;
    public required Chip itemCount;

    /// <summary>Switches between the unlocked look (true) and the locked one.</summary>
    public required Action<bool> showUnlocked;

    /// <summary>The player tapped a booster of which there is none left.</summary>
    public Action<int>? onClickBuy;

    static BuyBoostController Boosters => Scenes.Get<BuyBoostController>();

    int Stock => DataController.Instance.GetItemQuantity(itemId);
    bool IsUnlocked => DataController.Instance.IsItemUnlocked(itemId);
    bool IsAtWork => LevelDataController.Instance.CheckItemActive(itemId);

    public void OnClick()
    {
        if (IsAtWork)
            return;
        if (!IsUnlocked)
            Scenes.Get<ItemMessagePanel>().Show(DataController.Instance.GetItemUnlockMessage(itemId) ?? "");
        else if (Boosters.IsSelected(itemId))
            Boosters.RemoveItem(itemId);
        else if (Stock > 0)
            Boosters.AddItem(itemId);
        else
            onClickBuy?.Invoke(itemId);
        Refresh();
    }

    protected override void OnEnabled() => StartRoutine(KeepFresh());

    IEnumerable<Wait> KeepFresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(1);
        }
    }

    void Refresh()
    {
        var ticked = IsAtWork || Boosters.IsSelected(itemId);
        var offered = IsUnlocked && !IsAtWork;
        // A booster at work looks unlocked even if it is not, but offers nothing.
        showUnlocked(IsUnlocked || IsAtWork);
        tick.SetActive(ticked);
        recommendTag.SetActive(offered && LevelDataController.Instance.GetRecommendItemId() == itemId);
        plusIcon.SetActive(offered && Stock <= 0);
        // With 3 in stock the count shows until the booster is ticked; with 0 the plus takes its
        // place.
        itemCount.SetActive(offered && !ticked && Stock > 0);
        itemCount.Value = Label.Number(Stock);
    }
}
