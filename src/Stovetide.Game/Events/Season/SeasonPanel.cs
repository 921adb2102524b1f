namespace Stovetide.Game;

/// <summary>A panel of the season, built for one showing. It closes once, and destroys itself.</summary>
public abstract class SeasonPanel : UIView
{
    protected const float LeaveSeconds = 0.4f;

    public required Modal modal;

    /// <summary>Runs when the panel is closed.</summary>
    public Action? callBack;

    bool isLeaving;

    protected static SSEventDataController Season => SSEventDataController.Instance;
    protected static DataController Data => DataController.Instance;

    /// <summary>Its entry on the panel stack, if it has one.</summary>
    protected virtual UIType? Kind => null;

    public override void OnHide() => Leave();

    /// <summary>
    /// For a panel off the stack: the back key closes it as its close button does, and not what lies beneath; a page of it
    /// with a back key of its own goes first.
    /// </summary>
    public void TakeBackKey() => PopupBackKey.Give(this, OnClickClose);

    public virtual void OnClickClose()
    {
        if (Leave())
            callBack?.Invoke();
    }

    protected override void OnCreated()
    {
        modal.Rig.Play(Modal.Appear);
        if (Kind is { } kind)
            UIController.Instance.PushUitoStack(kind);
    }

    /// <summary>False when it was leaving already.</summary>
    protected virtual bool Leave()
    {
        if (isLeaving || IsDestroyed)
            return false;
        isLeaving = true;
        if (Kind is { } kind)
            UIController.Instance.PopUiOutStack(kind);
        modal.Rig.Play(Modal.Disappear);
        Node.Destroy(LeaveSeconds);
        return true;
    }
}
