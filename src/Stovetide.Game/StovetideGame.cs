using Stovetide.Game.Sdk;

namespace Stovetide.Game;

/// <summary>Where a host hands a fresh world, with its platform services in place, over to the game.</summary>
public static class StovetideGame
{
    public static void Start(LaunchOptions launch)
    {
        Shared.Set(launch);
        Languages.RestoreChoice();
        RegisterScenes();
        if (launch.Scene is not null)
            SampleScenes.Register();
        OrbInitialization.LoadSettings();
        HandOver.RunStartUpHooks();
        Scenes.LoadNow(launch.Scene ?? SceneNames.Splash);
        OrbInitialization.OnRuntimeInitialized();
    }

    /// <summary>The game's own scenes, which it reaches from its start: each needs what the splash screen sets up.</summary>
    public static IEnumerable<string> OwnScenes =>
    [
        SceneNames.Splash, SceneNames.Loading, SceneNames.Login, SceneNames.MainMenu,
        .. Kitchens.All.Select(kitchen => kitchen.SceneName), .. TutorialScenes.All.Select(scene => scene.Name),
    ];

    static void RegisterScenes()
    {
        Scenes.Register(SceneNames.Splash, SplashScene.Build);
        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        Scenes.Register(SceneNames.Login, LoginScene.Build);
        Scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        Kitchens.RegisterScenes();
        TutorialScenes.Register();
    }
}
