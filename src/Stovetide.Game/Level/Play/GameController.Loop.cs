/*
 * Drives a level through GameLoop: the opening, a stretch of play, then rescue offers with more
 * play until the level is won or the rescues run out, and finally GameEnd. GamePlay runs once a
 * frame and stops on a used-up limit or a broken condition, leaving the clock stopped. The checks
 * hold no state of their own: they compare the goals with counters that customers, machines and
 * rescue items change.
 */
namespace Stovetide.Game;

public sealed partial class GameController
{
    const float OpeningPause = 0.5f;
    const float GoalsIntroLength = 3;
    const float LastCustomerPause = 1;
    const float ClosingPause = 0.35f;
    const int FewCustomersLeft = 3;
    const int FewSecondsLeft = 10;

    public bool isPlaying;
    public bool isCheat;

    /// <summary>In seconds of game time.</summary>
    public float playTime;

    /// <summary>
    /// Keeps the warning from being raised again on each frame. It stays set until a large enough
    /// rescue bonus clears it.
    /// </summary>
    bool isWarningLimit;

    /// <summary>Customers or whole seconds.</summary>
    public int LimitLeft => Goals.Limit switch
    {
        LimitTypes.Customers => Goals.Allowance + bonusCustomer - totalServerCustomer,
        LimitTypes.Time => Math.Max(0, Goals.Allowance + bonusTime - (int)playTime),
        _ => 0,
    };

    /// <summary>
    /// The testers' flag stands in for the condition only; the objective must still be met.
    /// </summary>
    bool IsWon => (CheckGameCondition() || isCheat) && CheckObjective();

    public void ManualStartGameLoop()
    {
        UIController.Instance.CanBack = true;
        StartRoutine(GameLoop());
    }

    /// <summary>
    /// Compares exact time, while LimitLeft drops the fraction: at 59.5 of 60 seconds the display
    /// reads 1 and play goes on.
    /// </summary>
    public bool CheckGameLimit() => Goals.Limit switch
    {
        LimitTypes.Customers => totalServerCustomer < Goals.Allowance + bonusCustomer,
        LimitTypes.Time => playTime < Goals.Allowance + bonusTime,
        _ => true,
    };

    public bool CheckGameCondition() => Goals.Condition switch
    {
        ConditionTypes.NoBurning => burnedFoods.Count == 0,
        ConditionTypes.NoThrowing => throwFoods.Count == 0,
        ConditionTypes.NoLostCustomer => totalUnservedCustomer == 0,
        _ => true,
    };

    public bool CheckObjective() => Gained >= Goals.Target;

    public bool CanSpawnNewWave() => Goals.Limit == LimitTypes.Time && !CustomerFactory.Instance.isWorking && CheckGameLimit();

    public void DisplayGameLimit()
    {
        var left = LimitLeft;
        // With 60 seconds allowed, 49.2 played leaves 60 - 49 = 11 and no warning; at 50 the 10
        // left raises it.
        if (!isWarningLimit && left <= (Goals.Limit == LimitTypes.Time ? FewSecondsLeft : FewCustomersLeft))
            SetLimitWarning(true);
        toppanel.ShowLimit(left);
    }

    /// <summary>The testers' short cut to a win.</summary>
    public void OnClickCompleteLevel()
    {
        isCheat = true;
        if (Goals.Objective == ObjectiveTypes.Gold)
            totalGold = Goals.Target;
        else if (Goals.Objective == ObjectiveTypes.Hearts)
            totalHeart = Goals.Target;
        else
            servedFoods.AddRange(Enumerable.Repeat(1, Goals.Target));

        // Equal counts of finished and departed customers leave CloseShop nobody to wait for.
        if (Goals.Limit == LimitTypes.Customers)
            totalServerCustomer = totalCustomerVisited = Goals.Allowance;
        else
            playTime = Goals.Allowance + 1;
        // So that the counter behind the win panel reads what the panel pays.
        UpdateObjectiveGain();
    }

    IEnumerable<Wait> GameLoop()
    {
        yield return Wait.For(GameStart());
        yield return Wait.For(GamePlay());
        // Accepting an item raises itemUsed, so this ends after three rescues at the latest. A
        // player who gives up never returns here, because ShowLosePanel stops the routines.
        while (itemUsed < MostRescues && !IsWon)
        {
            yield return Wait.For(OfferRescue());
            yield return Wait.For(GamePlay());
        }
        // GamePlay has stopped the clock, and no offer follows on this path to start it again.
        Time.Scale = 1;
        if (itemUsed < MostRescues)
            LevelFunnel.LogWin(levelData, State);
        yield return Wait.For(GameEnd());
    }

    // The intro's board and this pause keep the same clock, both started once the loading screen has gone.
    IEnumerable<Wait> GameStart()
    {
        yield return SceneController.UntilShown();
        yield return Wait.Seconds(OpeningPause);
        if (Scenes.Find<GoalsTarget>() is not null)
            yield return Wait.Seconds(GoalsIntroLength);
        Send(new GameStarted(Goals.Objective, Goals.Limit, Goals.Condition));
        AudioController.Instance.PlaySfx(Sounds.DoorBell);
        playTime = 0;
        CustomerFactory.Instance.SpawnWave();
    }

    // Reaching the objective never stops play: only the limit or a broken condition does.
    IEnumerable<Wait> GamePlay()
    {
        isPlaying = true;
        while (true)
        {
            if (!isPuddingActive)
                playTime += Time.Delta;
            if (CanSpawnNewWave())
                CustomerFactory.Instance.SpawnWave();
            // Drawn before the checks, so the final figure is on screen when play breaks off.
            DisplayGameLimit();
            if (!CheckGameLimit() || !CheckGameCondition())
                break;
            HintAtIgnoredOrder();
            yield return Wait.Frame;
        }

        // Only a used-up customer limit earns this pause; a broken condition goes straight to the
        // closing one.
        if (Goals.Limit == LimitTypes.Customers && !CheckGameLimit())
            yield return Wait.Seconds(LastCustomerPause);
        isPlaying = false;
        yield return Wait.Seconds(ClosingPause);
        // The offer opens on a stopped clock, which is why OfferRescue polls in real seconds.
        // OnPauseChanged also relies on the zero to stay out of the way.
        Time.Scale = 0;
    }

    void SetLimitWarning(bool warning)
    {
        isWarningLimit = warning;
        toppanel.ShowLimitWarning(warning);
    }
}
