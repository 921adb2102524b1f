/*
 * Holds the level files against the level counts of the restaurants. The public Check lists what
 * the level folders contain, strikes out the path of each level it visits, and reports the
 * remainder as strays. The private Check judges one level in stages, and a level that fails to
 * load or fails LevelValidator goes no further. RestaurantRule reads TutorialLevels too, to see
 * that a restaurant is long enough for its tutorials.
 */
using System.Text.Json.Nodes;

namespace Stovetide.Tools;

/// <summary>Every level of every restaurant has one sound definition, and the level folders hold nothing else.</summary>
public sealed class LevelRule : ILintRule
{
    const int MostScriptedCustomers = 3;
    const int MostDishesInOrder = 3;

    static readonly string[] Folders = [LevelFiles.MainFolder, LevelFiles.EventFolder, LevelFiles.SeasonalFolder];

    /// <summary>By restaurant, from 1: the levels whose first pass is a tutorial with customers of its own.</summary>
    static readonly int[][] Tutorials =
    [
        [1, 8, 10, 13], [1, 5], [1, 3, 21], [1, 5],
        [1, 5, 15], [1, 3, 10, 18], [1, 5, 11], [1, 3, 9],
        [1, 3], [1, 5, 18], [1], [1],
    ];

    /// <summary>
    /// The table has 12 rows, so any chapter outside 1 to 12 gets an empty array and no scripted
    /// customers.
    /// </summary>
    public static int[] TutorialLevels(int chapter) => Tutorials.ElementAtOrDefault(chapter - 1) ?? [];

    public IEnumerable<LintFault> Check(Content content)
    {
        var strays = Folders.SelectMany(Resources.List).ToHashSet();
        foreach (var chapter in RestaurantRule.AllChapters)
        {
            var menu = ShippedMenu.Of(chapter);
            // A restaurant that does not load counts as zero levels, so its level files stay among
            // the strays.
            foreach (var levelId in Enumerable.Range(1, RestaurantFiles.Load(chapter)?.getMaxLevel() ?? 0))
            {
                var path = LevelFiles.PathOf(chapter, levelId);
                strays.Remove(path);
                foreach (var fault in LintFault.In(path, Check(chapter, levelId, menu)))
                    yield return fault;
            }
        }
        foreach (var stray in strays.Order())
            yield return new LintFault(stray, "file", "is no level of any restaurant");
    }

    static ProblemList Check(int chapter, int levelId, ShippedMenu? menu)
    {
        if (LevelFiles.Load(chapter, levelId) is not { } level)
            return [new ConfigProblem("file", "is missing or does not parse")];
        var scripted = TutorialLevels(chapter).Contains(levelId) ? MostScriptedCustomers : 0;
        var problems = LevelValidator.Check(level, chapter, levelId, menu, scripted);
        // The steps below take the result of MixOf as non-null, so they must run only on a level
        // that the validator has passed.
        if (problems.Count > 0)
            return problems;

        // The raw JSON is read again because the loaded level does not tell a written value from a
        // default. An explicit null counts as left out too.
        var json = JsonNode.Parse(Resources.Load(LevelFiles.PathOf(chapter, levelId))!)!;
        problems.Require(json["conditionType"] is not null, "conditionType", "must be written out: left out, it forbids burning");
        problems.Require(!Chapters.IsEvent(chapter) || level.key == 1, "key", "must be 1 in an event");
        var listed = level.foodSpawnPercents.SelectMany(text => LevelValidator.MixOf(text)!);
        foreach (var dish in listed.Select(share => share.Id).Distinct())
            problems.Require(menu?.Has(dish) ?? true, "foodSpawnPercents", $"{dish} is not on the menu");
        for (var index = 0; index < level.waves.Length; index++)
            problems.Require(IsInReach(level, index, scripted), $"waves[{index}]",
                "brings too few customers or dishes for the objective");
        return problems;
    }

    static bool IsInReach(LevelData level, int waveIndex, int scripted)
    {
        var column = waveIndex % LevelData.Columns;
        // Each digit in the wave's text counts as one dish, and only the first column adds the
        // scripted orders. With 5 digits there, a tutorial level offers 5 + 3 × 3 = 14 dishes, any
        // other level 5.
        var dishes = level.waves[waveIndex].Count(char.IsDigit) + (column == 0 ? scripted * MostDishesInOrder : 0);
        return level.limitType[column] == LimitTypes.Time || level.objectiveType[column] switch
        {
            ObjectiveTypes.Hearts => level.objective[column] <= level.limit[column],
            ObjectiveTypes.Dishes => level.objective[column] <= dishes,
            _ => true,
        };
    }
}
