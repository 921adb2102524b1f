namespace Stovetide.Game;

public static class BuyButtons
{
    /// <summary>A green button that shows a pack's price and sells it; see <see cref="BuyButton"/>.</summary>
    public static KitButton Create(string packId, Action grant)
    {
        var button = Button.Green(BuyButton.NoPrice).Named($"Buy {packId}");
        return button.Having(new BuyButton(packId, grant, button.Label));
    }
}
