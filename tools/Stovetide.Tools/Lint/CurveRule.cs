/*
 * Judges each restaurant's levels as a sequence, one restaurant at a time as the caller
 * enumerates. Check loads the levels in id order, then runs CheckMenu over all of them, CheckLevel
 * over each, and CheckFirstRestaurant for restaurant 1, all adding to one problem list that is
 * reported under the restaurant's file. The code relies on level n standing at index n - 1, and on
 * the columns of a level's arrays being its passes, counted from 0.
 */
namespace Stovetide.Tools;

/// <summary>A restaurant's levels teach in good order: dishes arrive as they unlock, passes get harder, and lessons fit.</summary>
public sealed class CurveRule : ILintRule
{
    const int ExtraJob = 9;

    public IEnumerable<LintFault> Check(Content content)
    {
        foreach (var restaurant in RestaurantFiles.LoadEach(RestaurantRule.AllChapters))
        {
            var levels = Enumerable.Range(1, restaurant.getMaxLevel()).Select(id => LevelFiles.Load(restaurant.id, id))
                .OfType<LevelData>().ToList();
            // A level that did not load was dropped above, which would shift the indexes used
            // below, so the whole restaurant is passed over.
            if (levels.Count < restaurant.getMaxLevel())
                continue;
            var problems = new ProblemList();
            CheckMenu(restaurant, levels, problems);
            levels.ForEach(level => CheckLevel(level, problems));
            if (restaurant.id == 1)
                CheckFirstRestaurant(restaurant, levels, problems);
            foreach (var fault in LintFault.In(RestaurantFiles.PathOf(restaurant.id), problems))
                yield return fault;
        }
    }

    static void CheckMenu(RestaurantData restaurant, List<LevelData> levels, ProblemList problems)
    {
        var menu = Kitchens.Of(restaurant.id).Menu.ToList();
        // A dish opens with its latest ingredient: unlocks 1 and 4 make it 4.
        int Unlock(Dish dish) => dish.Recipe.ingredientIds.Max(id => restaurant.GetIngredient(id)!.unlock);

        // One set of dish ids per level, from the orders of its first pass. The factory asks for
        // dishes by their number of ingredients and is offered only those unlocked by that level.
        var ordered = levels.ConvertAll(level => new OrderFactory(level.waves[0], level.foodSpawnPercents[0], type =>
                [.. from dish in menu where dish.Ingredients.Count == type && Unlock(dish) <= level.id select dish.Id])
            .orders.SelectMany(order => order).ToHashSet());
        foreach (var dish in menu)
            problems.Require(ordered.Exists(dishes => dishes.Contains(dish.Id)), $"dish {dish.Id}", "is in no first pass");
        foreach (var item in restaurant.ingredients)
        {
            // Unlock levels count from 1 and the list from 0; an unlock outside 1 to the number of
            // levels makes the index throw.
            var isOrdered = menu.Exists(dish =>
                dish.Recipe.ingredientIds.Contains(item.id) && ordered[item.unlock - 1].Contains(dish.Id));
            problems.Require(isOrdered, $"{item.id}.unlock", "nobody orders it in that level");
        }
    }

    static void CheckLevel(LevelData level, ProblemList problems)
    {
        var name = $"level {level.id}";
        problems.Require(level.experiences.Distinct().Count() == 1, name, "must pay the same experience on every pass");
        problems.Require(level.id != ExtraJob || level.key < LevelData.Columns, name, "is the extra job: key 1 or 2");
        problems.Require(level.chapter != Chapters.SecondMiniEvent || !level.conditionType.Contains(ConditionTypes.NoThrowing),
            name, "must allow throwing away: automatic serving does it to a burned pizza");
        if (LevelRule.TutorialLevels(level.chapter).Contains(level.id))
        {
            problems.Require(level.objectiveType[0] != ObjectiveTypes.Hearts && level.conditionType[0] == ConditionTypes.None,
                name, "is a tutorial, on which no hint about hearts or a condition may open");
        }
        // The pass being judged is counted from 0, so the loop starts at 1 to have a predecessor.
        // Event chapters fail the condition at once and are not compared.
        for (var wins = 1; wins < LevelData.Columns && !Chapters.IsEvent(level.chapter); wins++)
        {
            var isHarder = Dishes(level, wins) > Dishes(level, wins - 1)
                && level.customerWaitTime[wins] < level.customerWaitTime[wins - 1];
            problems.Require(isHarder, name, $"pass {wins + 1} must bring more dishes and less patience than the one before");
        }
    }

    // The hints and the menu's lessons are written for these very levels.
    static void CheckFirstRestaurant(RestaurantData restaurant, List<LevelData> levels, ProblemList problems)
    {
        // Find stops at the first level that matches; when none does, null equals no id and the
        // fault is raised.
        void RequireFirst(int id, string what, Predicate<LevelData> has) =>
            problems.Require(levels.Find(has)?.id == id, $"level {id}", $"must be the first with {what}");

        RequireFirst(6, "a time limit", level => level.limitType.Contains(LimitTypes.Time));
        RequireFirst(7, "hearts", level => level.objectiveType.Contains(ObjectiveTypes.Hearts));
        RequireFirst(11, "a key for the second pass", level => level.key > 1);
        RequireFirst(14, "no burning", level => level.conditionType.Contains(ConditionTypes.NoBurning));
        // Adds up the least gold of the first pass in each level before the lesson. The sum must
        // exceed the two prices, so an exact match fails.
        var gold = levels[..Career.UpgradeLesson].Sum(level => Career.LeastGold(level.objectiveType[0], level.objective[0]));
        problems.Require(gold > restaurant.machines[..2].Sum(machine => machine.upgradePrices[1]), "machines",
            "the first levels must pay for the two upgrades of the lesson");
    }

    /// <summary>
    /// Each digit in the wave is one dish and other characters are none: 1, 2 and 3 with commas
    /// between them make three.
    /// </summary>
    static int Dishes(LevelData level, int wins) => level.waves[wins].Count(char.IsDigit);
}
