using System.Text.Json.Nodes;

namespace Stovetide.Tools;

/// <summary>
/// An event restaurant's level with the first restaurant's menu and an empty worktop: the event panels can be tried on it
/// whatever the event's own kitchen and levels are like. Every level is limited by time.
/// </summary>
public static class EventStage
{
    public const string SceneName = "EventStage";

    const int TimedLevel = 6;

    /// <summary>In that level, with the ones before it won.</summary>
    public static Driver Start(Saves save, int chapter, int level, DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var driver = Driver.Start(save, options with { Prepare = options.Prepare + (() => Install(chapter)) });
        driver.PassLogin();

        // Only now, since the menu clears the progress of an event that is not running.
        for (var won = 1; won < level; won++)
            EventDataController.Instance.SetLevelState(chapter, won, 1);
        driver.LoadLevel(chapter, level);
        return driver;
    }

    static void Install(int chapter)
    {
        var levels = chapter switch { Chapters.FirstMiniEvent => 10, Chapters.SecondMiniEvent => 15, _ => 40 };
        Copy(RestaurantFiles.PathOf(1), RestaurantFiles.PathOf(chapter),
            ("id", chapter), ("sceneName", SceneName), ("levelProgressLock", new JsonArray(levels)));
        for (var id = 1; id <= levels; id++)
            Copy(LevelFiles.PathOf(1, TimedLevel), LevelFiles.PathOf(chapter, id), ("chapter", chapter), ("id", id));

        Scenes.Register(SceneName, () =>
        {
            var level = new LevelScene(chapter);
            Kitchens.Of(1).BuildScene((cafe, _) => cafe.Rules.GetInChildren<ProductFactory>()!.AddTo(level.Rules).isEvent = true);
            return level.Roots;
        });
    }

    static void Copy(string source, string target, params (string Field, JsonNode Value)[] changes)
    {
        var json = JsonNode.Parse(Resources.Load(source)!)!;
        foreach (var (field, value) in changes)
            json[field] = value;
        Resources.Override(target, json.ToJsonString());
    }
}
