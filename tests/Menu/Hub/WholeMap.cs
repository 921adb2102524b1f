namespace Stovetide.Tests;

/// <summary>
/// Stands a plain restaurant in for any of the sixteen that is not shipped, with the key counts that the zones expect.
/// </summary>
static class WholeMap
{
    static readonly int[] LevelCounts = [15, 30, 40, 40, 30, 30, 30, 30, 30, 35, 30, 35, 30, 35, 30, 35];

    public static DriverOptions Options() => new() { Prepare = Install };

    public static void Install()
    {
        for (var chapter = 2; chapter <= LevelCounts.Length; chapter++)
        {
            var count = LevelCounts[chapter - 1];
            if (Resources.Load(RestaurantFiles.PathOf(chapter)) is null)
            {
                TinyGame.Ship(TinyGame.Restaurant(chapter).With(restaurant =>
                {
                    restaurant.keyRequired = LevelCounts[..(chapter - 1)].Sum();
                    restaurant.levelProgressLock = [2, count];
                }));
            }
            foreach (var id in Enumerable.Range(1, count).Where(id => Resources.Load(LevelFiles.PathOf(chapter, id)) is null))
                TinyGame.Ship(TinyGame.Level(chapter, id));
        }
    }
}
