/*
 * Checks how a rotation of offers walks its entries and keeps its place under a Prefs key, then
 * how the menu runs its own chains. The first two tests build small rotations by hand and read
 * back which offer opened and where the position ended. The others start from a save, let the menu
 * settle, and check what it left behind: a stored position, a cleared flag or the event points.
 */
namespace Stovetide.Tests;

public sealed class OfferRotationTests
{
    const string Key = "rotation";

    /// <summary>
    /// Each mark is one entry, + for one that can be shown. From 2 in "-+--" the walk passes 2, 3
    /// and 0, opens 1 and leaves the position at 2. When the tries run out, or the start lies past
    /// the last entry, nothing opens and the position stays where it was.
    /// </summary>
    [Theory]
    [InlineData("-+-+", 0, 9, 1, 2)]
    [InlineData("-+-+", 2, 9, 3, 0)]
    [InlineData("-+--", 2, 9, 1, 2)]
    [InlineData("---+", 0, 3, null, 0)]
    [InlineData("++++", 8, 9, null, 8)]
    public void It_walks_on_to_the_first_offer_that_can_be_shown(string available, int from, int tries, int? opened, int next)
    {
        using var driver = Driver.Empty();
        int? shown = null;
        var rotation =
            new OfferRotation(Key, [.. available.Select((mark, index) => new Offer(() => mark == '+', _ => shown = index))]);
        Prefs.SetInt(Key, from);
        Assert.Equal(opened is not null, rotation.Show(from, tries, closed: null));
        Assert.Equal((opened, next), (shown, rotation.Position));
    }

    [Fact]
    public void A_skipped_entry_moves_the_position_on()
    {
        using var driver = Driver.Empty();
        var closed = 0;
        var rotation = new OfferRotation(Key, Offer.None, Offer.None, Offers.Pass);
        // ToList makes the three calls run here, in order, before the next line reads what they
        // changed.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => rotation.ShowOrSkip(() => closed++)).ToList());
        Assert.Equal((1, 0), (closed, rotation.Position));
    }

    [Fact]
    public void The_last_back_home_entry_reopens_the_restaurant_even_late_in_the_game()
    {
        using var driver =
            Driver.AtQuietMenu(Saves.WonThrough(2, 16).Pref(MainMenuController.BackHomePopupKey, 13), WholeMap.Options());
        DataController.Instance.currentChapter = 1;
        LevelDataController.Instance.LoadLevel(1, 3);
        // Travelling replaces the menu, so the old one is kept to wait for its end; otherwise the
        // wait for a settled menu could be met by the old one.
        var before = MainMenuController.Instance;
        Zones.Travel(0);
        driver.Until(() => before.IsDestroyed);
        driver.UntilMenuSettles();
        // The default of -1 keeps a missing entry from passing for a position that wrapped from 13
        // to 0.
        Assert.Equal(0, Prefs.GetInt(MainMenuController.BackHomePopupKey, -1));
        Assert.Equal(1, MainMenuController.Instance.currentChapter);
    }

    [Fact]
    public void With_no_pack_to_offer_the_start_chain_reaches_the_daily_letter()
    {
        using var driver = Driver.Start(Saves.WonThrough(1, 1));
        driver.PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
        SceneController.Instance.IsDailyGiftLetter = true;
        driver.UntilMenuSettles();
        Assert.Equal((true, false), (SceneController.Instance.IsMenuLoaded, SceneController.Instance.IsDailyGiftLetter));
    }

    /// <summary>
    /// The points' end is stamped one day after the save. With -1 the save lies a day ahead of the
    /// clock; with 0 the end is still a day off, so the 40 points stay; with 2 the end passed a day
    /// ago.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 40)]
    [InlineData(2, 0)]
    public void Event_points_are_reset_when_their_week_is_over_or_the_clock_went_back(int daysOn, int points)
    {
        var stamp = DataController.ConvertToUnixTime(DriverOptions.DefaultClock.AddDays(-daysOn));
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 1).Edit(data =>
            (data.timeStamp, data.EventSystemData.THEndTime, data.EventSystemData.THPoint) = (stamp, stamp + 86400, 40)));
        Assert.Equal(points, DataController.Instance.EventSystemData.THPoint);
    }
}
