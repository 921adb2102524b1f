/*
 * Supplies tests with content small and fixed enough to state expected numbers by hand. Options
 * puts Install into the driver's Prepare step, which removes the shipped levels and restaurants
 * and then ships the ones built by Restaurant and Level. A test that needs other content can
 * change a record through With and pass it to Ship in its own prepare action.
 */
namespace Stovetide.Tests;

/// <summary>A tiny game in place of the shipped one: two restaurants, a mini event and the season, six levels each.</summary>
static class TinyGame
{
    public const int LevelCount = 6;

    // The first kitchen's dish of two ingredients. Here the jam comes only in level 3.
    public const int Toast = 1100;
    public const int Jam = 5;

    /// <summary>
    /// Delegates run in the order they are added, so the caller's action comes after Install and
    /// can override it; a null action leaves Install alone. Without a given store each call gets an
    /// empty one.
    /// </summary>
    public static DriverOptions Options(FileStore? files = null, Action? prepare = null) =>
        new() { Files = files ?? new MemoryStore(), Prepare = Install + prepare };

    /// <summary>
    /// Chapter 51 has machine 5100 and chapter 1402 has machine 140200.
    /// </summary>
    public static int MachineOf(int chapter) => chapter * 100;

    public static int DrinkOf(int chapter) => chapter * 1000;

    /// <summary>
    /// Arrays run by upgrade level, index 0 for level 1. Restaurants other than the first need 6
    /// keys, as many as a restaurant has levels, so winning each level once is enough to open the
    /// second.
    /// </summary>
    public static RestaurantData Restaurant(int chapter) => new()
    {
        id = chapter,
        sceneName = SceneNames.FirstLevel,
        keyRequired = chapter == 1 ? 0 : LevelCount,
        shopUpgradeProgress = $"{MachineOf(chapter)}_2-{DrinkOf(chapter)}_2",
        levelProgressLock = [2, LevelCount],
        machineDeliveredTime = [0, 60, 600],
        ingredientDeliveredTime = [0, 30, 300],
        machines =
        [
            new() { id = MachineOf(chapter), workTimes = [10, 8, 6], upgradePrices = [0, 500, 1500], rewardExps = [0, 5, 9] },
        ],
        ingredients = chapter == 1
            ? [Ingredient(DrinkOf(chapter), 1), Ingredient(Toast, 1), Ingredient(Jam, 3)]
            : [Ingredient(DrinkOf(chapter), 1)],
    };

    /// <summary>
    /// The arrays hold three entries that belong together by index. In the first kitchen the third
    /// wave changes from level 3 on, the level that unlocks Jam.
    /// </summary>
    public static LevelData Level(int chapter, int id)
    {
        var mix = $"{DrinkOf(chapter)}_100";
        return new LevelData
        {
            chapter = chapter,
            id = id,
            objective = [10, 20, 30],
            limitType = [2, 2, 1],
            limit = [3, 4, 60],
            waves = ["1_1_1", "1_11_1_1", chapter == 1 && id >= 3 ? "1_2" : "1"],
            foodSpawnPercents = [mix, mix, mix],
            customerSpeed = [3, 3, 3],
        };
    }

    public static void Ship(LevelData level) =>
        Resources.Override(LevelFiles.PathOf(level.chapter, level.id), FieldJson.Write(level));

    public static void Ship(RestaurantData restaurant) =>
        Resources.Override(RestaurantFiles.PathOf(restaurant.id), FieldJson.Write(restaurant));

    /// <summary>
    /// Changes the record in place and returns that same object, so the call can stand inside an
    /// expression.
    /// </summary>
    public static T With<T>(this T record, Action<T> change)
    {
        change(record);
        return record;
    }

    static IngredientData Ingredient(int id, int unlock) =>
        new() { id = id, level = 1, unlock = unlock, golds = [5, 6, 8], upgradePrices = [0, 100, 200], rewardExps = [0, 3, 4] };

    static void Install()
    {
        // The null override hides a shipped resource. ToList completes the list of paths before
        // the first override, so the listing is not read while it is being changed.
        foreach (var path in new[] { LevelFiles.MainFolder, LevelFiles.EventFolder, LevelFiles.SeasonalFolder }
            .SelectMany(Resources.List).Concat(RestaurantRule.AllChapters.Select(RestaurantFiles.PathOf)).ToList())
            Resources.Override(path, null);
        foreach (var chapter in new[] { 1, 2, Chapters.FirstMiniEvent, Chapters.Seasonal })
        {
            Ship(Restaurant(chapter));
            for (var id = 1; id <= LevelCount; id++)
                Ship(Level(chapter, id));
        }
    }
}
