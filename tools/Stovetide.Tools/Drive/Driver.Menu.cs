namespace Stovetide.Tools;

public sealed partial class Driver
{
    /// <summary>The main menu once it takes taps, with the pop-ups of a run's start left out.</summary>
    public static Driver AtQuietMenu(Saves save, DriverOptions? options = null)
    {
        var driver = Start(save, options);
        driver.EnterQuietMenu();
        return driver;
    }

    /// <summary>The same from the splash screen, as after a restart.</summary>
    public void EnterQuietMenu()
    {
        PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
        SceneController.Instance.IsMenuLoaded = true;
        SceneController.Instance.IsDailyGiftLetter = false;
        UntilMenuSettles();
    }

    /// <summary>Steps until the menu has handed out its rewards and takes taps: on the map, or on the pop-up that came.</summary>
    public void UntilMenuSettles()
    {
        UntilScene(SceneNames.MainMenu);
        Until(() => MainMenuController.Instance is { isRewarding: false, blockLayer.ActiveSelf: false, settlingLayer.ActiveSelf: false } menu
            && (menu.IsSettled || menu.IsCovered) && !Sees("ZoneIntroduction"));
    }

    /// <summary>Reloads the menu with what a won level leaves for it, without the level being played.</summary>
    public void ComeHomeFromWin(int chapter, int level, int gold = 120)
    {
        World.MakeCurrent();
        var levels = LevelDataController.Instance;
        var won = levels.GetLevelData(chapter, level);
        (levels.currentLevel, levels.lastestPassedLevel, levels.collectedGold) = (won, won, gold);
        DataController.Instance.currentChapter = chapter;
        MainMenuController.HasKeyOnBackHome = won.State + 1 == won.key;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: false);
        Until(() => !SceneController.Instance.IsSwitching);
    }
}
