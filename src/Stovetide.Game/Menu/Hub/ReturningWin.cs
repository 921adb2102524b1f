namespace Stovetide.Game;

/// <summary>
/// The level that the player has just won, as the menu takes it over: counted when the menu starts, and booked once its
/// rewards have flown in, or when the scene or the game ends first, since the raised state may have been saved by then.
/// </summary>
sealed class ReturningWin
{
    // The funnel's numbers for the first wins of levels 2-1 to 2-6.
    static readonly int[] SecondRestaurantFunnel = [46, 48, 50, 52, 57, 59];

    static DataController Data => DataController.Instance;

    /// <summary>What a main-game win still has to pay; null once booked, and for an event level.</summary>
    public WinRewards? Unbooked { get; private set; }

    /// <summary>Raises the level's state, which the level itself never does.</summary>
    public void Count(LevelData level)
    {
        var state = Data.GetLevelState(level.chapter, level.id);
        if (state == 0)
            ReportFirstWin(level);
        Data.SetLevelState(level.chapter, level.id, state + 1);
        if (!Chapters.IsEvent(level.chapter))
            Unbooked = WinRewards.Of(level, isExtraLevel: state == LevelData.Columns);
    }

    /// <summary>Pays what is unbooked, without the HUD's numbers running to the save before the caller fills them.</summary>
    public void Book(HudCounters counters)
    {
        var win = Unbooked;
        counters.isLockUpdateData = true;
        Unbooked = null;
        win?.Book();
        if (win is not null)
            LevelDataController.ForgetKeptWin();
        counters.isLockUpdateData = false;
    }

    static void ReportFirstWin(LevelData level)
    {
        if (level.chapter == 1)
            APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_1_1_HOME_TUT_STARTRES1);
        else if (level.chapter == 2 && level.id <= SecondRestaurantFunnel.Length)
            APIController.Instance.TrackingFunnel(SecondRestaurantFunnel[level.id - 1], $"lv2_{level.id}_1_completed");
    }
}
