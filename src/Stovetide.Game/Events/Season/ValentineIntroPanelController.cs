/*
 * Plays the season's intro in and out. OnStart runs the entrance, and OnClose starts Close, which
 * hides the panel, lets FlyIcons guide the player if that is still due, then runs callBack and
 * destroys the node. The flag that makes the guide due is kept in SSEventDataController.
 */
namespace Stovetide.Game;

/// <summary>Announces the season as the menu starts. On closing it can show where the season's buttons are.</summary>
public sealed class ValentineIntroPanelController : UIView
{
    const float ShowSeconds = 0.7f;
    const float FadeSeconds = 0.3f;
    const float FlightSeconds = 0.55f;
    const float BumpSeconds = 0.15f;

    public required Modal goPanel;
    public required Rig goInfo;
    public required Node imgBGInfo;

    /// <summary>The first is the seasonal leaderboard's.</summary>
    public required Node[] goEvents;

    /// <summary>The menu's buttons, one for each icon.</summary>
    public required Rig[] goBtns;

    public Action? callBack;

    /// <summary>
    /// Is not cleared once set, so further presses while the panel closes start nothing.
    /// </summary>
    Routine? closing;

    public void OnClose() => closing ??= StartRoutine(Close());

    protected override void OnStart() => goPanel.Rig.Play(Modal.Appear);

    IEnumerable<Wait> Close()
    {
        goPanel.Rig.Play(Modal.Disappear);
        yield return Wait.Seconds(Modal.CloseSeconds);
        goPanel.SetActive(false);
        if (SSEventDataController.Instance.IsShowAnimPopup)
            yield return Wait.For(FlyIcons());
        // Runs after the guide has finished, and before the node is gone.
        callBack?.Invoke();
        Node.Destroy();
    }

    IEnumerable<Wait> FlyIcons()
    {
        // Cleared before the first wait, so the guide is not shown again even if it is cut short.
        SSEventDataController.Instance.IsShowAnimPopup = false;
        goInfo.SetActive(true);
        goEvents[0].SetActive(EventSystemController.Instance.IsInLBSSEvent);
        goInfo.Play(Modal.Appear);
        yield return Wait.Seconds(ShowSeconds);

        imgBGInfo.FadeTo(0, FadeSeconds);
        // Icons and buttons are paired by index, so both arrays must keep the same order.
        foreach (var (icon, button) in goEvents.Zip(goBtns))
        {
            icon.MoveTo(button.Node.Position, FlightSeconds);
            icon.ScaleTo(1.1f, FlightSeconds);
        }
        yield return Wait.Seconds(FlightSeconds);

        foreach (var button in goBtns)
            button.Play(EventEntry.Bump);
        // Gives the bump its time before Close goes on to destroy the node. The guide lasts 0.7 +
        // 0.55 + 0.15 = 1.4 seconds in all.
        yield return Wait.Seconds(BumpSeconds);
    }
}
