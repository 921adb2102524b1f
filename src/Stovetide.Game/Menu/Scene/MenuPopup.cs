namespace Stovetide.Game;

/// <summary>A pop-up that is built for one use. It closes once, and leaves the panel stack only if it was on it.</summary>
public abstract class MenuPopup(UIType kind) : UIView
{
    public required Modal modal { get; init; }

    protected bool IsClosing { get; private set; }

    protected static UIController UI => UIController.Instance;
    protected static DataController Data => DataController.Instance;

    public override void OnHide() => OnClickClose();

    public virtual void OnClickClose() => Close();

    protected override void OnCreated() => modal.Rig.Play(Modal.Appear);

    /// <summary>False when it was closing already.</summary>
    protected bool Close(bool atOnce = false)
    {
        if (IsClosing)
            return false;
        IsClosing = true;
        if (UI.PanelOf(kind) == this)
            UI.PopUiOutStack(kind);
        modal.Rig.Play(Modal.Disappear);
        if (atOnce)
            Node.Destroy();
        else
            After(Wait.RealSeconds(Modal.CloseSeconds), Node.Destroy);
        return true;
    }
}
