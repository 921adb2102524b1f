using System.Globalization;

namespace Stovetide.Game;

/// <summary>Calendar days kept in the preferences.</summary>
static class StoredDay
{
    public const string First = "first_date";
    public const string Last = "last_date";

    public const string Format = "yyyy/MM/dd HH:mm:ss";

    public static DateTime Today => Time.LocalNow.Date;
    public static string TodayText => Today.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Today takes the place of a day that is missing or unreadable.</summary>
    public static DateTime Read(string key)
    {
        if (DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var day))
            return day.Date;
        StoreToday(key);
        return Today;
    }

    public static void StoreToday(string key) => Prefs.SetString(key, TodayText);
}
