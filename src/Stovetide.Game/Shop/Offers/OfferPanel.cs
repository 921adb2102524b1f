namespace Stovetide.Game;

/// <summary>A pop-up that sells one pack, counts its time down, and is destroyed when it closes.</summary>
public abstract class OfferPanel : UIView
{
    public required Pack pack;
    public required Text countDownText;

    /// <summary>None on an offer that is embedded in another panel.</summary>
    public required Rig? anim;

    /// <summary>Runs when the pop-up is closed without a purchase.</summary>
    public Action? callBack;

    bool isClosing;

    protected static DataController Data => DataController.Instance;

    /// <summary>What the pop-up puts on the panel stack as it is shown; none for one that stays off it.</summary>
    protected abstract UIType Kind { get; }

    /// <summary>The grant, for when the store has been paid. The pop-up may be gone by then.</summary>
    public void OnClickBuy()
    {
        Grant();
        Close(isClickClose: false);
    }

    public virtual void OnClickClosePanel() => Close(isClickClose: true);

    public override void OnHide() => OnClickClosePanel();

    protected static string SaleTimeText(double seconds) =>
        $"<color=#005ed2>{Texts.Get("sale_description", "Sale time left:")}</color> "
        + $"<color=#e42803>{ToolHelper.GetTextTime(seconds)}</color>";

    protected abstract void Grant();

    /// <summary>As the pop-up is shown, and then once a second.</summary>
    protected abstract void ShowTimeLeft();

    /// <summary>Real seconds until the time left is written again: a second, or less where the panel knows its end.</summary>
    protected virtual float SecondsToNextTick => 1;

    protected override void OnEnabled()
    {
        if (anim is not null)
            UIController.Instance.Open(Kind, this);
        anim?.Play(Modal.Appear);
        StartRoutine(DisplayTimePack());
    }

    IEnumerable<Wait> DisplayTimePack()
    {
        while (!isClosing)
        {
            ShowTimeLeft();
            yield return Wait.RealSeconds(SecondsToNextTick);
        }
    }

    void Close(bool isClickClose)
    {
        if (isClosing || IsDestroyed)
            return;
        isClosing = true;
        UIController.Instance.PopUiOutStack(Kind);
        anim?.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), () =>
        {
            Node.Destroy();
            if (isClickClose)
                callBack?.Invoke();
        });
    }
}
