namespace Stovetide.Tools;

public sealed partial class Driver
{
    const string ServicesScene = "Services";
    const string PlayButton = "Play";

    /// <summary>The real game, started on a save and tapped through to the main menu. Level 1-1 must have been won.</summary>
    public static Driver AtMenu(Saves save, DriverOptions? options = null)
    {
        var driver = Start(save, options);
        driver.PassLogin();
        driver.UntilScene(SceneNames.MainMenu);
        return driver;
    }

    /// <summary>
    /// The real game in a level, once the loading screen has gone. The scene is by default the restaurant's own.
    /// </summary>
    public static Driver InLevel(Saves save, int chapter, int level, DriverOptions? options = null, string? scene = null)
    {
        var driver = Start(save, options);
        driver.PassLogin();
        var isThere = scene == SceneNames.FirstLevel && driver.World.Scenes.IsLoaded(scene);
        if (!isThere)
            driver.LoadLevel(chapter, level, scene);
        return driver;
    }

    /// <summary>The game from its first scene, on a save.</summary>
    public static Driver Start(Saves save, DriverOptions? options = null) => Start(Staged(save, options));

    /// <summary>The run's services with a save loaded, in an otherwise empty scene: for rules and single panels.</summary>
    public static Driver WithData(Saves save, DriverOptions? options = null) => WithData(Staged(save, options));

    /// <summary>The same, on whatever the options' folder holds.</summary>
    public static Driver WithData(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var driver = Start(options with
        {
            Launch = options.Launch with { Scene = ServicesScene },
            Prepare = options.Prepare + (() => Scenes.Register(ServicesScene, RunServices.Build)),
        });
        LevelDataController.Instance.FetchLevelData(RemoteServiceController.Instance.HasCompleteInitService);
        DataController.Instance.LoadLocalData();
        PlayerClassifyController.Instance.LoadData();
        EventDataController.Instance.LoadData();
        return driver;
    }

    /// <summary>
    /// From the splash screen, taps Play and waits for the scene after it: the menu, or a new player's first level.
    /// </summary>
    public void PassLogin(Func<bool>? until = null)
    {
        Until(() => Scenes.IsLoaded(SceneNames.Login) || Sees(AdCard.NodeName));
        if (Sees(AdCard.NodeName))
            CloseAd();
        UntilScene(SceneNames.Login);
        TapWhenReady(PlayButton);
        Until(until ?? (() => Scenes.Loaded is [{ Name: not SceneNames.Login and not SceneNames.Loading }]),
            what: "the scene after Login");
    }

    /// <summary>Hands a level over and loads it as a level map does, but spends no energy.</summary>
    public void LoadLevel(int chapter, int level, string? scene = null)
    {
        Until(() => !SceneController.Instance.IsSwitching);
        var levels = LevelDataController.Instance;
        (levels.currentLevel, levels.lastestPassedLevel, levels.collectedGold) = (levels.GetLevelData(chapter, level), null, 0);
        if (Chapters.IsEvent(chapter))
            EventDataController.Instance.currentChapter = chapter;
        else
            DataController.Instance.currentChapter = chapter;
        scene ??= DataController.Instance.GetGamePlayScene(chapter) ?? EventDataController.Instance.GetGamePlayScene(chapter)
            ?? throw new DriveException($"Restaurant {chapter} is not configured.");
        SceneController.Instance.LoadScene(scene, true);
        Until(() => !SceneController.Instance.IsSwitching);
    }

    static DriverOptions Staged(Saves save, DriverOptions? options)
    {
        options ??= new DriverOptions();
        save.WriteTo(options);
        return options;
    }

    /// <summary>
    /// Plays a level to a win through the testers' short cut, which skips the cooking, and leaves the win panel up.
    /// <paramref name="atTheEnd"/> runs as the level starts to end.
    /// </summary>
    public GameController WinLevel(LevelData level, Action? atTheEnd = null, float timeout = 60)
    {
        LoadLevel(level.chapter, level.id);
        Until(() => Scenes.Find<GameController>() is { isPlaying: true }, timeout, "the level to start");
        atTheEnd?.Invoke();
        var played = Scenes.Get<GameController>();
        played.OnClickCompleteLevel();
        Until(() => Scenes.Find<WinPanelController>() is not null, timeout, "the win panel");
        return played;
    }

    /// <summary>From the win panel to the main menu, which pays the win.</summary>
    public void ContinueHome(float timeout = 60)
    {
        TapWhenReady("WinContinue", timeout);
        UntilScene(SceneNames.MainMenu, timeout);
    }
}
