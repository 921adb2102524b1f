/*
 * Stands in for the menu's events while none is running. Status queries answer false, clicks and
 * loads do nothing, and callbacks run at once, so a caller that waits on one can carry on.
 */
namespace Stovetide.Game;

// PENDING
public sealed class EventSystemController : Component
{
    /// <summary>
    /// While the scene has none, each read makes a new, unattached instance.
    /// </summary>
    public static EventSystemController instance => Scenes.Find<EventSystemController>() ?? new();

    public bool IsInLBEvent => false;
    public bool IsInWCEvent => false;
    public bool IsInMCEvent => false;
    public bool IsInTHEvent => false;
    public bool IsInGBEvent => false;
    public bool IsInBFEvent => false;
    public bool IsInLBSSEvent => false;

    public bool IsInMiniEvent => false;

    public bool CanShowEndLeaderboard(Action<bool> callback)
    {
        callback(false);
        return false;
    }

    public bool CheckShowEventReward(int callAmount) => false;

    public bool ShowEventsPopupUnlock(int chapter, int id) => false;

    public void ShowEventsPopup(Action? callback) => callback?.Invoke();

    public void OnClickEventPackPanel() { }

    public void OnLoadLBEvent() { }

    public void OnLoadSSLBEvent() { }
}
