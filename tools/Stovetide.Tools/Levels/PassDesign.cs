namespace Stovetide.Tools;

/// <summary>
/// The difficulty curve: the numbers of one pass, from its line in the table and its place in the game. A pass is as hard
/// as the taps a second that its guests ask for; the interval and the size of the orders follow from that.
/// </summary>
public sealed class PassDesign
{
    /// <summary>What each notch of easing leaves of the demand.</summary>
    const double EasingFactor = 0.91;

    const int ShortestInterval = 3;
    const int LongestInterval = 7;
    const double MostDishesAGuest = 2.7;

    /// <summary>In the first restaurant, the levels that anybody must be able to win.</summary>
    const int SchoolLevels = 10;

    readonly Pass pass;
    readonly LevelRow row;

    /// <summary>0 on the restaurant's first level, 1 on its last.</summary>
    readonly double progress;

    public PassDesign(Pass pass, LevelRow row, int levels, MenuSchedule schedule, int easing)
    {
        (this.pass, this.row, progress) = (pass, row, (pass.Level - 1.0) / (levels - 1));
        var menu = schedule.Of(pass.Level, row.Crowd == Crowd.Special);
        var tapsADish = menu.Sum(item => item.Weight * schedule.Taps(item.Dish)) / menu.Sum(item => item.Weight);
        var dishesASecond = TapsASecond * Math.Pow(EasingFactor, easing) / tapsADish;

        Interval = Math.Clamp((int)Math.Round(Appetite / dishesASecond), ShortestInterval, LongestInterval);
        var guests = (int)Math.Round(Seconds / Interval);
        var seed = (pass.Chapter * 100 + pass.Level) * LevelData.Columns + pass.Wins;
        Wave = Wave.Deal(menu, guests, Math.Clamp(dishesASecond * Interval, 1, MostDishesAGuest), seed);
        Limit = Goal.Limit == LimitTypes.Time ? RoundDown(Seconds + 10, 5) : guests;
        Patience = (int)Along(31, 28) - 3 * pass.Wins + easing + row.Crowd switch { Crowd.Rush => -2, Crowd.Feast => 3, _ => 0 };
    }

    public Goal Goal => row.Goals[pass.Wins];
    public Wave Wave { get; }
    public int Limit { get; }
    public int Interval { get; }
    public int Patience { get; }
    public float Speed => 5 + 0.5f * pass.Wins;

    /// <summary>The player whom the pass is measured for. The passes that give keys ask for less than the others.</summary>
    public Pace Player => pass is { Chapter: 1, Level: <= SchoolLevels, Wins: 0 } ? Pace.Slow
        : Pace.Even(IsForKey ? 0.7f - 0.07f * pass.Wins : 0.7f - 0.14f * pass.Wins);

    bool IsForKey => pass.Wins < row.Key;

    /// <summary>How far into the game the restaurant lies, from 0 to 1. Events open early.</summary>
    double Stage => Chapters.IsEvent(pass.Chapter) ? 0.2 : Math.Sqrt((pass.Chapter - 1) / 15.0);

    double TapsASecond => (IsForKey ? Along(0.76, 1.14) * (1 + 0.12 * pass.Wins) : Along(0.8, 1.05) + 0.33 * pass.Wins)
        * (pass.Chapter == 1 ? 0.82 : 0.93 + 0.15 * Stage);

    /// <summary>The dishes that a guest orders on average, before the interval is rounded to whole seconds.</summary>
    double Appetite => Along(1.2, 1.7) + 0.25 * pass.Wins + row.Crowd switch { Crowd.Rush => -0.5, Crowd.Feast => 0.7, _ => 0 };

    /// <summary>For how long guests keep coming.</summary>
    double Seconds => (pass.Chapter == 1 ? Along(48, 85) : Along(60, 95)) + 10 * pass.Wins;

    /// <summary>The objective, for what the bot gained. Hearts vary most from one play to the next, and get most slack.</summary>
    public int Objective(int gain)
    {
        var share = (Goal.Objective == ObjectiveTypes.Hearts ? Along(0.68, 0.76) : Along(0.8, 0.86)) + 0.04 * pass.Wins;
        var isTaught = pass.Wins == 0 && LevelRule.TutorialLevels(pass.Chapter).Contains(pass.Level);
        return RoundDown(gain * share * (isTaught ? 0.85 : 1), Goal.Objective == ObjectiveTypes.Gold ? 5 : 1);
    }

    static int RoundDown(double value, int step) => Math.Max((int)(value / step), 1) * step;

    double Along(double first, double last) => first + (last - first) * progress;
}
