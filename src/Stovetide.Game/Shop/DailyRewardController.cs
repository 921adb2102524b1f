/*
 * Answers that no daily reward can be claimed, whatever the day.
 */
namespace Stovetide.Game;

// PENDING
public sealed class DailyRewardController : UIView
{
    public Action<bool>? callBack;

    public static bool CanClaimReward() => false;
}
