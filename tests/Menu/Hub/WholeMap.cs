namespace Stovetide.Tests;

/// <summary>
/// Stands a plain restaurant in for any of the sixteen that is not shipped, with the key counts that the zones expect.
/// </summary>
static class WholeMap
{
    static readonly int[] LevelCounts = [15, 30, 40, 40, 30, 30, 30, 30, 30, 30, 35, 35, 30, 30, 35, 35];

    public static DriverOptions Options() => new() { Prepare = Install };

    public static void Install()
    {
        for (var chapter = 2; chapter <= LevelCounts.Length; chapter++)
        {
            if (Resources.Load(RestaurantFiles.PathOf(chapter)) is not null)
                continue;
            var count = LevelCounts[chapter - 1];
            TinyGame.Ship(TinyGame.Restaurant(chapter).With(restaurant =>
            {
                restaurant.keyRequired = LevelCounts[..(chapter - 1)].Sum();
                restaurant.levelProgressLock = [2, count];
            }));
            for (var id = 1; id <= count; id++)
                TinyGame.Ship(TinyGame.Level(chapter, id));
        }
    }
}
