/*
 * Holds the steps that the ladder and gift tests repeat: starting on a chosen weekday, coming back
 * after some days, and claiming a reward while checking the exact payout. A test opens its game
 * with OnDay and then calls the driver extensions on it. Holdings reads the current
 * DataController, so it needs a running game.
 */
namespace Stovetide.Tests;

/// <summary>What the tests of the ladders and the gift events share.</summary>
static class Climbing
{
    /// <summary>
    /// Days after Monday, as OnDay takes them.
    /// </summary>
    public const int Tuesday = 1;
    public const int Thursday = 3;

    public static Saves Climber => Saves.WonThrough(2, 4);

    static DataController Wallet => DataController.Instance;

    public static Driver OnDay(int daysFromMonday, Action? prepare = null) => Driver.AtQuietMenu(Climber,
        new DriverOptions { Clock = DriverOptions.DefaultClock.AddDays(daysFromMonday), Prepare = prepare });

    public static void SetRemote(string key, string text) => ((LocalRemoteValues)Shared.Get<IRemoteValues>()).Set(key, text);

    /// <summary>
    /// Gold and rubies are read from their own counters, and those entries replace any that the
    /// stocked items gave.
    /// </summary>
    public static Dictionary<int, int> Holdings() => new(ItemIds.Stocked.ToDictionary(id => id, Wallet.GetItemQuantity))
    {
        [ItemIds.Gold] = Wallet.Gold,
        [ItemIds.Gem] = Wallet.Ruby,
    };

    extension(Driver game)
    {
        public void ComeBack(double days = 0)
        {
            game.Restart(away: TimeSpan.FromDays(days));
            game.EnterQuietMenu();
        }

        public void Press(string name)
        {
            game.TapWhenReady(name);
            game.Wait(0.8f);
        }

        /// <summary>Does what brings up the reward popup, claims, and checks that just those goods were paid.</summary>
        public void Collects(IEnumerable<(int Id, int Amount)> goods, Action take)
        {
            // The snapshot is taken before the action, and equality over the whole dictionary also
            // catches goods paid by mistake. Energy is left out of the expected sum; an id that
            // Holdings doesn't list would throw here.
            var expected = Holdings();
            foreach (var (id, amount) in goods.Where(entry => entry.Id != ItemIds.Energy))
                expected[id] += amount;
            take();
            game.Press("ClaimReward");
            Assert.Equal(expected, Holdings());
            Assert.False(game.Sees("ClaimReward"));
        }
    }
}
