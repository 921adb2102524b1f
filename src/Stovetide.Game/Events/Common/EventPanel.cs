namespace Stovetide.Game;

/// <summary>A panel of the weekly events. It is built for one showing, stays off the panel stack, and destroys itself.</summary>
public abstract class EventPanel : Component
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

    /// <summary>The back key closes the panel, and not what lies beneath; a page of it with a back key of its own goes first.</summary>
    public void TakeBackKey() => PopupBackKey.Give(this, OnClose);

    protected override void OnCreated() => modal.Rig.Play(Modal.Appear);

    protected virtual void OnClosed() { }
}
