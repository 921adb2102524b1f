using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>One week, from Monday 00:00 UTC, of one series of events.</summary>
sealed record Contest(string Series, DateTime Start)
{
    public const int WeeksToClaim = 4;

    static readonly TimeSpan Length = TimeSpan.FromDays(7);
    static readonly DateTime FirstMonday = new(2027, 1, 4);

    // The themes take turns. They count combos, happy guests, dishes and gold, of which a level yields very different amounts.
    // These are the bot's means over sixty levels; its two combos are raised to three, since it never plays for them.
    static readonly (string ScoreType, int PointsPerLevel)[] Themes = [("G001", 3), ("G002", 20), ("G003", 29), ("G004", 230)];

    // 100400 is gold, 100500 rubies, 100600 minutes of unlimited energy; the others are boosters.
    static readonly (int From, int To, string Reward)[] Tiers =
    [
        (1, 1, """{"100400":3000,"100500":50,"100600":120,"120000":3}"""),
        (2, 2, """{"100400":2000,"100500":30,"100600":60,"110000":2}"""),
        (3, 3, """{"100400":1200,"100500":20,"100600":30,"100000":2}"""),
        (4, 6, """{"100400":600,"100500":10,"100000":1}"""),
        (7, 20, """{"100400":300,"100500":5}"""),
    ];

    public string Id => $"{Series}-{Start:yyyyMMdd}";
    public DateTime End => Start + Length;
    public string ScoreType => Theme.ScoreType;

    int Week => (int)(Start - FirstMonday).TotalDays / 7;
    (string ScoreType, int PointsPerLevel) Theme => Themes[(Week % Themes.Length + Themes.Length) % Themes.Length];

    public static Contest Running(string series) =>
        new(series, Time.UtcNow.Date.AddDays(-(((int)Time.UtcNow.DayOfWeek + 6) % 7)));

    /// <summary>Those that are over and whose rewards can still be claimed, oldest first.</summary>
    public static IEnumerable<Contest> Claimable(string series) =>
        Enumerable.Range(-WeeksToClaim, WeeksToClaim)
            .Select(weeks => new Contest(series, Running(series).Start + weeks * Length));

    public static string RewardOf(int rank) => Tiers.FirstOrDefault(tier => tier.From <= rank && rank <= tier.To).Reward ?? "";

    public EventRawData Describe(string triggerPoint = "") => new()
    {
        id = Id,
        scoreType = ScoreType,
        triggerPoint = triggerPoint,
        eventType = 1,
        endTime = End.Ticks,
        endClaimTime = (End + WeeksToClaim * Length).Ticks,
        milestones = ScoreType,
        eventName = $"Practice week of {Start:yyyy-MM-dd}",
        rewards = [.. Tiers.Select(tier => new RewardTopRawData { topRange = $"{tier.From}|{tier.To}", reward = tier.Reward })],
    };

    /// <summary>The board as it stands now, or as it ended.</summary>
    public List<Standing> Board(BackendRecord player)
    {
        var progress = Math.Clamp((Time.UtcNow - Start) / Length, 0, 1);
        return PracticeRivals.Rank(player, Id, PracticeRivals.Field(Week, progress, Theme.PointsPerLevel));
    }
}
