using Stovetide.Game.Sdk;

namespace Stovetide.Game;

// The end only works out the rewards and hands them over; the main menu pays them.
public sealed partial class GameController
{
    const float ClosingTime = 4;
    const float ResultPause = 0.25f;
    const int PassesWithRubies = 3;

    bool hasGivenUp;

    /// <summary>The shop is closing, or the player has quit: no offer and no pause may open any more.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The player quits. Props still in the air no longer count.</summary>
    public void GiveUp()
    {
        (HasEnded, hasGivenUp) = (true, true);
        // The goals intro may still be holding the back key, and would take it with it.
        UIController.Instance.CanBack = true;
    }

    /// <summary>Ends the level for a player who gave up in place of taking a rescue item.</summary>
    public void ShowLosePanel()
    {
        GiveUp();
        StopAllRoutines();
        StartRoutine(IEShowLose());
    }

    IEnumerable<Wait> GameEnd()
    {
        yield return Wait.For(CloseShop());
        var won = IsWon;
        if (!isEvent)
            PlayerClassifyController.Instance.SaveGameResult(won, itemUsed > 0);
        yield return Wait.RealSeconds(ResultPause);
        Time.Scale = 1;

        if (won)
            Win();
        else if (losePanel is EventLosePanel eventPanel)
            eventPanel.Init(true);
        else
            Lose();
        AudioController.Instance.PlaySfx(won ? Sounds.Win : Sounds.Lose);
        Track(won ? LevelTrackingStatus.win : LevelTrackingStatus.lose);
        if (won && !isEvent)
            SetMaxPassedLevel();
        PostEventScores(won);
    }

    IEnumerable<Wait> IEShowLose()
    {
        yield return Wait.For(CloseShop());
        Lose();
        AudioController.Instance.PlaySfx(Sounds.Lose);
    }

    IEnumerable<Wait> CloseShop()
    {
        HasEnded = true;
        toppanel.CloseShop();
        CustomerFactory.Instance.StopSpawn();
        activeItems.AddRange(LevelDataController.Instance.items);
        LevelDataController.Instance.ConsumeItems();
        Send(Signal.GameEnd);

        if (Goals.Limit == LimitTypes.Time)
            yield return Wait.RealSeconds(ClosingTime);
        else if (totalCustomerVisited < totalServerCustomer)
            yield return Wait.Until(() => totalCustomerVisited >= totalServerCustomer);
    }

    void Win()
    {
        var levels = LevelDataController.Instance;
        var gold = GetGoldsReward();
        ReportMilestone();
        if (levelData.chapter != Chapters.FirstMiniEvent)
            DataController.Instance.IncreaseOneEnergy();
        Send(new GameWon(State, burnedFoods.Count, throwFoods.Count, totalUnservedCustomer));

        if (winPanel is EventWinPanelController eventPanel)
        {
            eventPanel.Init();
        }
        else
        {
            var achievements = AchivementController.Instance;
            achievements.CheckAchivementWinAllChapter(levelData.chapter);
            achievements.OnWinUseItems(activeItems);
            achievements.AddAchivementProgress(AchivementID.Achivement_2, 1);
            winPanel.Init(State < PassesWithRubies ? State + 1 : 0, gold, levelData.GetRewardExperience(), comboGold);
            (levels.lastestPassedLevel, levels.collectedGold) = (levelData, gold);
        }
        levels.WCPoint = WCPoint;
        // Saved before the panel is seen: a game closed on it keeps the win, the energy given back and the panel's extras.
        levels.KeepWin();
        ReportEarnings(gold);
    }

    void Lose()
    {
        if (isEvent)
        {
            SceneController.Instance.LoadScene(SceneNames.MainMenu, true);
            return;
        }

        // Nothing added breaks the run of wins.
        AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_2, 0);
        losePanel.Init(Goals.Objective, Label.Fraction(Gained, Goals.Target), !CheckGameCondition(), Goals.Condition - 1);
    }
}
