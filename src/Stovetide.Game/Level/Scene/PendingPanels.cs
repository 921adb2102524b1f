/*
 * Declares the types and signatures through which a level's panels are called; the methods have
 * empty bodies, so a call returns at once and changes nothing.
 */
namespace Stovetide.Game;

// PENDING: delete this file with the arrival of the real panels.
public sealed class PausePanelController : UIView
{
    public void Init(bool showAds) { }

    public void InitLose() { }
}

public class WinPanelController : UIView
{
    public void Init(int rubyReward, int goldCollected, int xpReward, int comboGold) { }
}

public sealed class EventWinPanelController : WinPanelController
{
    /// <summary>
    /// An overload, not an override: a call with the four numbers still reaches the base class.
    /// </summary>
    public void Init() { }
}

public class LosePanelController : UIView
{
    public void Init(int objectiveType, string objectiveProgress, bool isConditionViolate, int conditionType) { }
}

public sealed class EventLosePanel : LosePanelController
{
    public void Init(bool force) { }
}

public sealed class EndGameItemPanel : Component
{
    public void Init(int itemId) { }
}

public sealed class BuyBoostController : Component
{
    public bool IsOpen => false;

    public void Init() { }

    public void OnClickContinue() { }
}
