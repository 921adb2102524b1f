/*
 * Plans local reminders up to 30 days ahead, at 8:00 and 19:00 local time. OnStart registers the
 * channels and clears the channel notifications still pending; it has to come before any planning,
 * which it would otherwise wipe. SetPush30Day then picks a text key for each slot. SetPush turns
 * day and hour into a delay, and SetPushNotification drops what is too near and schedules the rest
 * with the texts found under the key.
 */
namespace Stovetide.Game;

/// <summary>Plans the reminders that bring the player back. Every start cancels those of earlier runs.</summary>
public sealed partial class PushNotification : RunService<PushNotification>
{
    public const string Channel_Event_Id = "event_chanel";
    public const string Channel_Restaurant_Id = "restaurant_chanel";
    public const string Channel_Sale_Id = "sale_chanel";

    const int TooSoonSeconds = 7200;
    const int Morning = 8;
    const int Evening = 19;
    const int PlannedDays = 30;

    /// <summary>
    /// Once set it is not cleared, so a second SetPush30Day only cancels the app-icon notifications
    /// and leaves the channel ones as first planned.
    /// </summary>
    bool isPlanned;

    static INotifications Device => Shared.Get<INotifications>();

    /// <summary>Plans the reminder with the texts of key <paramref name="obj"/>, unless it is due within two hours.</summary>
    public void SetPushNotification(string obj, int secondsDelay, string channelId)
    {
        if (secondsDelay <= TooSoonSeconds)
            return;
        var fireTime = Time.LocalNow.AddSeconds(secondsDelay);
        Device.Schedule(new ChannelNotification(channelId, TitleOf(obj), TextOf(obj), fireTime, "small_icon", "large_icon"));
    }

    public void SetPush(string text, int pushDay, int pushHour, string channelId) =>
        SetPushNotification(text, SecondsUntil(pushDay, pushHour), channelId);

    /// <summary>Tomorrow evening, then every morning and evening. Planned once a run, however often the game restarts.</summary>
    public void SetPush30Day()
    {
        var championship = HasChampionship();
        Device.CancelAppIconNotifications();
        if (isPlanned)
            return;
        isPlanned = true;
        SetPush(WeekdayEvening(), 1, Evening, Channel_Restaurant_Id);
        // Days 2 to 30 give 29 pairs, so with tomorrow evening up to 59 reminders are planned.
        for (var day = 2; day <= PlannedDays; day++)
        {
            // Without a championship, Thursday and Sunday fall through to MorningKey, which gives
            // Sunday weekend_8h.
            var morning = WeekdayIn(day) switch
            {
                DayOfWeek.Thursday when championship => "wc_start",
                DayOfWeek.Sunday when championship => "wc_end",
                _ => MorningKey(day),
            };
            SetPush(morning, day, Morning, Channel_Restaurant_Id);
            SetPush(EveningKey(day), day, Evening, Channel_Restaurant_Id);
        }
    }

    protected override void OnStart()
    {
        if (!Device.HasPermission)
            Device.RequestPermission();
        Device.RegisterChannel(new(Channel_Event_Id, "Event", "Event Game Notifications"));
        Device.RegisterChannel(new(Channel_Restaurant_Id, "Restaurant", "Restaurant Notifications"));
        Device.RegisterChannel(new(Channel_Sale_Id, "Sale", "Sale Notifications"));
        Device.CancelChannelNotifications();
    }

    /// <summary>
    /// A config that cannot be read counts as having a championship; the schedule is looked at only
    /// after a successful read.
    /// </summary>
    static bool HasChampionship() =>
        !FieldJson.TryRead<EventSystemConfig>(RemoteServiceController.Instance.GetEventSystemConfig(), out var schedule)
        || schedule.WorldChampionship;

    static string TitleOf(string key, string fallback = "") => Texts.Get($"push_title_{key}", fallback);

    static string TextOf(string key) => Texts.Get($"push_des_{key}", "");

    /// <summary>
    /// Counts from today's midnight, so an hour already past gives a negative delay, which
    /// SetPushNotification drops: at 18:00, day 0 and hour 8 give -36000.
    /// </summary>
    static int SecondsUntil(int day, int hour) =>
        (int)(Time.LocalNow.Date.AddDays(day).AddHours(hour) - Time.LocalNow).TotalSeconds;

    static DayOfWeek WeekdayIn(int days) => Time.LocalNow.AddDays(days).DayOfWeek;

    static bool IsWeekendIn(int days) => WeekdayIn(days) is DayOfWeek.Saturday or DayOfWeek.Sunday;

    static string MorningKey(int day, int variants = 3) =>
        IsWeekendIn(day) ? "weekend_8h" : $"normal_day_8h_{DecorRng.Range(1, variants + 1)}";

    static string EveningKey(int day) => IsWeekendIn(day) ? "weekend_19h" : WeekdayEvening();

    static string WeekdayEvening() => $"normal_day_19h_{DecorRng.Range(1, 5)}";
}
