namespace Stovetide.Game;

/// <summary>Where the restaurants' configurations are shipped, and how remote values replace them.</summary>
public static class RestaurantFiles
{
    const string KeyPrefix = "res_config_";
    const int ShortestText = 11;

    public static string PathOf(int chapter) => $"{EventFolderOf(chapter)}RestaurantsData/{KeyPrefix}{chapter}";

    public static RestaurantData? Load(int chapter) =>
        Resources.Load(PathOf(chapter)) is { Length: >= ShortestText }
            ? ConfigText.Shipped<RestaurantData>(PathOf(chapter))
            : null;

    /// <summary>The main restaurants, from 1 up to the first that is missing.</summary>
    public static RestaurantData[] LoadMain() =>
        [.. Enumerable.Range(1, Chapters.FirstMiniEvent - 1)
            .Select(Load).TakeWhile(each => each is not null).OfType<RestaurantData>()];

    public static RestaurantData[] LoadEach(params IEnumerable<int> chapters) =>
        [.. chapters.Select(Load).OfType<RestaurantData>()];

    /// <summary>Remote values only replace restaurants that are shipped, and only when this run has fetched them.</summary>
    public static RestaurantData[] WithRemoteValues(RestaurantData[] shipped)
    {
        var restaurants = shipped.ToArray();
        if (!RemoteServiceController.Instance.HasCompleteInitService)
            return restaurants;
        foreach (var (key, text) in RemoteServiceController.Instance.AllValues)
        {
            var index = key.Contains(KeyPrefix)
                ? Array.FindIndex(shipped, each => each.id == ConfigText.NumberInKey(key, 2))
                : -1;
            if (index < 0)
                continue;
            restaurants[index] = ConfigText.Replacement<RestaurantData>(
                key, text, remote => RestaurantValidator.CheckReplacement(remote, shipped[index])) ?? restaurants[index];
        }
        return restaurants;
    }

    internal static string EventFolderOf(int chapter) =>
        chapter == Chapters.Seasonal ? "SSEvents/" : Chapters.IsEvent(chapter) ? "Events/" : "";
}
