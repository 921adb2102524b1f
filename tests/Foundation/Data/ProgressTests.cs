/*
 * Checks the rules by which a player's progress moves: gold messages, experience, energy, timed
 * items, level and upgrade unlocking, difficulty, spending class and event resets. Most tests
 * stage a save through Start, which installs the small TinyGame content, then act on the
 * controllers and compare several results as one tuple. The controllers are shared singletons that
 * work against the running driver, so the driver has to be started before they are used and is
 * disposed at the end of the test. Tests about time move the driver's clock with Pass instead of
 * waiting.
 */
using System.Globalization;

namespace Stovetide.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that starts a second driver does
    /// not go on with an instance it fetched under the first.
    /// </summary>
    static DataController Data => DataController.Instance;
    static EventDataController Events => EventDataController.Instance;
    static PlayerClassifyController Classes => PlayerClassifyController.Instance;

    [Fact]
    public void HandlersRunNewestFirstAndSeeGoldBeforeItChanges()
    {
        using var driver = Start(Saves.Fresh.Gold(100));
        var heard = new List<string>();
        var bus = MessageManager.Instance;
        // Notes the gold as it stands during the call. "-60 at 100" therefore proves that the
        // message goes out before the new amount is stored.
        var steady = new Handler((_, message) => heard.Add($"{(message.TryRead(out CoinChanged? coins) ? coins.Change : null)} at {Data.Gold}"));
        bus.AddSubcriber(CookingMessageType.OnCoinChange, steady);
        // The same handler is added twice on purpose. It is heard once per message, so a repeated
        // subscription has no effect.
        bus.AddSubcriber(CookingMessageType.OnCoinChange, steady);
        // Added last, so it runs first. It unsubscribes while the message is being handed out,
        // which must neither skip the steady handler nor let this one run again.
        bus.AddSubcriber(CookingMessageType.OnCoinChange, new Handler((self, message) =>
        {
            heard.Add("once");
            bus.RemoveSubcriber(message.type, self);
        }));
        Data.Gold = 40;
        // Setting the same amount still sends a message, with a change of 0.
        Data.Gold = 40;
        Assert.Equal(["once", "-60 at 100", "0 at 40"], heard);
    }

    /// <summary>
    /// Level 1 takes 350 points and each step up to level 9 takes 10 more, which adds up to 3510,
    /// the start of level 10. From there 2051 lead to 5561, and 7727 is the first point of level
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(349, 1, 349, 350)]
    [InlineData(350, 2, 0, 360)]
    [InlineData(3509, 9, 429, 430)]
    [InlineData(3510, 10, 0, 2051)]
    [InlineData(7727, 12, 0, 2281)]
    public void ExperienceClimbsTheLadder(int xp, int level, int inside, int step)
    {
        var data = new GameData { xp = xp };
        Assert.Equal((level, inside, step), (data.Level, data.GetLevelRemainExperience(), data.GetLevelUpExperience()));
    }

    /// <summary>
    /// Values are held between 0 and 5. A new stamp is expected when energy leaves the full mark (5
    /// to 4) or reaches it (3 to 9, stored as 5), but not on a drop from 4 to 3, where a refill is
    /// already running.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 4, true)]
    [InlineData(4, 3, 3, false)]
    [InlineData(3, 9, 5, true)]
    [InlineData(3, -2, 0, false)]
    public void EnergyIsClampedSavedAndRestampedWhenARefillStarts(int from, int to, int stored, bool restamps)
    {
        using var driver = Start(Saves.Fresh.Energy(from));
        // Moves the clock off the starting stamp; otherwise an untouched stamp would equal the
        // current time and look renewed.
        Pass(driver, 60);
        Data.Energy = to;
        // Reads the file without a call to SaveData, so the setter itself has to save.
        Assert.Equal((stored, restamps), (SaveFile.Read()!.energy, Data.EnergyTimeStamp == DataController.UtcStamp));
    }

    /// <summary>
    /// Whole dates are compared, not days of the month or hours gone by: 5 January follows 31
    /// December although 5 is less than 31, one minute across midnight counts, and 23 hours 50
    /// minutes within one date do not.
    /// </summary>
    [Theory]
    [InlineData("2024-12-31T10:00", "2025/01/05 00:00:00", false)]
    [InlineData("2025-01-05T00:10", "2024-12-31T23:59", true)]
    [InlineData("2025-01-05T23:50", "2025-01-05T00:00", false)]
    [InlineData("2025-03-01T00:00", "2025-02-28T23:59", true)]
    public void ANewDayIsALaterDate(string now, string stored, bool isNewDay)
    {
        using var driver = Driver.Start(new DriverOptions { Clock = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        Assert.Equal(isNewDay, DataController.IsPassNextDay(DateTime.Parse(stored, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void TimeThatHasRunOutIsNeitherChargedAgainNorRefunded()
    {
        using var driver = Start(Saves.Fresh);
        // Unlimited energy is added in minutes and reported in seconds, while time items are added
        // in seconds.
        Data.AddUnlimitedEnergy(10);
        Data.AddTimeItem(ItemIds.AutoServe, 3600);
        Pass(driver, 3000);
        // The first 600 seconds ended 2400 seconds ago. That overrun must not eat into the new 30
        // minutes, so the full 1800 remain. The item still had 3600 - 3000 = 600 seconds, and 100
        // more make 700.
        Data.AddUnlimitedEnergy(30);
        Data.AddTimeItem(ItemIds.AutoServe, 100);
        Assert.Equal((true, 1800, 700f),
            (Data.IsUnlimitedEnergy(), Data.UnlimitedEnergyDuration, Data.GetTimeItem(ItemIds.AutoServe)));

        // Turns the clock back by more than has passed. The item must stay at 700 and not win back
        // the 3000 seconds already used.
        Pass(driver, -5000);
        Data.UpdateTimeItem();
        Assert.Equal((true, 700f), (Data.IsUnlimitedEnergy(), Data.GetTimeItem(ItemIds.AutoServe)));
        Assert.False(DataController.IsPassNextDay(new DateTime(Time.LocalNow.Year + 1, 1, 1)));
        Assert.True(DataController.IsPassNextDay(Time.LocalNow.AddDays(-1)));
    }

    /// <summary>
    /// Digit n of the string is the state of level n in chapter 1. The next level is the first with
    /// the lowest state, so "111111" leads back to level 1 and "211111" to level 2. Jam needs level
    /// 3 to be won, not merely reached, and all six wins open the second restaurant.
    /// </summary>
    [Theory]
    [InlineData("000000", 1, 1, false, 1)]
    [InlineData("110000", 2, 3, false, 1)]
    [InlineData("111000", 3, 4, true, 1)]
    [InlineData("111111", 6, 1, true, 2)]
    [InlineData("211111", 6, 2, true, 2)]
    public void WinsOpenLevelsIngredientsAndRestaurants(string states, int highest, int next, bool hasJam, int newest)
    {
        using var driver =
            Start(states.Index().Aggregate(Saves.Fresh, (save, each) => save.Level(1, each.Index + 1, each.Item - '0')));
        Data.currentChapter = 1;
        Assert.Equal(
            (highest, next, hasJam, newest),
            (Data.GetHighestLevel(1), Data.GetNextLevel(1), Data.IsIngredientUnlocked(TinyGame.Jam, 1),
                Data.GetLastestChapter()));
        Assert.False(Data.IsRestaurantUnlocked(3));
    }

    [Fact]
    public void UpgradesEndAtTheThirdLevelAndAnUnknownMachineKeepsItsDelivery()
    {
        // Level 3 is the last entry in TinyGame's price and time arrays, so there is no further
        // step to price, time or count.
        using var driver = Start(Saves.Fresh.Upgrade(100, 3));
        Data.currentChapter = 1;
        Assert.Equal(
            (MachineData.NoUpgradePrice, 0, 0, 3),
            (Data.GetMachineUpgradeCost(100), Data.GetMachineUpgradeExp(100), Data.GetMachineDeliveredTime(100),
                Data.GetNextLevelMachineCount(100)));
        // The shop's order is "100_2-1000_2". The machine is already past level 2, so the drink
        // comes next, with the price and time at index 1 of its arrays, those for level 2.
        Assert.Equal((1000, 100, 30),
            (Data.GetRecommendUpgradeId(), Data.GetIngredientUpgradeCost(1000), Data.GetIngredientDeliveredTime(1000)));
        // No restaurant in TinyGame has machine 999; its stage must be kept all the same.
        Data.SetMachineStage(999, 1, 1234, true);
        Assert.Equal((1234, true), (Data.GetMachineTimeStamp(999), Data.IsMachineUpgrading(999)));
    }

    // W is a win, L a loss, and R a loss in spite of a rescue item.
    [Theory]
    [InlineData(2, "WWWWW", 11.5f, 25, 5)]
    [InlineData(2, "WWWWWLLL", 10, 30, 5)]
    [InlineData(2, "LLL", 10, 30, 5)]
    [InlineData(2, "LLLL", 7, 35, 7)]
    [InlineData(2, "RRR", 7, 35, 7)]
    [InlineData(2, "RLRR", 10, 30, 5)]
    [InlineData(2, "RRRW", 10, 30, 5)]
    [InlineData(1, "LLLL", 10, 30, 5)]
    public void RecentResultsBendTheLevel(int chapter, string results, float workTime, int patience, int drinkValue)
    {
        using var driver = Start(Saves.Fresh);
        Data.currentChapter = chapter;
        foreach (var result in results)
            Classes.SaveGameResult(result == 'W', result == 'R');
        Assert.Equal(workTime, Data.GetMachineWorkTime(TinyGame.MachineOf(chapter)), 0.001f);
        Assert.Equal(patience, LevelDataController.Instance.GetLevelData(chapter, 1).GetCustomerWaitTime());
        Assert.Equal(drinkValue, Data.GetFoodValue([TinyGame.DrinkOf(chapter)]));
    }

    /// <summary>
    /// The stored text is a number, an underscore and a date. At 19.99 paid, 7 keeps class 5 when
    /// dated 1 March but falls to class 3 when dated a day earlier. Unreadable text must not throw,
    /// and leaves the class to the amount paid.
    /// </summary>
    [Theory]
    [InlineData(19.99f, "6_2027/02/28 00:00:00", 5)]
    [InlineData(19.99f, "7_2027/03/01 00:00:00", 5)]
    [InlineData(19.99f, "7_2027/02/28 00:00:00", 3)]
    [InlineData(0.04f, "15_2027/03/02 00:00:00", 0)]
    [InlineData(5.99f, "junk", 4)]
    public void APayerWhoStopsBuyingSlidesDown(float paid, string activeDays, int spendingClass)
    {
        using var driver = Start(Saves.Fresh.Pref("user_iap_value", paid).Pref("iap_active_date", activeDays));
        Assert.Equal(spendingClass, Classes.GetPlayerClassifyLevel());
    }

    [Fact]
    public void TheWeeklyResetSparesASeasonThatBeganMidRun()
    {
        // Both runs share these options and with them one file store, so the second run finds what
        // the first one left.
        var options = TinyGame.Options();
        using (Driver.WithData(options))
        {
            Data.XmasGiftData.ListGiftQuota.Add(2);
            foreach (var chapter in new[] { Chapters.FirstMiniEvent, Chapters.Seasonal })
            {
                Events.SetLevelState(chapter, 1, 1);
                Events.SetMachineLevel(TinyGame.MachineOf(chapter), 2);
            }
        }
        using var restarted = Driver.WithData(options);
        // Asserted before the reset, to show that the progress did survive the restart and that
        // the zeros below come from ResetEvent.
        Assert.Equal((1, 2), (Events.GetHighestLevel(51), Events.GetMachineLevel(5100)));
        Events.ResetEvent();
        Assert.Equal((0, 1), (Events.GetHighestLevel(51), Events.GetMachineLevel(5100)));
        Assert.Equal((1, 2), (Events.GetHighestLevel(1402), Events.GetMachineLevel(140200)));
        Assert.Equal([2], Data.XmasGiftData.ListGiftQuota);
    }

    [Fact]
    public void AWinIsBookedOnceHoweverOftenTheMenuLoads()
    {
        using var driver = Start(Saves.Fresh);
        var levels = LevelDataController.Instance;
        var won = levels.GetLevelData(1, 1);
        // The second pass books the same level object again, so a later win of that level must
        // count anew.
        for (var pass = 0; pass < 2; pass++)
        {
            levels.lastestPassedLevel = won;
            Assert.Equal((won, won), (levels.TakeWinToBook(), levels.lastestPassedLevel));
            // The tuple is evaluated from left to right: this second take finds nothing to book
            // and also clears lastestPassedLevel before it is read.
            Assert.Equal((null, null), (levels.TakeWinToBook(), levels.lastestPassedLevel));
        }
    }

    static Driver Start(Saves save) => Driver.WithData(save, TinyGame.Options());

    /// <summary>
    /// Takes negative seconds too. The step after the skip lets code that runs per frame see the
    /// new time.
    /// </summary>
    static void Pass(Driver driver, int seconds)
    {
        driver.Skip(TimeSpan.FromSeconds(seconds));
        driver.Step();
    }

    /// <summary>
    /// Hands itself to the callback, so that a lambda can unsubscribe the very object it belongs
    /// to.
    /// </summary>
    sealed class Handler(Action<Handler, Message> handle) : IMessageHandle
    {
        public void Handle(Message message) => handle(this, message);
    }
}
