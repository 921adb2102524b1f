namespace Stovetide.Game;

// A win lives in memory from the level's end until the main menu pays it. The preferences keep a copy the whole time, so a
// game closed on the win panel pays that win on its next start, and pays it once: the copy goes once a save that holds
// what the menu paid has been written, and a copy whose level has already been raised is dropped, since the menu raises
// the level in the same save that pays it.
public sealed partial class LevelDataController
{
    const string KeptWinKey = "kept_win";

    static DataController Data => DataController.Instance;

    /// <summary>The menu has paid the kept win, but the save that holds it has not been written yet.</summary>
    bool isKeptWinPaid;

    /// <summary>
    /// Saves all that the level end has changed so far, with a copy of the hand-over of a won main-game level. An event's win
    /// pays nothing through the menu and leaves no copy.
    /// </summary>
    public void KeepWin()
    {
        if (lastestPassedLevel is { } level && !isWinBooked && !Chapters.IsEvent(level.chapter))
        {
            Prefs.SetString(KeptWinKey, FieldJson.Write(KeptWinOf(level)));
            isKeptWinPaid = false;
        }
        Data.SaveData(false);
        Prefs.Save();
    }

    /// <summary>The menu has paid the win: its copy goes as soon as the save is written, which may be now.</summary>
    public void ForgetKeptWinOnceSaved()
    {
        isKeptWinPaid = true;
        ForgetPaidWinIfSaved();
    }

    // A save that failed is tried again by the folder itself, every few seconds and as the game quits.
    protected override void OnFrame() => ForgetPaidWinIfSaved();

    protected override void OnQuitting() => ForgetPaidWinIfSaved();

    void ForgetPaidWinIfSaved()
    {
        if (!isKeptWinPaid || Files.IsPending(SaveFile.Name))
            return;
        isKeptWinPaid = false;
        ForgetKeptWin();
    }

    static void ForgetKeptWin() => Prefs.Delete(KeptWinKey);

    /// <summary>
    /// As the game starts: hands over again a kept win that memory no longer holds, since the game was closed before the
    /// menu paid it.
    /// </summary>
    public void RestoreKeptWin()
    {
        if (lastestPassedLevel is not null || !FieldJson.TryRead(Prefs.GetString(KeptWinKey), out KeptWinData? kept))
            return;
        if (FindLevelData(kept.chapter, kept.level) is not { } level || Data.GetLevelState(kept.chapter, kept.level) != kept.stateBefore)
        {
            ForgetKeptWin();
            return;
        }
        lastestPassedLevel = level;
        // The restaurant the win was in, which the menu opens again once the win's offers close.
        Data.currentChapter = kept.chapter;
        // The copy says which win it was; what it pays is held to what that level could pay, as a copy lies outside the save.
        collectedGold = (int)Math.Clamp(kept.gold, 0, Math.Min(LevelPay.MostGold(level), Wallet.MostCoins));
        (LBPoint, WCPoint) = (Math.Max(0, kept.LBPoint), Math.Clamp(kept.WCPoint, 0, WinRewards.MostCuisinePoints));
        (IsMCLevel, IsTHLevel) = (kept.IsMCLevel, kept.IsTHLevel);
        MainMenuController.HasKeyOnBackHome = kept.earnsKey && level.key == kept.stateBefore + 1;
    }

    KeptWinData KeptWinOf(LevelData level) => new()
    {
        chapter = level.chapter,
        level = level.id,
        stateBefore = Data.GetLevelState(level.chapter, level.id),
        gold = collectedGold,
        LBPoint = LBPoint,
        WCPoint = WCPoint,
        IsMCLevel = IsMCLevel,
        IsTHLevel = IsTHLevel,
        earnsKey = MainMenuController.HasKeyOnBackHome,
    };
}
