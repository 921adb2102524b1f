namespace Stovetide.Game;

/// <summary>
/// A shop that stands in its scene, hidden between showings. While it is open its wallet follows the balance. It
/// closes once, and hides when "Disappear" has played; whatever waited on the close runs then.
/// </summary>
public abstract class StandingShop : UIView
{
    /// <summary>What "Disappear" is given, in real seconds.</summary>
    const float CloseSeconds = 0.15f;

    public required Node shopPanel;
    public required Rig anim;

    /// <summary>Runs once, as the shop next closes.</summary>
    public Action? onShopClose;

    Routine? closing;

    protected bool isOpened { get; private set; }

    protected static DataController Data => DataController.Instance;

    /// <summary>Its entry on the panel stack.</summary>
    protected abstract UIType Kind { get; }

    /// <summary>Writes the balance that the shop's wallet counts.</summary>
    protected abstract void ShowWallet();

    /// <summary>Shows the panel, even one that is still closing. False when it was open already.</summary>
    protected bool Open()
    {
        closing?.Stop();
        shopPanel.SetActive(true);
        ShowWallet();
        if (isOpened)
            return false;
        isOpened = true;
        Data.onDataChange += ShowWallet;
        return true;
    }

    /// <summary>False when it was closed already.</summary>
    protected bool Close()
    {
        if (!isOpened)
            return false;
        isOpened = false;
        Data.onDataChange -= ShowWallet;
        UIController.Instance.PopUiOutStack(Kind);
        anim.Play(Modal.Disappear);
        closing = After(Wait.RealSeconds(CloseSeconds), () =>
        {
            shopPanel.SetActive(false);
            (var closed, onShopClose) = (onShopClose, null);
            OnHidden(closed);
        });
        return true;
    }

    /// <summary>As the panel has hidden, with what waited on the close.</summary>
    protected virtual void OnHidden(Action? closed) => closed?.Invoke();

    protected override void OnDestroyed() => DataController.InstanceOrNull?.onDataChange -= ShowWallet;
}
