namespace Stovetide.Game;

/// <summary>One of the events on the menu: the level that unlocks it, its place in the calendar, and this week's look.</summary>
public sealed class WeeklyEvent(
    string name, (int Chapter, int Level) unlock, Func<bool> isOnCalendar, Func<DateTime> endTime, Func<EventTheme> theme)
{
    public static WeeklyEvent Leaderboard { get; } =
        new(nameof(Leaderboard), (2, 10), () => Api.IsInLBEvent(), () => Api.LBEndTime, () => EventTheme.Leaderboard)
        { Dot = 0 };

    public static WeeklyEvent WorldCuisine { get; } =
        new(nameof(WorldCuisine), (2, 3), () => Api.IsInWCEvent(), () => Api.WCEndTime, () => EventTheme.WorldCuisine)
        { Dot = 1 };

    public static WeeklyEvent MasterChef { get; } =
        new(nameof(MasterChef), (2, 3), () => Api.IsInMCEvent(), () => Api.MCEndTime, () => EventTheme.MasterChef) { Dot = 2 };

    public static WeeklyEvent TreasureHunt { get; } =
        new(nameof(TreasureHunt), (2, 8), () => Api.IsInTHEvent(), () => Api.THEndTime, () => EventTheme.TreasureHunt)
        { Dot = 3 };

    public static WeeklyEvent Mini { get; } =
        new(nameof(Mini), (2, 8), () => Api.IsInMiniEvent(), () => Api.MiniEndTime, () => EventTheme.Mini) { Dot = 4 };

    public static WeeklyEvent GiftBox { get; } =
        new(nameof(GiftBox), (1, 15), () => Api.IsInGBEvent(), () => Api.GBEndTime, () => EventTheme.GiftBox);

    public static WeeklyEvent BlackFriday { get; } =
        new(nameof(BlackFriday), (1, 15), () => Api.IsInBFEvent(), () => Api.BFEndTime, () => EventTheme.BlackFriday);

    /// <summary>Those that pop-ups announce, in the order in which they are listed.</summary>
    public static IReadOnlyList<WeeklyEvent> Announced { get; } = [Leaderboard, WorldCuisine, MasterChef, TreasureHunt, Mini];

    public static IReadOnlyList<WeeklyEvent> All { get; } = [.. Announced, GiftBox, BlackFriday];

    public string Name => name;
    public (int Chapter, int Level) Unlock => unlock;

    /// <summary>Its place in <see cref="APIController.EventNotifs"/>, if it has a notice dot.</summary>
    public int? Dot { get; private init; }

    public bool IsUnlocked => DataController.Instance.GetLevelState(unlock.Chapter, unlock.Level) > 0;
    public bool IsOnCalendar => isOnCalendar();
    public EventTheme Theme => theme();

    static APIController Api => APIController.Instance;

    /// <summary>
    /// Whole seconds, cut towards zero. The leaderboard goes by the server's clock, the others by the device's.
    /// </summary>
    public long SecondsLeft() =>
        (long)(DataController.ConvertToUnixTime(endTime())
            - (this == Leaderboard ? Api.ServerStamp : DataController.LocalStamp));
}
