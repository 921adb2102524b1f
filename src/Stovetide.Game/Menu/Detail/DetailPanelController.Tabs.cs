/*
 * Switches the detail panel between the level map and the two upgrade views, keeps the marks on
 * the upgrade tabs current and flies coins to the open view's button. The map is kept and only
 * hidden, while an upgrade view is spawned under upgradeTrans when its tab opens and let go when
 * another tab replaces it, so these methods leave at most one of the two views set.
 */
namespace Stovetide.Game;

public sealed partial class DetailPanelController
{
    const int PaidCoins = 5;
    const float CoinSeconds = 0.3f;
    const float BeatSeconds = 0.05f;

    public required SelectlevelTabController selectlevelTabController;
    public required UpgradeMarks ingredientMarks;
    public required UpgradeMarks machineMarks;

    /// <summary>The parent of the upgrade views.</summary>
    public required Node upgradeTrans;

    /// <summary>Where the coins of a payment start.</summary>
    public required Node upgradeCoinTrans;

    /// <summary>Where they land; set by the open upgrade view.</summary>
    public Node? upgradeBtn;

    /// <summary>
    /// Null means that no such view is open, which is what lets a press of its tab spawn one.
    /// </summary>
    public IngredientUpgradeController? ActiveIngredientUpgrade { get => field.OrNull(); set; }
    public MachineUpgradeController? ActiveMachineUpgrade { get => field.OrNull(); set; }

    /// <summary>
    /// Unlike the upgrade tabs this has no early return, so a call while the map is open loads it
    /// again. The cheats rely on that to show the new wins.
    /// </summary>
    public void OnClickLevelSelect()
    {
        CloseUpgradeViews();
        levelSelectorController.Init(Data.currentChapter);
        selectlevelTabController.OnClickTab(Levels - 1);
    }

    public void OnClickIngredientUpgrade()
    {
        if (ActiveIngredientUpgrade is not null)
            return;
        MakeRoomForUpgrades(Ingredients);
        ActiveIngredientUpgrade = IngredientUpgradeController.Spawn(upgradeTrans);
    }

    public void OnClickMachineUpgrade()
    {
        if (ActiveMachineUpgrade is not null)
            return;
        MakeRoomForUpgrades(Machines);
        ActiveMachineUpgrade = MachineUpgradeController.Spawn(upgradeTrans);
    }

    public void UpdateNotiIcon()
    {
        ingredientMarks.ShowFor(IngredientUpgrade.AllOf(Data.currentChapter));
        machineMarks.ShowFor(MachineUpgrade.AllOf(Data.currentChapter));
    }

    public void AnimPayCoin()
    {
        if (upgradeBtn.Exists())
            StartRoutine(PayCoins(upgradeBtn));
    }

    // Gold can arrive from the shop or a video while the panel is open.
    protected override void OnStart() => Data.onDataChange += RefreshIfOpen;

    protected override void OnDestroyed() => DataController.InstanceOrNull?.onDataChange -= RefreshIfOpen;

    void RefreshIfOpen()
    {
        // A closed panel can skip this, because DelayOpen updates the marks at the next opening.
        if (Panel.IsActive)
            UpdateNotiIcon();
    }

    void OpenTab(int panelIndex)
    {
        switch (panelIndex)
        {
            case Levels: OnClickLevelSelect(); break;
            case Ingredients: OnClickIngredientUpgrade(); break;
            default: OnClickMachineUpgrade(); break;
        }
    }

    void MakeRoomForUpgrades(int panelIndex)
    {
        levelSelectorController.HidePanel();
        CloseUpgradeViews();
        // The panel constants count from 1 and the strip from 0, so Machines, 3, lights tab 2.
        selectlevelTabController.OnClickTab(panelIndex - 1);
        DismissPlayHint();
    }

    /// <summary>
    /// DelayOpen and Close call this too, when there may be nothing to close. Clearing both fields
    /// matters as much as hiding the views: a field left set would make its tab return early.
    /// </summary>
    void CloseUpgradeViews()
    {
        ActiveIngredientUpgrade?.HidePanel();
        ActiveMachineUpgrade?.HidePanel();
        (ActiveIngredientUpgrade, ActiveMachineUpgrade) = (null, null);
    }

    /// <summary>
    /// Five coins leave 0.05 seconds apart and each flies for 0.3, so the last one starts at about
    /// 0.2, before the first lands, and arrives at about 0.5.
    /// </summary>
    IEnumerable<Wait> PayCoins(Node target)
    {
        var destination = target.Position;
        for (var paid = 0; paid < PaidCoins; paid++)
        {
            var coin = ResourceController.Instance.menuCoinProp().Ordered(SceneFrame.PropsOrder)
                .AddTo(this, upgradeCoinTrans.Position);
            coin.MoveTo(destination, CoinSeconds).Then(() =>
            {
                target.ScaleTo(1.1f, BeatSeconds).Then(target.ScaleTo(1, BeatSeconds));
                coin.Node.Destroy();
            });
            yield return Wait.RealSeconds(BeatSeconds);
        }
    }
}
