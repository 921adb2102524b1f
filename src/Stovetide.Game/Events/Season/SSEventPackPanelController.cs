namespace Stovetide.Game;

/// <summary>The season's packs by themselves, behind a button of the winter sale. Its page is hidden, not destroyed.</summary>
public sealed class SSEventPackPanelController(SideButton goBtnSSEventPack, Modal SSEventPanel) : Component
{
    const float TickSeconds = 60;

    static readonly DateTime SaleEnd = new(2022, 12, 27);

    /// <summary>Runs once, when the page has next closed.</summary>
    public Action? callBack;

    public void OnClickSSEventPackBtn()
    {
        // Off the stack, like the other season pages: the back key closes it while its backdrop shows.
        UIController.Instance.Open(SSEventPanel.Backdrop, OnClickClose);
        SSEventPanel.Backdrop.SetActive(true);
        SSEventPanel.Rig.Play(Modal.Appear);
    }

    public void OnClickClose()
    {
        SSEventPanel.Rig.Play(Modal.Disappear);
        After(Modal.CloseSeconds, () =>
        {
            SSEventPanel.Backdrop.SetActive(false);
            (var closed, callBack) = (callBack, null);
            closed?.Invoke();
        });
    }

    protected override void OnStart() => StartRoutine(CountDown());

    IEnumerable<Wait> CountDown()
    {
        while (SaleEnd - Time.LocalNow is { Ticks: > 0 } left)
        {
            goBtnSSEventPack.SetActive(true);
            goBtnSSEventPack.Timer.Value = ToolHelper.GetTextTimeToMinute(left.TotalSeconds);
            yield return Wait.Seconds(TickSeconds);
        }
        goBtnSSEventPack.SetActive(false);
    }
}
