namespace Stovetide.Game;

// A time stamp is the seconds since 2000 on whichever clock was read, with no conversion between time zones.
public sealed partial class DataController
{
    static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Now, for energy, ice cream, videos and deliveries.</summary>
    public static double UtcStamp => ConvertToUnixTime(Time.UtcNow);

    /// <summary>Now, for timed items, the menu's stamp and event windows.</summary>
    public static double LocalStamp => ConvertToUnixTime(Time.LocalNow);

    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double timeStamp) => Epoch.AddMilliseconds(Math.Round(timeStamp * 1000));

    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / 60 % 60);

    public static int GetSeconds(float totalSeconds) => (int)(totalSeconds % 60);

    public static bool IsPassNextDay(DateTime dateTime) => Time.LocalNow.Date > dateTime.Date;
}
