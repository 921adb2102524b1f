namespace Stovetide.Game;

/// <summary>The four zones of the map, counted from 0, and the keys that open them.</summary>
public static class Zones
{
    public const int Count = 4;
    public const int RestaurantsInEach = 4;

    const int SignpostRestsFrom = 205;
    const int SignpostReturnsAt = 325;

    /// <summary>How many keys each zone's restaurants can grant.</summary>
    public static IReadOnlyList<int> totalKeyInZone { get; } = [125, 120, 130, 130];

    /// <summary>At how many keys in all each zone opens.</summary>
    public static IReadOnlyList<int> unlockKeyInZone { get; } = [0, 125, 245, 375];

    public static int Shown => Math.Clamp(Prefs.GetInt(MainMenuController.ZONE_INDEX), 0, Count - 1);

    public static int Of(int chapter) => Math.Clamp((chapter - 1) / RestaurantsInEach, 0, Count - 1);

    public static IEnumerable<int> RestaurantsOf(int zone) => Enumerable.Range(zone * RestaurantsInEach + 1, RestaurantsInEach);

    public static Phrase Name(int zone) => Text.Key($"zone_name_{zone + 1}");

    public static string Postcard(int zone) => $"map/zone-{zone + 1}/thumb";

    public static bool HasSignpost(int keys) => keys is < SignpostRestsFrom or >= SignpostReturnsAt;

    /// <summary>The zone to which the map's signpost invites the player; null when it only shows the way ahead.</summary>
    public static int? OfferedBySignpost(int keys, int shownZone) =>
        keys >= SignpostReturnsAt ? 2 : keys >= unlockKeyInZone[1] && shownZone == 0 ? 1 : null;

    public static void Travel(int zone)
    {
        Prefs.SetInt(MainMenuController.ZONE_INDEX, zone);
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }
}
