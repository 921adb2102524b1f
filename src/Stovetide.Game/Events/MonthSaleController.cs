/*
 * Offers no pack; asked to open, it runs the callback at once.
 */
namespace Stovetide.Game;

// PENDING
public sealed class MonthSaleController : Component
{
    public bool CanShowPack() => false;

    public void OpenMonthSalePannel(Action? callBack) => callBack?.Invoke();
}
