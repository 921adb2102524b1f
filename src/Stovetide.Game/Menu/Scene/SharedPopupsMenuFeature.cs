/*
 * Puts two shared pop-ups on the canvas over the panels, and takes the reward one's icon nodes
 * from the layout.
 */
namespace Stovetide.Game;

public static class SharedPopupsMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        NewRestaurantUnlockView.Build().AddTo(layout.OverlayCanvas);
        var rewards = RewardPanelView.Build().AddTo(layout.OverlayCanvas);
        (rewards.shopIcon, rewards.iceCreamIcon) = (layout.Hud.ShopButton.Node, layout.TruckSpot);
    }
}
