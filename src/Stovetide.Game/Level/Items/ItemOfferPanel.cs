namespace Stovetide.Game;

/// <summary>A pop-up that sells an item for rubies during a level. It shows the player's rubies, and closes once.</summary>
public abstract class ItemOfferPanel(UIType kind) : UIView
{
    public required Rig anim;
    public required Text rubyText;
    public required Text tittle;
    public required Image itemIcon;

    protected int itemId;

    /// <summary>The player has chosen, and the panel is closing.</summary>
    protected bool IsDecided { get; private set; }

    public void UpdateRubyText() => rubyText.Value = Label.Number(DataController.Instance.Ruby);

    protected override void OnStart() => DataController.Instance.onDataChange += UpdateRubyText;

    protected override void OnDestroyed() => DataController.Instance.onDataChange -= UpdateRubyText;

    protected void Open(int item)
    {
        itemId = item;
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        anim.Play(Modal.Appear);
        UpdateRubyText();
    }

    /// <summary>Takes the rubies or, when there are too few, offers ways to get more.</summary>
    protected bool TryPay(int cost)
    {
        if (DataController.Instance.Ruby < cost)
        {
            ShowPackInGame();
            return false;
        }
        RemoteServiceController.Instance.TrackingSpendRuby("buy.item", cost);
        DataController.Instance.Ruby -= cost;
        return true;
    }

    protected void ShowPackInGame() => new PackChain(Node, OnPackChainStep).Continue();

    protected virtual void OnPackChainStep() { }

    protected void HidePanel(Action? closed = null)
    {
        IsDecided = true;
        UIController.Instance.PopUiOutStack(kind);

        // The level plays on as the panel fades, so the kitchen behind it takes the taps at once. The choice cannot be made twice.
        Node.IgnoresInput = true;
        anim.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), () =>
        {
            closed?.Invoke();
            Node.Destroy();
        });
    }
}
