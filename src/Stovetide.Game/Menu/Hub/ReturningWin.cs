namespace Stovetide.Game;

/// <summary>
/// The level that the player has just won, as the menu takes it over. It is booked whole the moment the menu starts: the
/// level's raised state and everything it pays reach the save in one write, so that a game closed at any moment after
/// pays it exactly once. The flights that follow only show what is already booked.
/// </summary>
sealed class ReturningWin
{
    // The funnel's numbers for the first wins of levels 2-1 to 2-6.
    static readonly int[] SecondRestaurantFunnel = [46, 48, 50, 52, 57, 59];

    static DataController Data => DataController.Instance;

    /// <summary>What a main-game win paid, while its flights have yet to land; null after that, and for an event level.</summary>
    public WinRewards? Flying { get; private set; }

    /// <summary>What the HUD showed before the win was booked, where its flights start from.</summary>
    public HudStanding Before { get; private set; }

    /// <summary>Raises the level's state, which the level itself never does, and pays what the win earned.</summary>
    public void Count(LevelData level)
    {
        var state = Data.GetLevelState(level.chapter, level.id);
        if (state == 0)
            ReportFirstWin(level);
        Before = HudStanding.Now();
        WinRewards? win = null;
        Data.SaveAsOne(() =>
        {
            Data.SetLevelState(level.chapter, level.id, state + 1);
            if (!Chapters.IsEvent(level.chapter))
                (win = WinRewards.Of(level, isExtraLevel: state == LevelData.Columns)).Book();
            Data.SaveData(false);
        });
        if (win is null)
            return;
        // The copy kept over a closed game goes once a save that holds this has been written, now or on a later try.
        LevelDataController.Instance.ForgetKeptWinOnceSaved();
        Flying = win;
    }

    /// <summary>The flights have landed: the HUD follows the save again.</summary>
    public void Landed() => Flying = null;

    static void ReportFirstWin(LevelData level)
    {
        if (level.chapter == 1)
            APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_1_1_HOME_TUT_STARTRES1);
        else if (level.chapter == 2 && level.id <= SecondRestaurantFunnel.Length)
            APIController.Instance.TrackingFunnel(SecondRestaurantFunnel[level.id - 1], $"lv2_{level.id}_1_completed");
    }
}
