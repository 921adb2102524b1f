/*
 * Translates starts and wins in chapter 1 into funnel steps. LogStart and LogWin differ only in
 * the column they select and the extra replay step they pass; LogSteps finds the level's row and
 * sends the steps in order.
 */
using static Stovetide.Game.APIController.FTUE_NAME;
using Step = Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>The steps of the new player's funnel that the first restaurant's levels stand for.</summary>
static class LevelFunnel
{
    const int ReplayedLevel = 11;

    /// <summary>
    /// Rows are found by position: level 3 reads index 2, so a row added or removed in the middle
    /// shifts the levels after it. The first level's empty list means that its start sends nothing.
    /// </summary>
    static readonly (Step[] Start, Step Win)[] Levels =
    [
        ([], LV1_1_1_COMPLETE),
        ([LV1_2_1_START], LV1_2_1_COMPLETE),
        ([LV1_3_1_START, LV1_3_1_INGAME_TUT_COOK1], LV1_3_1_COMPLETE),
        ([LV1_4_1_START], LV1_4_1_COMPLETE),
        ([LV1_5_1_START, LV1_5_1_INGAME_TUT_COOK1], LV1_5_1_COMPLETE),
        ([LV1_6_1_START, LV1_6_1_INGAME_TUT_LIMITTIME], LV1_6_1_COMPLETE),
        ([LV1_7_1_START, LV1_7_1_HOME_RATEUS], LV1_7_1_COMPLETE),
        ([LV1_8_1_START], LV1_8_1_COMPLETE),
        ([LV1_9_1_START, LV1_9_1_INGAME_TUT_COOK1], LV1_9_1_COMPLETE),
        ([LV1_10_1_START], LV1_10_1_COMPLETE),
        ([LV1_11_1_START], LV1_11_1_COMPLETE),
        ([LV1_12_1_START], LV1_12_1_COMPLETE),
        ([LV1_13_1_START], LV1_13_1_COMPLETE),
        ([LV1_14_1_START], LV1_14_1_COMPLETE),
        ([LV1_15_1_START], LV1_15_1_COMPLETE),
    ];

    public static void LogStart(LevelData level, int state) => LogSteps(level, state, row => row.Start, LV1_11_2_START);

    public static void LogWin(LevelData level, int state) => LogSteps(level, state, row => [row.Win], LV1_11_2_COMPLETE);

    static void LogSteps(LevelData level, int state, Func<(Step[] Start, Step Win), Step[]> stepsOf, Step onReplay)
    {
        // Also keeps the index below within the table.
        if (level.chapter != 1 || level.id < 1 || level.id > Levels.Length)
            return;
        foreach (var step in stepsOf(Levels[level.id - 1]))
            APIController.Instance.FunnelLog(step);
        // A replay sends its step on top of the usual ones: starting level 11 with one earlier win
        // logs LV1_11_1_START, then LV1_11_2_START.
        if (level.id == ReplayedLevel && state > 0)
            APIController.Instance.FunnelLog(onReplay);
    }
}
