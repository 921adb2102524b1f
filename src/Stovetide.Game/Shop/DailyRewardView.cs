/*
 * Puts a DailyRewardController on a bare node, with no layout.
 */
namespace Stovetide.Game;

// PENDING
public static class DailyRewardView
{
    public static DailyRewardController Build() => new Node().Add(new DailyRewardController());
}
