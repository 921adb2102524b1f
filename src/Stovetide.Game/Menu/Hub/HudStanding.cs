namespace Stovetide.Game;

/// <summary>
/// The HUD's numbers at one moment: gold, rubies, the experience inside the level, the level, and what its step to the next costs.
/// </summary>
readonly record struct HudStanding(int Gold, int Rubies, int Experience, int Level, int StepCost)
{
    public static HudStanding Now()
    {
        var data = DataController.Instance;
        return new(data.Gold, data.Ruby, data.GetRemainExperience(), data.Level, data.GetLevelUpExperience());
    }
}
