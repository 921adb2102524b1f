/*
 * Builds the seasonal customer's card and connects its buy button to the controller that switches
 * it.
 */
namespace Stovetide.Game;

public static class SSEventCustomerPackView
{
    public static SSEventCustomerPackController Build()
    {
        const int id = SSEventCustomerPackController.CustomerId;
        var buy = Button.Price(Cost.Rubies(SSEventCustomerPackController.Price)).Named("BuySeasonalCustomer");
        var card = ShopCards.Tall(SpecialCustomers.Name(id), CustomerBooth.Portrait(id, 220), Hue.Green, buy)
            .With(Frames.Well(ShopCards.Width - 32, 176).At(0, -102)
                .With(Label.Ink(SpecialCustomers.Motto(id), 28).Within(286, 150)));
        // Takes the buy button's size and place, so the two can be swapped without moving
        // anything. The controller shows one of them when it is enabled.
        var bought = ShopCards.Bought(0).Resized(buy.Node.Width, buy.Node.Height).At(buy.Node.LocalPosition).AddTo(card);
        var offer = card.Add(new SSEventCustomerPackController { goBtnBuy = buy.Node, goBtnBuyed = bought.Node });
        buy.OnClick(offer.OnClick);
        return offer;
    }
}
