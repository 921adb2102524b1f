/*
 * Keeps the calendar's place in three preferences: days claimed this week, weeks completed and the
 * day of the year of the last claim. ThisWeek cuts the current seven rewards out of the configured
 * list, and BookClaim moves all three values on.
 */
namespace Stovetide.Game;

public sealed class DailyReward
{
    public int ItemID;
    public int Quantity;
}

public sealed class DailyRewardObjects
{
    public List<DailyReward> DailyReward = [];
}

/// <summary>Where the player stands in the calendar's four weeks.</summary>
public static class DailyCalendar
{
    public const string ResourceName = "daily_reward_data";
    public const int DaysInWeek = 7;
    public const int Weeks = 4;
    const string ProgressKey = "received_progress";
    const string WeekKey = "weekly_reward_progress";
    const string LastDayKey = "last_received_date";

    /// <summary>Days claimed in this week.</summary>
    public static int Progress => Prefs.GetInt(ProgressKey);

    /// <summary>
    /// The default of -1 equals no day of the year, so a player without a stored claim is free to
    /// claim.
    /// </summary>
    public static bool IsClaimedToday => Prefs.GetInt(LastDayKey, -1) == Today;

    static int Today => Time.LocalNow.DayOfYear;

    /// <summary>
    /// A stored week of 5 gives 5 % 4 * 7 = 7, so entries 7 to 13 are taken.
    /// </summary>
    public static DailyReward[] ThisWeek() =>
        [.. Configured.DailyReward.Skip(Prefs.GetInt(WeekKey) % Weeks * DaysInWeek).Take(DaysInWeek)];

    static DailyRewardObjects Configured => RemoteServiceController.ParseConfig<DailyRewardObjects>(
        RemoteServiceController.Instance.GetDailyRewardData(), ResourceName);

    /// <summary>A week's first day may be claimed on the day that the week is entered.</summary>
    public static void OpenNewWeek()
    {
        // Storing yesterday's number makes IsClaimedToday false again.
        if (Progress == 0)
            Prefs.SetInt(LastDayKey, Today - 1);
    }

    public static void BookClaim()
    {
        // The seventh claim takes progress from 6 to 0, and that zero moves the week on.
        Prefs.SetInt(ProgressKey, (Progress + 1) % DaysInWeek);
        if (Progress == 0)
            Prefs.SetInt(WeekKey, Prefs.GetInt(WeekKey) + 1);
        Prefs.SetInt(LastDayKey, Today);
    }
}
