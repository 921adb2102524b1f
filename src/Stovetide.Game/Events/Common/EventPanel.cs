namespace Stovetide.Game;

/// <summary>
/// A panel of the weekly events. It is built for one showing, stays off the panel stack, and destroys itself. The back key
/// closes it, and not what lies beneath; a page of it that opens over it goes first.
/// </summary>
public abstract class EventPanel : UIView
{
    public required Modal modal { get; init; }

    protected bool IsClosing { get; private set; }

    public virtual void OnClose()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        modal.Rig.Play(Modal.Disappear);
        After(Modal.CloseSeconds, () =>
        {
            Node.Destroy();
            OnClosed();
        });
    }

    /// <summary>Takes the player to the newest restaurant.</summary>
    public virtual void OnClickPlay()
    {
        Scenes.Find<MainMenuController>()?.OpenLastestRestaurant();
        OnClose();
    }

    /// <summary>False for a panel that closes only through its own buttons.</summary>
    protected virtual bool BackKeyCloses => true;

    public override void OnHide() => OnClose();

    protected override void OnCreated()
    {
        modal.Rig.Play(Modal.Appear);
        if (BackKeyCloses)
            UIController.Instance.Open(UIType.none, this);
    }

    protected virtual void OnClosed() { }
}
