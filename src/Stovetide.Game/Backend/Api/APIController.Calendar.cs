using System.Globalization;

namespace Stovetide.Game;

// The week's event windows, worked out as the save is loaded. The leaderboard's are UTC; the others are local.
public sealed partial class APIController
{
    public const int CuisineThemes = 4;
    public const int MiniRestaurants = 2;

    const int DaysInWeek = 7;
    const int MiniStartDay = 4;
    const int LeastCorrectedSeconds = 600;

    public EventSystemConfig eventSystemConfig { get; private set; } = new();

    /// <summary>The notice dots of the leaderboard, world cuisine, master chef, treasure hunt and the mini event.</summary>
    public bool[] EventNotifs { get; } = new bool[5];

    /// <summary>The start of the UTC week, from which the offer ladders count.</summary>
    public DateTime monday { get; private set; }

    public DateTime LBStartTime { get; private set; }
    public DateTime LBEndTime { get; private set; }
    public DateTime LBSSEventEndTime { get; private set; }
    public DateTime WCStartTime { get; private set; }
    public DateTime WCEndTime { get; private set; }
    public DateTime MCStartTime { get; private set; }
    public DateTime MCEndTime { get; private set; }
    public DateTime THStartTime { get; private set; }
    public DateTime THEndTime { get; private set; }
    public DateTime MiniStartTime { get; private set; }
    public DateTime MiniEndTime { get; private set; }
    /// <summary>The end of the gift box: the configured day's end or, for one that repeats, the next in its series.</summary>
    public DateTime GBEndTime { get; private set; }

    public DateTime BFEndTime { get; private set; }

    DateTime giftBoxEnd, blackFridayEnd;

    /// <summary>The week's world-cuisine theme.</summary>
    public int WCIndex { get; set; }

    /// <summary>The week's mini restaurant: 0 for 51, 1 for 52.</summary>
    public int MiniIndex { get; set; }

    /// <summary>Server clock less device clock, in seconds. It is 0 unless the device is at least ten minutes ahead.</summary>
    public long DiffTime { get; private set; }

    /// <summary>Now as a UTC time stamp, corrected by <see cref="DiffTime"/>.</summary>
    public double ServerStamp => DataController.UtcStamp + DiffTime;

    public void GetEventSystemTime()
    {
        var (config, start) = (eventSystemConfig, MondayOf(Time.LocalNow));
        GBEndTime = NextEnd(giftBoxEnd, config.GiftBoxRepeatDays);
        BFEndTime = NextEnd(blackFridayEnd, config.BlackFridayRepeatDays);
        (MiniStartTime, MiniEndTime) = (start.AddDays(MiniStartDay), start.AddDays(DaysInWeek));
        MiniIndex = MiniStartTime.DayOfYear / DaysInWeek % MiniRestaurants;
        monday = MondayOf(Time.UtcNow);
        (LBStartTime, LBEndTime) = (monday, monday.AddDays(DaysInWeek));
        LBSSEventEndTime = SSEventDataController.EndTime;

        // Last, because a wild offset throws.
        (WCStartTime, WCEndTime) = (start.AddDays(config.WcStartTime), start.AddDays(config.WcEndTime));
        (MCStartTime, MCEndTime) = (start.AddDays(config.McStartTime), start.AddDays(config.McEndTime));
        (THStartTime, THEndTime) = (start.AddDays(config.ThStartTime), start.AddDays(config.ThEndTime));
        WCIndex = WCStartTime.DayOfYear / DaysInWeek % CuisineThemes;
    }

    public bool IsInLBEvent()
    {
        OrbConsoleLog($"ranking has {Time.UtcNow} {LBEndTime}");
        return eventSystemConfig.WorldChampionship && hasEventRunning
            && LBStartTime <= Time.UtcNow && ServerStamp <= DataController.ConvertToUnixTime(LBEndTime);
    }

    /// <summary>The seasonal leaderboard is switched off.</summary>
    public bool IsInLBSSEvent() => false;

    public bool IsInWCEvent() => eventSystemConfig.WorldCuisine && IsNowBetween(WCStartTime, WCEndTime);

    public bool IsInMCEvent() => eventSystemConfig.MasterChef && IsNowBetween(MCStartTime, MCEndTime);

    public bool IsInTHEvent() => eventSystemConfig.TreasureHunt && IsNowBetween(THStartTime, THEndTime);

    public bool IsInMiniEvent() => eventSystemConfig.MiniEvent && IsNowBetween(MiniStartTime, MiniEndTime);

    public bool IsInGBEvent() => eventSystemConfig.GiftBox && Time.LocalNow <= GBEndTime;

    public bool IsInBFEvent() => eventSystemConfig.BlackFriday && Time.LocalNow <= BFEndTime;

    static bool IsNowBetween(DateTime start, DateTime end) => start <= Time.LocalNow && Time.LocalNow <= end;

    static DateTime MondayOf(DateTime time) => time.Date.AddDays(-(((int)time.DayOfWeek + DaysInWeek - 1) % DaysInWeek));

    // A date that cannot be read ends its own event, and no other.
    static DateTime EndOfDay(string? date) =>
        DateTime.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day < DateTime.MaxValue.Date ? day.AddDays(1) : DateTime.MaxValue
            : DateTime.MinValue;

    // A repeating window is one of a series spaced by whole days through the configured end, before it and after it:
    // the one that has not ended yet. An end that was not read stays where it is.
    static DateTime NextEnd(DateTime end, int repeatDays)
    {
        if (repeatDays <= 0 || end == DateTime.MinValue || end == DateTime.MaxValue)
            return end;
        var period = TimeSpan.FromDays(repeatDays);
        return end + Math.Ceiling((Time.LocalNow - end) / period) * period;
    }

    void LoadCalendar()
    {
        eventSystemConfig = RemoteServiceController.ParseConfig<EventSystemConfig>(
            RemoteServiceController.Instance.GetEventSystemConfig(), EventSystemConfig.Key);
        (GBEndTime, BFEndTime) = (giftBoxEnd, blackFridayEnd) =
            (EndOfDay(eventSystemConfig.GiftBoxEndTime), EndOfDay(eventSystemConfig.BlackFridayEndTime));
        try
        {
            GetEventSystemTime();
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error("An event's day lies outside the calendar.");
        }
    }

    void SetServerTime(DateTime serverUtc)
    {
        var difference = (long)(serverUtc - Time.UtcNow).TotalSeconds;
        DiffTime = difference <= -LeastCorrectedSeconds ? difference : 0;
    }
}
