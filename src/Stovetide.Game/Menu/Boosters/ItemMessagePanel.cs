namespace Stovetide.Game;

/// <summary>The shared pop-up for a short message, or for a booster's card. Only the message is on the panel stack.</summary>
public sealed class ItemMessagePanel : UIView
{
    const float CloseSeconds = 0.25f;

    public required Modal messagePanel;
    public required Text itemMessage;
    public required Modal itemDetailBtn;
    public required Text itemDetail;
    public required Image iconImage;

    bool isPushed;

    public void Show(string message)
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        itemMessage.Value = message;
        Open(messagePanel);
        if (!isPushed)
            UIController.Instance.Open(UIType.ItemMessagePanel, this);
        isPushed = true;
    }

    public void ShowItemDetail(int id, string sprite)
    {
        LeaveStack();
        (itemDetailBtn.Title!.Phrase, itemDetail.Phrase) = ItemTexts.Booster(id);
        iconImage.Art = sprite;
        Open(itemDetailBtn);
    }

    public void Hide()
    {
        LeaveStack();
        messagePanel.Rig.Play(Modal.Disappear);
        itemDetailBtn.Rig.Play(Modal.Disappear);
        After(Wait.RealSeconds(CloseSeconds), () => ShowOnly(null));
    }

    public override void OnHide() => Hide();

    void Open(Modal modal)
    {
        StopAllRoutines();
        ShowOnly(modal);
        modal.Rig.Play(Modal.Appear);
    }

    void ShowOnly(Modal? modal)
    {
        messagePanel.Backdrop.SetActive(modal == messagePanel);
        itemDetailBtn.Backdrop.SetActive(modal == itemDetailBtn);
    }

    // The booster card never goes on the stack, so closing it must not take off an entry that is not its own.
    void LeaveStack()
    {
        if (isPushed)
            UIController.Instance.PopUiOutStack(UIType.ItemMessagePanel);
        isPushed = false;
    }
}
