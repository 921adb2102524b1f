/*
 * Answers a rate-us click only by running the callback, if there is one.
 */
namespace Stovetide.Game;

// PENDING
public sealed class SettingPanelController : UIView
{
    public void OnClickRateUs(Action? callBack) => callBack?.Invoke();
}
