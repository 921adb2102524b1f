/*
 * Gives callers the Spawn entry points of several menu and upgrade hints. The one with an effect
 * is in Level6_2TutorialPanel: it sets CanBack on the UIController to true, which ends any block
 * on going back that was set before it.
 */
namespace Stovetide.Game;

// PENDING
public sealed class PlayBtnTutorialPanel : Component;

// PENDING
public sealed class Level6_2TutorialPanel : Component
{
    public static void Spawn() => UIController.Instance.CanBack = true;
}

// PENDING
public sealed class BreadMachineUpgradeTutorial : Component
{
    public static void Spawn(Vector3 upgradeBtnPos, Node parent, bool canSpawnPlateTut) { }
}

// PENDING
public sealed class PlateUpgradeTutorial : Component
{
    public static void Spawn(Vector3 upgradeBtnPos, Node parent) { }
}

// PENDING
public sealed class DeliveredTimeTutorialPanel : Component
{
    public static void Spawn(Node parent) { }
}

// PENDING
public sealed class ItemSelectTutorialPanel : Component
{
    public static void Spawn(Action onClickCallback, IHasNode booster, bool isPurchase) { }
}
