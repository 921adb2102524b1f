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

    /// <summary>Its entry on the panel stack; none for a panel that stays off it.</summary>
    protected virtual UIType Kind => UIType.none;

    /// <summary>
    /// The back key. The pass's offer and its poster, which lie on the stack, leave without their callback; a panel off
    /// the stack closes as its close button does.
    /// </summary>
    public override void OnHide()
    {
        if (Kind == UIType.none)
            OnClickClose();
        else
            Leave();
    }

    public virtual void OnClickClose()
    {
        if (Leave())
            callBack?.Invoke();
    }

    protected override void OnCreated()
    {
        modal.Rig.Play(Modal.Appear);
        UIController.Instance.Open(Kind, this);
    }

    /// <summary>False when it was leaving already.</summary>
    protected virtual bool Leave()
    {
        if (isLeaving || IsDestroyed)
            return false;
        isLeaving = true;
        UIController.Instance.PopUiOutStack(Kind);
        modal.Rig.Play(Modal.Disappear);
        Node.Destroy(LeaveSeconds);
        return true;
    }
}
