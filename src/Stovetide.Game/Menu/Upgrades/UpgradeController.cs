/*
 * Keeps the selected item, its card and all the tab's buttons in step. OnStart draws the buttons
 * and selects one; the button then calls back into OnSelect, which makes it current and redraws
 * the card. From then on a routine redraws time, price, stars and badges once a second, all from
 * the same blink phase.
 */
namespace Stovetide.Game;

/// <summary>An upgrade tab of the detail panel: a button for each item, and the card of the selected one.</summary>
public abstract partial class UpgradeController : Component
{
    const float RefreshSeconds = 1;

    public required UpgradeBtnController[] buttons;
    public required UpgradeDetail detail;

    /// <summary>
    /// Null until OnStart selects a button, and Item reads it unchecked, so nothing that uses Item
    /// may run earlier.
    /// </summary>
    UpgradeBtnController? current;

    /// <summary>The pip that a running upgrade will add blinks with each refresh.</summary>
    bool isLevelActive;

    /// <summary>The selected item. There is one from the tab's first frame.</summary>
    public Upgrade Item => current!.Item;

    protected static DataController Data => DataController.Instance;
    protected static DetailPanelController DetailPanel => Scenes.Get<DetailPanelController>();

    public void HidePanel() => this.Hidden().Node.Destroy();

    public void OnSelect(UpgradeBtnController button)
    {
        current?.OnLostFocus();
        current = button;
        UpdateDetailPanelView();
    }

    protected override void OnStart()
    {
        DetailPanel.upgradeBtn = detail.card.picture;
        CanWatchAds = AdsController.Instance.CanShowAds(AdPlacements.Delivery);
        foreach (var button in buttons)
            button.Init();
        // A running delivery comes first, then a recommended item, then an affordable one. The
        // last resort skips the unlock test, so it may be a locked item, and it needs at least one
        // button.
        var first = Unlocked(item => item.IsUpgrading)
            ?? Unlocked(item => item.IsRecommended)
            ?? Unlocked(item => item.IsAffordable)
            ?? buttons[0];
        first.Select();
        StartRoutine(DeliveredTimeUpgrade());
    }

    UpgradeBtnController? Unlocked(Func<Upgrade, bool> isWanted) =>
        Array.Find(buttons, button => button.Item.IsUnlocked && isWanted(button.Item));

    void UpdateDetailPanelView()
    {
        detail.Show(Item);
        UpdateDisplayDeliveredTime();
        UpdateDisplayAdsBtn();
        // ShowDelivery has just chosen the visible area, so the button bounces when there is an
        // offer and not during a delivery.
        if (detail.card.upgradeBtn.Node.IsActive)
            Flourish.Bounce(detail.card.upgradeBtn);
    }

    void UpdateDisplayDeliveredTime()
    {
        deliveredTime = Item.SecondsLeft;
        detail.ShowDelivery(Item, FinishPrice(deliveredTime));
        detail.ShowStars(Item, isLevelActive);
        foreach (var button in buttons)
            button.ShowStatus(isLevelActive);
        DetailPanel.UpdateNotiIcon();
    }

    IEnumerable<Wait> DeliveredTimeUpgrade()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            isLevelActive = !isLevelActive;
            UpdateDisplayDeliveredTime();
        }
    }
}
