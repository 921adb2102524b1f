/*
 * Fills the 8:00 and 19:00 slots that come before tomorrow evening, where SetPush30Day begins.
 * SetPushQuit picks the nearest slot by the local hour and gives it a restaurant announcement, a
 * nearly full piggy bank or a sale reminder, in that order of preference. The first two go through
 * Notify, without a channel or the two-hour check; the others go through SetPush.
 */
namespace Stovetide.Game;

public sealed partial class PushNotification
{
    /// <summary>
    /// At 5:59 the 8:00 slot is still 121 minutes off, and at 16:59 so is 19:00, so both pass
    /// SetPushNotification's two-hour limit.
    /// </summary>
    const int LastNightHour = 5;
    const int LastDayHour = 16;
    const float NearlyFull = 0.8f;
    const string TruckTitle = "🚚 {0} Ready to open! 🚚";
    const string ZoneTitle = "🍔🍟🍕 {0} Ready to open!🍔🍟🍕";

    /// <summary>
    /// Fills the next morning or evening with news or a sale reminder, and the one after it with a restaurant reminder.
    /// <paramref name="chapter"/> is the restaurant that the player has nearly finished, or 0 or less.
    /// </summary>
    public void SetPushQuit(int chapter)
    {
        var hour = Time.LocalNow.Hour;
        if (hour <= LastNightHour)
            SetPush(EveningKey(0), 0, Evening, Channel_Restaurant_Id);
        else if (hour <= LastDayHour)
            SetPush(MorningKey(1), 1, Morning, Channel_Restaurant_Id);

        // At 10:00 this is today's 19:00, with tomorrow's 8:00 filled above; from 17:00 it is
        // tomorrow's 8:00 itself.
        var (day, slot) = hour <= LastNightHour ? (0, Morning) : hour <= LastDayHour ? (0, Evening) : (1, Morning);
        if (chapter >= 1)
            AnnounceAfter(chapter, SecondsUntil(day, slot));
        else if (IsPiggyNearlyFull())
            Notify(SecondsUntil(day, slot), TitleOf("piggy_full"), TextOf("piggy_full"));
        else
            SetPush(slot == Evening ? EveningKey(day) : MorningKey(day, variants: day == 0 ? 4 : 3), day, slot, Channel_Sale_Id);
    }

    static void AnnounceAfter(int chapter, int seconds)
    {
        var (key, fallback, name) = chapter switch
        {
            14 => ("new_zone", ZoneTitle, "New York"),
            10 => ("new_zone", ZoneTitle, "Tokyo"),
            6 => ("new_zone", TruckTitle, "Paris"),
            _ => ("new_truck", TruckTitle, RestaurantName(chapter + 1)),
        };
        var title = string.Format(TitleOf(key, fallback), name);
        // After the last restaurant the name is empty, so nothing is scheduled.
        if (name.Length > 0 && title.Length > 0)
            Notify(seconds, title, string.Format(TextOf(key), chapter == 14 ? name + " " : name));
    }

    /// <summary>Empty beyond the last restaurant.</summary>
    static string RestaurantName(int id) => Texts.Get($"res_name_{id}", "") is { Length: > 0 } name
        ? name
        : DataController.Instance.restaurantDatas.FirstOrDefault(restaurant => restaurant.id == id)?.restaurantName ?? "";

    /// <summary>
    /// A capacity of 0 must be ruled out before dividing. The cast keeps 450 of 500 at 0.9, where
    /// integers would give 0.
    /// </summary>
    static bool IsPiggyNearlyFull() =>
        Prefs.GetInt(PiggySavings.CapacityKey) is > 0 and var most
        && (float)Prefs.GetInt(PiggySavings.ValueKey) / most >= NearlyFull;

    static void Notify(int seconds, string title, string text) =>
        Device.Schedule(new AppIconNotification(TimeSpan.FromSeconds(seconds), title, text, new Color(0, 0.6f, 1)));
}
