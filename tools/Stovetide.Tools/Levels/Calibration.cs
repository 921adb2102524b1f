namespace Stovetide.Tools;

/// <summary>
/// Measures a restaurant's passes in the order of play, since each objective decides what the player can afford next.
/// The bot plays as a player on a winning streak, for whom the game is hardest, and a pass is eased until that goes well.
/// </summary>
public static class Calibration
{
    const int MostEasing = 9;

    /// <summary>The share of their patience that every guest must keep; more where one who leaves loses the level.</summary>
    const float ClosestCall = 0.1f, ClosestCallForNoWalkout = 0.3f;

    /// <summary>The share of the guests who must give a heart where hearts are the objective.</summary>
    const float FewestHearts = 0.7f;

    /// <summary>Not the campaign's own, so that the campaign checks the objectives on orders they were not made for.</summary>
    static readonly int[] Seeds = [101, 102];

    public static Dictionary<Pass, Measurement> Measure(RestaurantDesign design)
    {
        var career = new Career(design.Restaurant);
        var measurements = new Dictionary<Pass, Measurement>();
        foreach (var pass in design.Passes)
        {
            var found = measurements[pass] = Enumerable.Range(0, MostEasing + 1)
                .Select(easing => Try(design, pass, career.Save, easing))
                .FirstOrDefault(trial => trial is not null) ?? throw new DriveException($"No easing lets the bot win {pass}.");
            var settled = design.Design(pass, found.Easing);
            career.Win(pass, settled.Goal.Objective, settled.Objective(found.Gain));
        }
        return measurements;
    }

    static Measurement? Try(RestaurantDesign design, Pass pass, Saves save, int easing)
    {
        var draft = design.Design(pass, easing);
        var text = design.FileText(design.Rows[pass.Level - 1], _ => new Measurement(easing, Gain: 0));
        var least = int.MaxValue;
        foreach (var seed in Seeds)
        {
            var result = pass.Play(save, draft.Player, PlayerTiers.Strong, new DriverOptions
            {
                Seed = seed,
                Prepare = () => Resources.Override(LevelFiles.PathOf(pass.Chapter, pass.Level), text),
            });
            if (!WentWell(draft.Goal, result))
                return null;
            least = Math.Min(least, result.Gained - (draft.Goal.Objective == ObjectiveTypes.Gold ? result.ComboGold : 0));
        }
        return new Measurement(easing, least);
    }

    static bool WentWell(Goal goal, PlayResult result) => result.KeptCondition
        && result.ClosestCall >= (goal.Condition == ConditionTypes.NoLostCustomer ? ClosestCallForNoWalkout : ClosestCall)
        && (goal.Objective != ObjectiveTypes.Hearts || result.Gained >= FewestHearts * result.Guests);
}
