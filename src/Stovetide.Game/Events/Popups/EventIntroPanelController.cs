/*
 * Opens the event's info page shortly after Init if asked to; on closing, it has the event system,
 * if there is one, return to level select before the callback runs.
 */
namespace Stovetide.Game;

/// <summary>Invites the player to one weekly event.</summary>
public sealed class EventIntroPanelController : EventPanel
{
    const float InfoDelay = 0.2f;

    Action? callBack;

    public required EventInfoPage infoPanel { get; init; }

    public void Init(bool showInfo, Action? callback)
    {
        callBack = callback;
        if (showInfo)
            After(InfoDelay, infoPanel.Open);
    }

    protected override void OnClosed()
    {
        Shared.Find<EventSystemController>()?.ReturnToLevelSelect();
        callBack?.Invoke();
    }
}
