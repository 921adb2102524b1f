namespace Stovetide.Tools;

/// <summary>
/// Goes from level to level as a player who does as the hand says, takes what is given, declines what is offered and buys
/// the recommended upgrades. It acts only by taps and Escape.
/// </summary>
public sealed class Newcomer(Driver driver)
{
    const float Glance = 0.5f;
    const int MostGlances = 400;

    /// <summary>How many glances must find nothing to do before the screen counts as settled.</summary>
    const int CalmGlances = 4;

    /// <summary>The buttons that get a pop-up out of the way, the most wanted first.</summary>
    static readonly string[] WaysOut =
    [
        "WinContinue", "OpenBox", "ClaimReward", "ClaimLevelUp", "TakeBooster", "ClaimDaily", "OpenCrate", "MessageOk",
        "common_continue", "PiggyInfoSheet", AdCard.CloseName, "Close",
    ];

    static DataController Data => DataController.Instance;

    /// <summary>A pop-up is about to be dealt with.</summary>
    public event Action? Dismissing;

    /// <summary>From anywhere in the menu, a result panel or a level's opening, until a level's play has begun.</summary>
    public void EnterNextLevel(bool buysUpgrades = true)
    {
        for (int glance = 0, calm = 0; Scenes.Find<GameController>() is not { isPlaying: true }; glance++)
        {
            if (glance > MostGlances)
                throw new DriveException($"No level could be started.{Environment.NewLine}{driver.Tree()}");
            calm = ClearTheWay() || !IsMenuAtRest ? 0 : calm + 1;
            if (calm >= CalmGlances && !(buysUpgrades && Upgrade()))
            {
                HeadForPlay();
                calm = 0;
            }
            driver.Wait(Glance);
        }
    }

    static bool IsMenuAtRest => !SceneController.Instance.IsSwitching
        && Scenes.Find<MainMenuController>()
            is { isRewarding: false, blockLayer.ActiveSelf: false, effectPlay.Node.IsActive: false };

    bool ClearTheWay()
    {
        if (driver.IsInTutorial)
        {
            driver.FollowTutorial();
            return true;
        }
        if (WaysOut.SelectMany(ButtonsNamed).FirstOrDefault(driver.CanTap) is not { } button)
            return false;
        Dismissing?.Invoke();
        driver.Tap(button);
        return true;
    }

    static IEnumerable<Button> ButtonsNamed(string name) => Scenes.FindAll<Button>().Where(button => button.Node.Name == name);

    void HeadForPlay()
    {
        var isOnMap = Scenes.Find<LevelSelectorController>() is { levelSelectPanel.IsActive: true };
        if (!TapFirst(isOnMap ? "PlayLevel" : "LevelsTab", "MenuPlay"))
            driver.Back();
    }

    // One tap towards the next upgrade; a delivery is waited for.
    bool Upgrade()
    {
        var items = Game.Upgrade.AllOf(Data.currentChapter).ToList();
        var wanted = items.Find(item => item.IsUpgrading)
            ?? items.Find(item => item is { IsRecommended: true, IsAvailable: true });
        if (wanted is null || !driver.CanTap("LevelsTab"))
            return false;
        if (!driver.Sees($"Item {wanted.Id}"))
            return TapFirst(wanted is MachineUpgrade ? "MachinesTab" : "IngredientsTab");
        if (Scenes.Get<UpgradeController>().Item.Id != wanted.Id)
            return TapFirst($"Item {wanted.Id}");
        if (!TapFirst("ClaimUpgrade", "BuyUpgrade"))
            driver.Wait(wanted.SecondsLeft);
        return true;
    }

    bool TapFirst(params string[] names)
    {
        if (Array.Find(names, driver.CanTap) is not { } name)
            return false;
        driver.Tap(name);
        return true;
    }
}
