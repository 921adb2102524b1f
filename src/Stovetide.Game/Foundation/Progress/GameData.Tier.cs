/*
 * Rates the player by the streak at the end of the recorded results, which run from oldest to
 * newest. SaveGameResult drops the oldest, appends the new one and recalculates the tier. The tier
 * also depends on its own previous value, so it can differ from what GetPlayerTier reads from the
 * results alone.
 */
namespace Stovetide.Game;

public sealed partial class GameData
{
    const int NoResult = -1;
    const int PlainLoss = 0;
    const int RescuedLoss = 1;
    const int PlainWin = 5;
    const int RescuedWin = 6;
    const int ResultsKept = 5;

    /// <summary>One of <see cref="PlayerTiers"/>. Not saved: every run starts as normal.</summary>
    public int PlayerTier { get; private set; }

    bool HasWinningStreak => FinalRun(result => result >= PlainWin) >= ResultsKept;

    /// <summary>Records a finished level; <paramref name="isUseItem"/> tells whether a rescue item was accepted in it.</summary>
    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        if (DataController.Instance.currentChapter < PlayerTiers.FirstChapter)
            return;
        // A shorter array could never show a streak of five, so it starts over.
        if (gameResultRecords.Length < ResultsKept)
            gameResultRecords = NoResults();
        var result = isWin ? (isUseItem ? RescuedWin : PlainWin) : (isUseItem ? RescuedLoss : PlainLoss);
        gameResultRecords = [.. gameResultRecords[1..], result];
        CalculatePlayerTier();
    }

    public void CalculatePlayerTier()
    {
        if (HasWinningStreak)
        {
            PlayerTier = PlayerTiers.Strong;
        }
        else if (PlayerTier == PlayerTiers.Struggling)
        {
            // One win is enough to leave this tier, and further losses cannot lower it.
            if (FinalRun(result => result >= PlainWin) > 0)
                PlayerTier = PlayerTiers.Normal;
        }
        else if (HasLosingStreak(plainLosses: PlayerTier == PlayerTiers.Strong ? 3 : 4))
        {
            PlayerTier--;
            // Keeps only the latest loss, so that one streak does not cost two tiers. After a drop
            // from strong, three more plain losses make the four needed next.
            gameResultRecords.AsSpan(..^1).Fill(NoResult);
        }
    }

    /// <summary>The tier that the recorded results alone would give.</summary>
    public int GetPlayerTier() =>
        HasWinningStreak ? PlayerTiers.Strong : HasLosingStreak(plainLosses: 4) ? PlayerTiers.Struggling : PlayerTiers.Normal;

    static int[] NoResults() => [.. Enumerable.Repeat(NoResult, ResultsKept)];

    bool HasLosingStreak(int plainLosses) =>
        FinalRun(result => result == RescuedLoss) >= 3 || FinalRun(result => result == PlainLoss) >= plainLosses;

    /// <summary>
    /// Counts back from the newest result: [5, 5, 0, 5, 6] ends in a run of two wins.
    /// </summary>
    int FinalRun(Func<int, bool> isOfKind) => Enumerable.Reverse(gameResultRecords).TakeWhile(isOfKind).Count();
}
