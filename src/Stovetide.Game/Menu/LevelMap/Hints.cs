/*
 * Gives both hints their shared behaviour: they play the appear clip when enabled, and continuing
 * closes the hint and presses Play on the level selector. The upgrade hint can instead lead to an
 * upgrade, without starting the level.
 */
namespace Stovetide.Game;

/// <summary>A pop-up between the player and Play.</summary>
public abstract class PreLevelHint : Component
{
    public required Rig anim;

    public void OnClickContinue()
    {
        Close();
        LevelSelectorController.instance.OnClickPlay();
    }

    protected override void OnEnabled() => anim.Play(Modal.Appear);

    protected void Close()
    {
        anim.Play(Modal.Disappear);
        // Delayed so that the disappear clip has time to play.
        Node.Destroy(Modal.CloseSeconds);
    }
}

public sealed class UpgradeHelperController : PreLevelHint
{
    public void OnClickUpgrade()
    {
        var panel = Scenes.Get<DetailPanelController>();
        // A machine upgrade takes precedence; ingredients are the fallback.
        if (Scenes.Get<LevelSelectHelper>().CanUpgradeMachine())
            panel.OnClickMachineUpgrade();
        else
            panel.OnClickIngredientUpgrade();
        Close();
    }
}

public sealed class ItemHelperController : PreLevelHint
{
    /// <summary>Starts the level with the boosters as they were chosen.</summary>
    public void OnClickEquipAndContinue() => OnClickContinue();
}
