namespace Stovetide.Game;

/// <summary>A pop-up about something that keys open, from which the player can set off to earn more.</summary>
public abstract class KeyHuntPanel : UIView
{
    const float LingerSeconds = 0.25f;

    bool isClosing;

    public required Rig anim { get; init; }

    public void OnClickClose() => OnHide();

    public void OnClickFind()
    {
        OnHide();
        MainMenuController.Instance.OpenLastestRestaurant();
    }

    public override void OnHide()
    {
        if (isClosing)
            return;
        isClosing = true;
        UIController.Instance.PopUiOutStack();
        anim.Play(Modal.Disappear);
        Node.Destroy(LingerSeconds);
    }

    protected override void OnCreated()
    {
        anim.Play(Modal.Appear);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }
}
