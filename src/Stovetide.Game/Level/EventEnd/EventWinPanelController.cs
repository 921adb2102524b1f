/*
 * Records a won event level, then shows it. Init saves the win, the machine upgrades and the
 * level's state first, because the strip reads the level states when it is drawn. The badges and
 * the pack offer follow, and the season restaurant goes on to its own rewards and box. Continuing
 * and hiding the panel both end in loading the menu.
 */
namespace Stovetide.Game;

/// <summary>Closes a won event level. It pays no gold: it moves the event on, and improves its kitchen.</summary>
public sealed class EventWinPanelController : WinPanelController
{
    // By restaurant and level won: the machines that are raised, and to which level.
    static readonly Dictionary<(int, int), (int Machine, int Level)[]> Upgrades = new()
    {
        [(51, 1)] = [(5110, 2), (5115, 2)],
        [(51, 3)] = [(5100, 2)],
        [(51, 4)] = [(5120, 2), (5125, 2)],
        [(52, 1)] = [(5200, 2), (5210, 2), (5215, 2)],
        [(52, 3)] = [(5230, 2), (5235, 2)],
        [(52, 4)] = [(5200, 3), (5210, 3), (5215, 3)],
        [(52, 6)] = [(5230, 3), (5235, 3)],
        [(52, 8)] = [(5240, 2)],
        [(52, 10)] = [(5240, 3)],
        [(1402, 2)] = [(140210, 2), (140200, 2)],
        [(1402, 4)] = [(140230, 2)],
        [(1402, 13)] = [(140210, 3)],
        [(1402, 14)] = [(140200, 3), (140240, 2)],
        [(1402, 16)] = [(140230, 3)],
        [(1402, 18)] = [(140240, 3)],
    };

    public required LevelStrip strip;

    /// <summary>The mini events' pack, which the season restaurant lacks.</summary>
    public required Node? eventPack;

    /// <summary>
    /// Levels without an entry give an empty list, so winning level 2 of restaurant 51 raises
    /// nothing.
    /// </summary>
    public static IReadOnlyList<(int Machine, int Level)> UpgradesFor(int chapter, int levelWon) =>
        Upgrades.GetValueOrDefault((chapter, levelWon), []);

    public void Init()
    {
        (Game.isGameEnd, Game.IsShowAds) = (true, true);
        UIController.Instance.Open(UIType.EventWinPanel, this);
        Node.SetActive(true);
        RecordWin();

        ShowStrip();
        foreach (var (badge, points) in PointsCollectedInPlay())
            badge.Show(points);
        eventPack?.SetActive(EventPackEndGameController.IsOnOffer);
        if (Level.chapter != Chapters.Seasonal)
            return;
        LevelDataController.Instance.IsWinSSEventLevel = true;
        StartRoutine(RevealSeasonRewards(BookPassPoints()));
        After(Wait.RealSeconds(2), () => ShowBox(badges.goSSEventBox));
    }

    public void OnWinEventContinue() => LoadMenu();

    public override void OnHide()
    {
        // Init put the panel on the stack, so it comes off before the menu loads.
        UIController.Instance.PopUiOutStack();
        OnWinEventContinue();
    }

    static void RecordWin()
    {
        // The menu takes a mark that is still set for a loss.
        Prefs.SetInt(EventDataController.LAST_LEVEL_EVENT_1, 0);
        Prefs.SetInt(EventDataController.LAST_LEVEL_SSEVENT, 0);
        // The count goes up with each run, so Init must run only once for a win.
        Prefs.SetInt(EventDataController.EVENT_WIN_LEVELS, Prefs.GetInt(EventDataController.EVENT_WIN_LEVELS) + 1);
        LevelDataController.Instance.lastestPassedLevel = Level;
        foreach (var (machine, level) in UpgradesFor(Level.chapter, Level.id))
            EventDataController.Instance.SetMachineLevel(machine, level);
        EventDataController.Instance.SetLevelState(Level.chapter, Level.id, 1);
    }

    void ShowStrip()
    {
        if (Level.chapter == Chapters.FirstMiniEvent)
        {
            // Both thresholds stand one above the loss panel's, so that a stage just finished
            // shows full: level 3 stays in the first stage with (3 - 0) / 3 = 1, where a threshold
            // of 3 would open the next stage empty.
            strip.ShowStage(Level.id, middleFrom: 4, lastFrom: 7);
            return;
        }
        // With levels 6 and 7 won, level 7 gives 2 / 4 = 0.5. ShowBlock leaves the bar empty, so
        // the share must still be applied: by a tween for the season, at once for the others.
        var filled = strip.ShowBlock(Level.chapter, Level.id);
        if (Level.chapter == Chapters.Seasonal)
            strip.Tween(0, filled, 1.5f, share => strip.Fill = share).Delayed(2);
        else
            strip.Fill = filled;
    }
}
