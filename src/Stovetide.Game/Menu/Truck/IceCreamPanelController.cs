namespace Stovetide.Game;

/// <summary>A plain panel that stays in its scene and is shown and hidden with an animation.</summary>
public sealed class IceCreamPanelController : UIView
{
    public required Rig animator { get; init; }

    public override void OnShow()
    {
        Node.SetActive(true);
        animator.Play(Modal.Appear);
    }

    public override void OnHide()
    {
        if (animator.CurrentClip == Modal.Disappear)
            return;
        animator.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), () =>
        {
            // Only an entry of its own: shown without registering, it must not take another panel's place.
            if (UIController.Instance.PanelOf(UIType.IceCreamPanel) == this)
                UIController.Instance.PopUiOutStack(UIType.IceCreamPanel);
            Node.SetActive(false);
        });
    }
}
