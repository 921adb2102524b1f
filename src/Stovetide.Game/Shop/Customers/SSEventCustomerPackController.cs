/*
 * Sells one seasonal customer for rubies and switches the card between its buy button and its
 * bought mark. The state is worked out again on enabling and after a purchase.
 */
namespace Stovetide.Game;

/// <summary>The seasonal event's special customer, who is sold for rubies and arrives with the next level.</summary>
public sealed class SSEventCustomerPackController : Component
{
    public const int CustomerId = 2002;
    public const int Price = 300;

    public required Node goBtnBuy;
    public required Node goBtnBuyed;

    static DataController Data => DataController.Instance;

    public void OnClick()
    {
        // Exactly 300 rubies are enough and leave 0.
        if (Data.Ruby < Price)
        {
            Scenes.Get<ItemMessagePanel>().Show(Texts.Get("need_ruby_tittle", "Not Enough Ruby"));
            return;
        }
        Data.Ruby -= Price;
        Data.IsUnlockedSkin22 = true;
        Data.SaveData(true);
        RemoteServiceController.Instance.TrackingSpendRuby("buy.fairy2022", Price);
        ShowState();
    }

    protected override void OnEnabled() => ShowState();

    void ShowState()
    {
        // The purchase sets only the first flag, so either one counts as bought.
        var isBought = Data.IsUnlockedSkin22 || Data.IsUnlockSpecialCustomer(CustomerId);
        goBtnBuy.SetActive(!isBought);
        goBtnBuyed.SetActive(isBought);
    }
}
