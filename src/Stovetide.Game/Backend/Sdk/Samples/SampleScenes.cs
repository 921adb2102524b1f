/*
 * Ties each scene name to the method that builds its page, and switches between them. Builders is
 * the only table: Names and Register both read it, so a new scene needs a constant and an entry
 * there. Register has to run before Open, which loads a scene by its registered name.
 */
namespace Stovetide.Game.Sdk;

/// <summary>The SDK's demonstration scenes. Some of them wipe preferences, so they run on a data folder of their own.</summary>
public static class SampleScenes
{
    public const string Main = "MainSampleScene";
    public const string Ads = "SampleAdsScene";
    public const string Leaderboard = "LeaderBoardScene";
    public const string Notification = "TestNotification";
    public const string Tour = "SampleTourScene";
    public const string Durations = "SampleDurationScene";
    public const string EventBatch = "TestEventBatchScene";
    public const string Settings = "TestSettingScene";

    static readonly Dictionary<string, Func<IHasNode>> Builders = new()
    {
        [Main] = MainSampleView.Build,
        [Ads] = SampleViews.Ads,
        [Leaderboard] = SampleViews.Leaderboard,
        [Notification] = SampleViews.Notification,
        [Tour] = SampleViews.Tour,
        [Durations] = SampleViews.Durations,
        [EventBatch] = SampleViews.EventBatch,
        [Settings] = SampleViews.Settings,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static void Register()
    {
        // Only a factory is handed over. The page and its components are built when the factory is
        // called, not at registration.
        foreach (var (name, build) in Builders)
            Scenes.Register(name, () => [build()]);
    }

    /// <summary>In place of the scenes that are loaded.</summary>
    public static void Open(string name)
    {
        // The scene being asked for is unloaded too if it is open, so opening it again starts it
        // afresh.
        foreach (var scene in Scenes.Loaded)
            Scenes.Unload(scene.Name);
        Scenes.Load(name);
    }
}

/// <summary>
/// Leads to the main page, not to whichever page came before.
/// </summary>
public sealed class BackController : Component
{
    public required Button button;

    protected override void OnCreated() => button.OnClick(() => SampleScenes.Open(SampleScenes.Main));
}
