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
        "WinContinue", "OpenBox", "ClaimReward", "ClaimLevelUp", "TakeBooster", "ClaimDaily", "OpenCrate", "EventClaim",
        "CloseEvents", "InfoPage", "MessageOk", "common_continue", "PiggyInfoSheet", AdCard.CloseName, Quit, ToUpgrades, "Close",
    ];

    // A lost level is given up, and left for the upgrades rather than replayed: energy comes back only in the menu.
    // The menu has buttons of these names too, which close the game or open a restaurant's upgrades.
    const string Quit = "Quit";
    const string ToUpgrades = "common_upgrade";
    static readonly string[] InLevelOnly = [Quit, ToUpgrades];

    /// <summary>What the game shows when a level is asked for with no energy left.</summary>
    const string EnergyPanel = "EnergyPanel";

    /// <summary>A full bar of energy comes back in this long.</summary>
    static readonly TimeSpan EnergyRefill =
        TimeSpan.FromSeconds(EnergyController.ENERGY_REPLENISH_TIME * EnergyController.MAX_ENERGY);

    static DataController Data => DataController.Instance;

    /// <summary>
    /// Waits for energy and deliveries by letting the calendar run on, as a player who puts the game away, rather than
    /// by watching frames go by.
    /// </summary>
    public bool MovesClock { get; init; }

    /// <summary>How often the player put the game away for energy, and for deliveries.</summary>
    public (int Energy, int Deliveries) TimesAway { get; private set; }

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
        if (MovesClock && driver.Sees(EnergyPanel))
        {
            driver.Skip(EnergyRefill);
            TimesAway = TimesAway with { Energy = TimesAway.Energy + 1 };
        }
        if (WaysOut.SelectMany(ButtonsNamed).FirstOrDefault(driver.CanTap) is not { } button)
            return false;
        Dismissing?.Invoke();
        driver.Tap(button);
        return true;
    }

    static IEnumerable<Button> ButtonsNamed(string name) => InLevelOnly.Contains(name) && Scenes.Find<GameController>() is null
        ? []
        : Scenes.FindAll<Button>().Where(button => button.Node.Name == name);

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
        if (TapFirst("ClaimUpgrade", "BuyUpgrade"))
            return true;
        if (MovesClock && wanted.SecondsLeft > 0)
        {
            driver.Skip(TimeSpan.FromSeconds(wanted.SecondsLeft));
            TimesAway = TimesAway with { Deliveries = TimesAway.Deliveries + 1 };
        }
        else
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
