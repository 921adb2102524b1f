/*
 * Reports the market as closed; a click only runs callBack.
 */
namespace Stovetide.Game;

// PENDING
public sealed class FoodMarketController : Component
{
    public Action? callBack;

    public bool CanOpenFoodMarketPanel() => false;

    public void OnClickFoodMarketPanel() => callBack?.Invoke();
}
