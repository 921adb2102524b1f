namespace Stovetide.Game;

public static class ToolHelper
{
    /// <summary>
    /// A countdown as "1d 1h", "23h 5m" or "05m07s", in the units of the player's language. Time that has run out reads
    /// as zero.
    /// </summary>
    public static string GetTextTime(double totalSeconds)
    {
        var span = SpanOf(totalSeconds);
        return span.Days > 0 ? Texts.Format("time_days_hours", span.Days, span.Hours)
            : span.Hours > 0 ? Texts.Format("time_hours_minutes", span.Hours, span.Minutes)
            : Texts.Format("time_minutes_seconds", span.Minutes, span.Seconds);
    }

    /// <summary>A countdown to the minute, as "1d 1h 5m".</summary>
    public static string GetTextTimeToMinute(double totalSeconds)
    {
        var span = SpanOf(totalSeconds);
        return Texts.Format("time_days_hours_minutes", span.Days, span.Hours, span.Minutes);
    }

    /// <summary>A countdown on a clock face, as "01:02:05", hours first however many.</summary>
    public static string GetClockTime(double totalSeconds)
    {
        var left = WholeSecondsLeft(totalSeconds);
        return $"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
    }

    /// <summary>
    /// A stated length of time in whole minutes, as "30 min": a reward of unlimited energy, a bundle's share of it. Every
    /// such length is written here, so that it reads one way on every card; a running timer is written by
    /// <see cref="GetTextTime"/> instead.
    /// </summary>
    public static string Minutes(int minutes) => MinutesPhrase(minutes).ToString();

    public static Phrase MinutesPhrase(int minutes) => Text.Key("time_minutes", minutes);

    /// <summary>
    /// The one rounding of every countdown: the whole seconds left, a part of a second dropped, so that one end time reads
    /// the same on every label, whether its caller counted in whole seconds or not. A thousandth of a second is noise of the
    /// clock's arithmetic and is rounded off first. Time that has run out is zero.
    /// </summary>
    public static long WholeSecondsLeft(double totalSeconds)
    {
        var seconds = totalSeconds > 0 ? Math.Min(totalSeconds, int.MaxValue) : 0;
        return (long)Math.Floor(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) / 1000);
    }

    /// <summary>
    /// Seconds until <see cref="WholeSecondsLeft"/> next drops, at most one: a countdown that waits so long between readings
    /// changes with the clock, instead of up to a second after it, whenever it began.
    /// </summary>
    public static float UntilNextSecond(double totalSeconds)
    {
        const double Margin = 0.002;
        var part = totalSeconds - Math.Floor(totalSeconds);
        return (float)(part > Margin ? part + Margin : 1);
    }

    static TimeSpan SpanOf(double totalSeconds) => TimeSpan.FromSeconds(WholeSecondsLeft(totalSeconds));

    /// <summary>A currency that is named twice keeps its last amount.</summary>
    public static RewardFormat GetRewardFormat(IReadOnlyList<int> ids, IReadOnlyList<int> amount)
    {
        var format = new RewardFormat();
        for (var index = 0; index < ids.Count; index++)
        {
            switch (ids[index])
            {
                case ItemIds.Gem:
                    format.gem = amount[index];
                    break;
                case ItemIds.Gold:
                    format.coin = amount[index];
                    break;
                case ItemIds.Energy:
                    format.unlimited = amount[index];
                    break;
                case ItemIds.InviteCoin:
                    format.invite = amount[index];
                    break;
                default:
                    format.ids.Add(ids[index]);
                    format.amounts.Add(amount[index]);
                    break;
            }
        }
        return format;
    }
}
