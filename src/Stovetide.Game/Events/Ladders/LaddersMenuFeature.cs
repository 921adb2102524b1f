/*
 * Creates the four ladder controllers while the menu is laid out, each on a stretched node of its
 * own on the camera canvas and each with a button in the right menu. Clicks are wired last,
 * because a controller needs its button when it is constructed and the button's handler is a
 * method of that controller.
 */
namespace Stovetide.Game;

/// <summary>Puts the four offer ladders and their buttons into the main menu.</summary>
public static class LaddersMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        var train = Place(new BuffetTrainController { Icon = Icon("BuffetTrain", BuffetTrainView.Theme) });
        var market = Place(new FoodMarketController { Icon = Icon("FoodMarket", FoodMarketView.Theme) });
        var sale = Place(new MonthSaleController { Icon = Icon("MonthSale", MonthSaleLook.Plain) });
        var corner = Place(new RelaxCornerController { Icon = Icon("RelaxCorner", RelaxCornerView.Theme) });
        train.Icon.Button.OnClick(train.OnClickBuffetTrainIcon);
        market.Icon.Button.OnClick(market.OnClickFoodMarketPanel);
        sale.Icon.Button.OnClick(sale.OnClickMonthSaleBtn);
        corner.Icon.Button.OnClick(corner.OnClickRelaxCornerBtn);

        SideButton Icon(string name, EventTheme theme)
        {
            // Starts hidden; OfferLadder.ShowIcon reveals it and runs the countdown that fills its
            // timer.
            var button = SideButton.Create($"{name}Button", theme.Icon).Hidden();
            button.Timer.SetActive(true);
            return layout.RightMenu.Add(button);
        }

        T Place<T>(T ladder) where T : OfferLadder =>
            new Node(typeof(T).Name).Stretched().Add(ladder).AddTo(layout.CameraCanvas);
    }
}
