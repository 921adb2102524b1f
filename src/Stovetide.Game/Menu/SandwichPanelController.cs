/*
 * Accepts a click on the daily reward and does nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class SandwichPanelController : Component
{
    public void OnClickDailyRewardBtn() { }
}
