/*
 * Works out how far the player has come from the win count of each level in the record and the
 * keys that the level data reports as granted. A LevelLadder answers questions about one chapter's
 * levels, and the total of keys over the configured restaurants decides which restaurants are
 * open. Results are computed on each call, so they follow a replaced record without any refresh.
 */
namespace Stovetide.Game;

public sealed partial class DataController
{
    public const int LastChapter = 18;

    /// <summary>
    /// Lets the ladder and the key count work for a chapter with no configuration, where
    /// RequireRestaurant would throw.
    /// </summary>
    const int UnconfiguredLevelCount = 10;

    /// <summary>The restaurant whose key box opens next.</summary>
    public int KeyBoxChapter { get => gameData.keyBoxChapter; set => gameData.keyBoxChapter = value; }

    /// <summary>How many restaurants have been completed and rewarded.</summary>
    public int maxChapter { get => gameData.maxChapter; set => gameData.maxChapter = value; }

    /// <summary>How often the level has been won, 0 to 3.</summary>
    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    public void SetLevelState(int chapter, int levelId, int value) => gameData.SetLevelState(chapter, levelId, value);

    public RestaurantData? GetRestaurantById(int id) => restaurantDatas.WithId(id);

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    public int GetTotalLevelsPerRestaurant(int chapter) => GetRestaurantById(chapter)?.getMaxLevel() ?? UnconfiguredLevelCount;

    public int[] GetLevelProgressUnlock(int chapter) => RequireRestaurant(chapter).levelProgressLock;

    /// <summary>The highest level won; 1 when none has been.</summary>
    public int GetHighestLevel(int chapter) => Math.Max(LadderOf(chapter).Highest, 1);

    public int GetNextLevel(int chapter) => LadderOf(chapter).Next;

    public int GetFocusKeyLevel(int chapter) => LadderOf(chapter).Focus(level => HasGivenKey(chapter, level));

    /// <summary>
    /// Levels are numbered from 1, and each adds at most one key.
    /// </summary>
    public int GetRestaurantKeyGranted(int chapterId) =>
        Enumerable.Range(1, GetTotalLevelsPerRestaurant(chapterId)).Count(level => HasGivenKey(chapterId, level));

    /// <summary>
    /// Visits every level of every configured restaurant, so take the result once rather than
    /// calling it in a loop.
    /// </summary>
    public int GetTotalKeyGranted() => restaurantDatas.Sum(restaurant => GetRestaurantKeyGranted(restaurant.id));

    /// <summary>
    /// For an unknown id the required count is null, the comparison is false, and the restaurant
    /// counts as locked.
    /// </summary>
    public bool IsRestaurantUnlocked(int id) => GetTotalKeyGranted() >= GetRestaurantById(id)?.keyRequired;

    /// <summary>The newest restaurant that is open.</summary>
    public int GetLastestChapter()
    {
        // Chapter 1 is the floor even with no keys. The walk stops at the first chapter that is
        // locked or not configured, so when 3 is locked the answer is 2, whatever 4 requires.
        var (chapter, keys) = (1, GetTotalKeyGranted());
        while (chapter < LastChapter && keys >= GetRestaurantById(chapter + 1)?.keyRequired)
            chapter++;
        return chapter;
    }

    public bool HasRestaurantRewarded(int chapterId)
    {
        // A reward noted in the preferences is copied into the record here, so this query can
        // change the record; the copy reaches the file at the next save.
        if (Prefs.GetInt($"res_reward{chapterId}") == 1)
            gameData.SetRestaurantRewarded(chapterId);
        return gameData.HasRestaurantRewarded(chapterId);
    }

    /// <summary>Saves.</summary>
    public void SetRestaurantRewarded(int chapterId)
    {
        gameData.SetRestaurantRewarded(chapterId);
        SaveData(true);
    }

    /// <summary>
    /// The first level not yet won, or else the last, of the restaurant at that position (from 0) in the load order.
    /// </summary>
    public int GetMaxLevelID(int chapter)
    {
        // Without this exit the upper bound below would be -1, and Math.Clamp throws when the
        // maximum is under the minimum.
        if (restaurantDatas is [])
            return 1;
        // A position past the end gives the last restaurant: with 5 loaded, 5 becomes 4.
        var restaurant = restaurantDatas[Math.Clamp(chapter, 0, restaurantDatas.Length - 1)];
        var count = restaurant.getMaxLevel();
        // With win counts 2, 1, 0, 0 this gives level 3; when every level has been won, it falls
        // back to count.
        return Enumerable.Range(1, count).FirstOrDefault(level => GetLevelState(restaurant.id, level) <= 0, count);
    }

    public string GetMaxLevelString()
    {
        var level = GetMaxLevelID(maxChapter);
        return $"{maxChapter}_{level}_{Math.Min(GetLevelState(maxChapter, level) + 1, LevelState.MaxLevel)}";
    }

    /// <summary>
    /// A level with no data counts as having given no key.
    /// </summary>
    static bool HasGivenKey(int chapter, int level) =>
        LevelDataController.Instance.FindLevelData(chapter, level)?.IsKeyGranted() ?? false;

    LevelLadder LadderOf(int chapter) => new(GetTotalLevelsPerRestaurant(chapter), level => GetLevelState(chapter, level));
}
