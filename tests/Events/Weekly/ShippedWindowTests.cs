/*
 * Checks the event dates that ship with the game by moving the clock and asking the controllers
 * what they would show. One test walks through a year looking for countdowns that are too long,
 * and the other pins the end of the repeating gift box on chosen dates. Neither plays a level.
 */
using System.Globalization;

namespace Stovetide.Tests;

public sealed class ShippedWindowTests : WeeklyEventTest
{
    const long SixtyDays = 60L * 24 * 3600;

    [Fact]
    public void No_shipped_event_counts_down_more_than_sixty_days_on_any_day_of_a_year()
    {
        using var game = Driver.AtQuietMenu(Regular);
        var sale = MonthSaleController.Instance;
        var seen = new HashSet<string>();
        var tooLong = new List<string>();
        void Check(string name, long secondsLeft)
        {
            // Names are noted even when the time is fine, so the last assertion can prove that the
            // main events were really met and the empty list means something.
            seen.Add(name);
            if (secondsLeft > SixtyDays)
                tooLong.Add($"{name} on {game.Clock.LocalNow:yyyy-MM-dd HH}h: {ToolHelper.GetTextTime(secondsLeft)}");
        }

        // Ladders are checked once, on the starting day. The loop below covers the calendar events
        // and the monthly sale.
        foreach (var ladder in Scenes.FindAll<OfferLadder>().Where(ladder => ladder.Icon.Node.ActiveSelf))
            Check(ladder.GetType().Name, ladder.SecondsLeft());
        for (var day = 0; day <= 366; day++)
        {
            // The hour moves on by 5 each day, modulo 24, so any 24 days in a row cover all 24
            // hours.
            game.Clock.LocalNow = DriverOptions.DefaultClock.Date.AddDays(day).AddHours(day * 5 % 24);
            // The windows must be worked out again after each clock change, or the countdowns
            // would belong to an earlier day.
            Api.GetEventSystemTime();
            foreach (var kind in WeeklyEvent.All.Where(kind => kind.IsOnCalendar))
                Check(kind.Name, kind.SecondsLeft());
            if (sale.GetCurrentEventDataConfig().ID != "")
                Check(nameof(MonthSaleController), sale.SecondsLeft());
        }

        Assert.Empty(tooLong);
        Assert.Superset(new HashSet<string> { "GiftBox", "BlackFriday", "WorldCuisine", nameof(MonthSaleController) }, seen);
    }

    /// <summary>
    /// Ends fall seven days apart at midnight. One minute before an end still gives that end, one
    /// minute after gives the next, and the 2025 case shows the series also reaches back.
    /// </summary>
    [Theory]
    [InlineData("2027-03-09 10:00", "2027-03-15")]
    [InlineData("2027-03-14 23:59", "2027-03-15")]
    [InlineData("2027-03-15 00:01", "2027-03-22")]
    [InlineData("2025-12-31 12:00", "2026-01-05")]
    public void A_repeating_gift_box_ends_at_the_next_end_of_its_series(string now, string end)
    {
        using var game = Driver.WithData(Regular, new DriverOptions { Clock = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        Api.Init();
        Assert.Equal(DateTime.Parse(end, CultureInfo.InvariantCulture), Api.GBEndTime);
        Assert.True(Api.IsInGBEvent());
    }
}
