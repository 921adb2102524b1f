/*
 * Shows and hides the achievement list, with isOpen guarding both ways so that a repeated call
 * does nothing. Opening sorts the records before the list is counted and bound; closing plays the
 * animation, then hides the backdrop and runs the callback after a delay.
 */
namespace Stovetide.Game;

/// <summary>The list of achievements. It stays in the menu, hidden between showings.</summary>
public sealed class AchivementPanel : UIView
{
    /// <summary>Runs once, after the panel has next closed.</summary>
    public Action? callBack;

    bool isOpen;

    public required Modal modal { get; init; }
    public required RecyclingList<ItemAchivement> scrollView { get; init; }

    public override void OnShow()
    {
        if (isOpen)
            return;
        isOpen = true;
        // A close still counting down would hide the backdrop of the reopened panel.
        StopAllRoutines();
        AchivementController.Instance.ReSortItem();
        UIController.Instance.Open(UIType.AchivementPanel, this);
        modal.Backdrop.SetActive(true);
        modal.Rig.Play(Modal.Appear);
        scrollView.Count = AchivementController.Instance.GetAchivementCount();
        scrollView.CenterOn(0);
        Scenes.Find<SandwichPanelController>()?.OnHideAchivementNotification(false);
    }

    public override void OnHide()
    {
        if (!isOpen)
            return;
        isOpen = false;
        UIController.Instance.PopUiOutStack(UIType.AchivementPanel);
        modal.Rig.Play(Modal.Disappear);
        After(Modal.CloseSeconds, () =>
        {
            modal.Backdrop.SetActive(false);
            // The field is cleared before the call, so a callback may set a new one for the next
            // closing.
            var closed = callBack;
            callBack = null;
            closed?.Invoke();
        });
    }
}
