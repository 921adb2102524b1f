namespace Stovetide.Game;

/// <summary>
/// Makes its node's button sell a pack, and shows the price. The grant runs once, when the player has paid, even if
/// the button has been destroyed by then.
/// </summary>
public sealed class BuyButton(string packId, Action grant, Text? price = null) : Component, IPointerListener
{
    public const string NoPrice = "...";

    public string PackId
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowPrice();
        }
    } = packId;

    /// <summary>Just before the store opens: the moment to note what the player is paying for.</summary>
    public event Action? Pressed;

    static IAPPackController Shop => IAPPackController.Instance;

    void IPointerListener.OnPointerClick()
    {
        if (Shop.IsPurchasing)
            return;
        Pressed?.Invoke();
        Shop.Buy(PackId, grant);
    }

    protected override void OnEnabled()
    {
        ShowPrice();
        if (!Shared.Get<IStore>().IsInitialised)
            After(Wait.Until(() => Shared.Get<IStore>().IsInitialised), ShowPrice);
    }

    void ShowPrice() => price?.Value = Shop.GetPriceText(PackId) ?? NoPrice;
}
