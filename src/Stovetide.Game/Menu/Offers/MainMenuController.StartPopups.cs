namespace Stovetide.Game;

// The pop-ups of a run's first visit to the menu. Each slot runs the next when its pop-up closes, or at once if it has none.
public sealed partial class MainMenuController
{
    const int MostPackPasses = 4;
    const int DailyRewardLevel = 12;
    const float EventPopupDelay = 0.2f;

    static readonly OfferRotation GeneralPacks = new("StartPack_1",
        Offer.None, Offers.StarterPack, Offers.FullPiggyBank, Offers.MonthSale, Offers.BuffetTrain, Offers.FoodMarket);

    static readonly OfferRotation TimedPacks = new("StartPack_2", Offers.ChallengePack, Offers.UnlockPack);

    int startCallNum;
    bool isDailyLetter;

    public void ShowPopupStartGame()
    {
        var replayedLastLevel = Levels.lastestPassedLevel is { chapter: 1, id: LevelsOfFirstRestaurant }
            && Data.GetLevelState(1, LevelsOfFirstRestaurant) > 1;
        if (!replayedLastLevel && !IsLevelMapOpen)
            StartSlot1();
    }

    void BeginRunPopups()
    {
        if (SceneController.Instance.IsMenuLoaded || UI.StackLenght > 0)
            return;
        SceneController.Instance.IsMenuLoaded = true;
        if (!isDailyLetter)
            AfterLeaderboardResult(ShowPopupStartGame);
    }

    static void AfterLeaderboardResult(Action next)
    {
        if (Scenes.Find<EventSystemController>() is { } events)
            events.CanShowEndLeaderboard(_ => next());
        else
            next();
    }

    void StartSlot1() => AfterLeaderboardResult(StartSlot2);

    void StartSlot2()
    {
        if (GeneralPacks.HasOffer)
            ShowPackIndexStart(GeneralPacks);
        else if (TimedPacks.HasOffer)
            ShowPackIndexStart(TimedPacks);
        else if (Offers.MiniEventPack.CanShow())
            Offers.MiniEventPack.Open(StartSlot3);
        else
            StartSlot3();
    }

    // A pack that lies more than four entries on waits for the next run.
    void ShowPackIndexStart(OfferRotation packs)
    {
        while (++startCallNum <= MostPackPasses)
        {
            // A position that the ring does not hold (a damaged preference) starts it over, rather than ending the run's
            // pop-ups here and taking the calendar, the letter and the events with them on every run.
            if (!packs.Holds(packs.Position))
                packs.StartOver();
            else if (packs.ShowOrSkip(StartSlot3))
                return;
        }
        StartSlot3();
    }

    void StartSlot3()
    {
        if (DailyRewardController.CanClaimReward() && Data.GetLevelState(1, DailyRewardLevel) > 0)
        {
            Scenes.Find<SandwichPanelController>()?.OnClickDailyRewardBtn();
            if (Scenes.Find<DailyRewardController>() is { } calendar)
            {
                calendar.callBack = _ => StartSlot4();
                return;
            }
        }
        StartSlot4();
    }

    void StartSlot4() => AfterDailyLetter(StartSlot5);

    void StartSlot5()
    {
        if (SSEventDataController.Instance.IsInSSEvent())
            ShowSeasonIntro(ShowEventPopup);
        else
            ShowEventPopup();
    }

    void ShowEventPopup() =>
        AfterDailyLetter(() => After(EventPopupDelay, () => Scenes.Find<EventSystemController>()?.ShowEventsPopup(null)));

    void AfterDailyLetter(Action next)
    {
        if (!SceneController.Instance.IsDailyGiftLetter)
        {
            next();
            return;
        }
        SceneController.Instance.IsDailyGiftLetter = false;
        isDailyLetter = true;
        DailyLetterView.Build().AddTo(overlayCanvas).Init(next);
    }
}
