namespace Stovetide.Game;

/// <summary>
/// An item that is thrown from its HUD button to the customers. It lives apart from its button, so that an effect runs on
/// while the HUD is hidden.
/// </summary>
public abstract class CustomerTreat(int itemId) : Component
{
    static readonly Vector3 AboveCustomer = new(0, 1.5f, -0.1f);

    public required Button button;
    public required Chip itemQuantity;
    public required Func<Node> prop;

    /// <summary>False while the last one is still at work.</summary>
    protected bool canInteract = true;

    protected static CustomerFactory Customers => Scenes.Get<CustomerFactory>();

    protected int Owned => DataController.Instance.GetItemQuantity(itemId);

    protected bool IsReady =>
        canInteract && DataController.Instance.IsItemUnlocked(itemId) && !Scenes.Get<GameController>().HasEnded;

    protected void UseOne()
    {
        DataController.Instance.UseItem(itemId, 1);
        DataController.Instance.SaveData(false);
        canInteract = false;
        ShowStock();
    }

    protected void BecomeReady()
    {
        canInteract = true;
        ShowStock();
    }

    /// <summary>Whether a tap with none left offers to buy one here, which the button then says with its "+".</summary>
    protected virtual bool SoldHere => false;

    /// <summary>
    /// Every treat says "none left" the same way: the count goes, and the button shows what a tap does then. One that sells
    /// itself shows its "+"; one that does not greys, since a tap on it does nothing.
    /// </summary>
    protected virtual void ShowStock()
    {
        itemQuantity.Value = Label.Number(Owned);
        itemQuantity.SetActive(canInteract && Owned > 0);
        button.Node.Grey = Owned <= 0 && !SoldHere;
    }

    /// <summary>The callback learns whether the customer is still there to enjoy it.</summary>
    protected void Throw(CustomerController customer, Action<bool> landed)
    {
        var start = button.Node.Position;
        var flying = prop().AddTo(this, start with { Z = start.Z - 0.2f });
        flying.MoveTo(start, 0.5f).Eased(Ease.CubicOut).Then(() =>
            flying.MoveTo(customer.Node.Position + AboveCustomer, 0.6f).Eased(Ease.CubicIn).Then(() =>
            {
                landed(customer is { isLeaving: false, Node.IsActive: true });
                flying.Destroy();
            }));
    }
}
