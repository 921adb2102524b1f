/*
 * Runs the machine tab and decides when its tutorials appear. On start it selects the bread or
 * plate machine if IsTaught holds for it and spawns the matching lesson. When a delivery starts,
 * OnDeliveryStarted may make a one-time offer to finish it free, which OnClickFreeFinishBtn
 * carries out.
 */
namespace Stovetide.Game;

/// <summary>The machine tab, which also starts the upgrade tutorials.</summary>
public sealed class MachineUpgradeController : UpgradeController
{
    public const int BreadMachine = 110;
    public const int PlateMachine = 100;

    const string FreeFinishKey = "is_clicked_finish";
    const int TutorialLevel = 4;
    const int LastFreeFinishLevel = 15;

    public IReadOnlyList<MachineBtnController> machinesBtn => [.. buttons.Cast<MachineBtnController>()];

    protected override Wait EffectDelay => Wait.Seconds(0.25f);

    /// <summary>
    /// The offer counts as used up once it has been made, or once the player has a result in the
    /// last level that allows it.
    /// </summary>
    static bool IsClickedFinishBtn => Data.GetLevelState(1, LastFreeFinishLevel) > 0 || Prefs.GetInt(FreeFinishKey) == 1;
    static Node TutorialParent => Scenes.Find(SceneFrame.CanvasCameraName)!;

    public static MachineUpgradeController Spawn(Node parent) => UpgradeTabView.Machines(Data.currentChapter).AddTo(parent);

    /// <summary>Opening this tab now would teach the machine's upgrade.</summary>
    public static bool IsTaught(int machineId) =>
        Data.GetNextLevel(1) == TutorialLevel && Data.currentChapter == 1
        && Data.GetMachineUpgradeCost(machineId) < Data.Gold && Data.GetMachineLevel(machineId) < 2;

    public void OnClickFreeFinishBtn()
    {
        // The offer is withdrawn even if the delivery has ended by itself, in which case nothing
        // is left to finish.
        detail.OfferFreeFinish(false);
        if (Item.IsUpgrading)
            FinishDelivery();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Worked out before either lesson starts, because the bread tutorial is told whether the
        // plate is due as well.
        var teachesPlate = IsTaught(PlateMachine);
        if (IsTaught(BreadMachine))
        {
            // The index relies on the bread machine being the first button, as the plate branch
            // relies on its machine being the second.
            machinesBtn[0].OnSelectMachine();
            BreadMachineUpgradeTutorial.Spawn(TutorialParent, teachesPlate);
        }
        else if (teachesPlate)
        {
            machinesBtn[1].OnSelectMachine();
            PlateUpgradeTutorial.Spawn(TutorialParent);
        }
    }

    protected override void OnDeliveryStarted(Upgrade item)
    {
        if (IsClickedFinishBtn || item.Level < 2)
            return;
        // Stored when the offer is made, not when it is taken, so an ignored offer does not
        // return.
        Prefs.SetInt(FreeFinishKey, 1);
        detail.OfferFreeFinish(true);
        DeliveredTimeTutorialPanel.Spawn(TutorialParent);
    }
}
