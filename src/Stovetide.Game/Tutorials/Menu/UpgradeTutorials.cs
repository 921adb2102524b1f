using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>Leads from the level tab to the machines, where the upgrade tutorials begin.</summary>
public sealed class ToolPanelTutorial : Tutorial
{
    const float Delay = 0.5f;

    public static void Spawn() => Open(new ToolPanelTutorial());

    internal static Focus TabOf(int panelIndex) =>
        Focus.Within<DetailPanelController>(panel => panel.selectlevelTabController.tabs[panelIndex - 1]);

    /// <summary>
    /// The restaurant's name over the panel and the names on its tabs, which say where each leads: a hand over the panel
    /// leaves them readable.
    /// </summary>
    internal static IEnumerable<Focus> PanelNames =>
        new[] { DetailPanelController.Levels, DetailPanelController.Ingredients, DetailPanelController.Machines }.Select(TitleOf)
            .Append(Focus.Within<DetailPanelController>(panel => panel.restaurantName));

    static Focus TitleOf(int panelIndex) =>
        Focus.Within<DetailPanelController>(panel => panel.selectlevelTabController.tabs[panelIndex - 1].Title);

    // The coins that it speaks of are for what the card asks: its goals stay in view, with the card's Play, which a player
    // reads as what to press next.
    protected override void OnStart() => After(Delay, () => Show(
        TutorialOverlay.Tap(Text.Key("tut_tool_tab"), TabOf(DetailPanelController.Machines))
            .Clearing(Focus.Within<LevelSelectorController>(map => map.card.objective)).Clearing(PlayBtnTutorialPanel.PlayButton)
            .Clearing(PanelNames), OnClick));

    void OnClick()
    {
        End();
        Scenes.Find<DetailPanelController>()?.OnClickMachineUpgrade();
    }
}

public sealed class BreadMachineUpgradeTutorial(bool canSpawnPlateTut) : MachineUpgradeTutorial(buttonIndex: 0)
{
    const float CheerTime = 0.5f;
    const float LobbyDelay = 0.2f;

    public static void Spawn(Node parent, bool canSpawnPlateTut) =>
        Open(new BreadMachineUpgradeTutorial(canSpawnPlateTut), parent).AskForMachine(Text.Key("tut_upgrade_toaster"));

    protected override void OnClickMachine()
    {
        TutorialLog.Funnel(LV1_3_1_HOME_TUT_UPGRADE2);
        base.OnClickMachine();
    }

    protected override void OnClickUpgrade()
    {
        TutorialLog.Funnel(LV1_3_1_HOME_TUT_UPGRADE3);
        Analytics.LogEvent("tut_tool_upgrade", ($"{MachineUpgradeController.BreadMachine}", 1));
        base.OnClickUpgrade();
    }

    protected override void OnClickClaim()
    {
        TutorialLog.Funnel(LV1_3_1_HOME_TUT_UPGRADE4);
        base.OnClickClaim();
        After(CheerTime, HandOver);
    }

    protected override void OnClickLobby()
    {
        TutorialLog.Funnel(LV1_3_1_HOME_TUT_UPGRADE5);
        base.OnClickLobby();
    }

    // The gold is counted again, now that the toaster has been paid for.
    void HandOver()
    {
        if (!canSpawnPlateTut || !MachineUpgradeController.IsTaught(MachineUpgradeController.PlateMachine))
        {
            After(LobbyDelay, AskForLobby);
            return;
        }
        PlateUpgradeTutorial.Spawn(Node.Parent!);
        Close();
    }
}

public sealed class PlateUpgradeTutorial() : MachineUpgradeTutorial(buttonIndex: 1)
{
    const float Delay = 1;

    public static void Spawn(Node parent)
    {
        CanBack = false;
        Open(new PlateUpgradeTutorial(), parent);
    }

    protected override void OnStart() => After(Wait.RealSeconds(Delay), () =>
    {
        MachineButton?.OnSelectMachine();
        AskForMachine(Text.Key("tut_upgrade_plate"));
    });

    protected override void OnClickUpgrade()
    {
        base.OnClickUpgrade();
        Analytics.LogEvent("tut_tool_upgrade", ($"{MachineUpgradeController.PlateMachine}", 1));
    }

    protected override void OnClickClaim()
    {
        base.OnClickClaim();
        After(Beat, AskForLobby);
    }
}

/// <summary>Finishes the first long delivery for nothing.</summary>
public sealed class DeliveredTimeTutorialPanel : Tutorial
{
    const float Delay = 1;

    public static void Spawn(Node parent)
    {
        CanBack = false;
        Open(new DeliveredTimeTutorialPanel(), parent);
    }

    protected override void OnStart()
    {
        var button = Focus.Within<MachineUpgradeController>(tab => tab.detail.card.freeFinishBtn);
        After(Delay, () => Show(TutorialOverlay.Tap(Text.Key("tut_delivery"), button), OnClickFinishBtn));
    }

    void OnClickFinishBtn()
    {
        End();
        Scenes.Find<MachineUpgradeController>()?.OnClickFreeFinishBtn();
    }
}
