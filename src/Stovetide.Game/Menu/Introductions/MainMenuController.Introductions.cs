/*
 * Picks the one thing shown once rewards are done. `DisplayMenuPanel` puts the first restaurant's
 * introduction before everything else; otherwise `FollowWin` tries its candidates in order and
 * stops at the first that reports it has taken over. Several of them receive `CheckOpenExtraLevel`
 * as a callback, the same step that `FollowWin` falls back on. The restaurant and truck
 * introductions turn the back key off until the player answers, and record themselves in the
 * save's data so that they are not repeated.
 */
namespace Stovetide.Game;

// What the player sees after a win's rewards: a feature's introduction, an event, an offer, or the restaurant again.
public sealed partial class MainMenuController
{
    const string RestaurantIntroShown = "tut_level2_1";
    const string RestaurantIntroDone = "tut_level2_2";
    const string PiggyIntro = "lv1_7_1_piggybank";
    const int PiggyIntroFunnelStep = 17;

    static readonly int[] BoostersWithUnlockPanel =
        [ItemIds.Anti_OverCook, ItemIds.Double_Coin, ItemIds.Instant_Cook, ItemIds.AutoServe];

    static List<string> CompletedTutorials => Data.GetGameData().completedTutorialsString;

    public void DisplayMenuPanel()
    {
        isRewarding = false;
        currentChapter = Data.currentChapter;
        if (!CompletedTutorials.Contains(RestaurantIntroShown))
            IntroduceRestaurant();
        else if (Levels.lastestPassedLevel is { } level)
            FollowWin(level);
    }

    void FollowWin(LevelData level)
    {
        // The win was booked when the menu started, so a first win reads 1 here, not 0.
        var isFirstWin = Data.GetLevelState(level.chapter, level.id) == 1;
        var events = Scenes.Find<EventSystemController>();
        // These calls show their panels as they are tested, so their order is their priority. A
        // first win of level 1-5 opens the starter pack and never reaches the event, booster or
        // no-ads checks.
        if ((level.chapter == 1 && IntroduceFeature(level.id, isFirstWin))
            || events?.CheckShowEventReward(0) == true
            || (isFirstWin && AnnounceBooster(level))
            || events?.ShowEventsPopupUnlock(level.chapter, level.id) == true
            || OfferNoAds(CheckOpenExtraLevel))
            return;

        // `lastLevel` still differs from the save when a level-up has been reached since it was
        // set; the restaurant is then opened directly, without trying the back-home pop-up.
        if (lastLevel != Data.Level || SceneController.Instance.IsDailyGiftLetter)
            OnSelectRestaurant(level.chapter);
        else if (!ShowPopupBackHome())
            CheckOpenExtraLevel();
    }

    /// <summary>
    /// Tells whether this level of the first restaurant has an introduction, which then takes the place of any offer.
    /// </summary>
    bool IntroduceFeature(int levelId, bool isFirstWin)
    {
        // Levels 9 and 13 match on replays as well, the others only on a first win. When a `when`
        // guard fails, the level falls through to null and `FollowWin` goes on to its other
        // candidates.
        Action? introduce = (levelId, isFirstWin) switch
        {
            (5, true) => IntroduceStarterPack,
            (6, true) => IntroducePiggyBank,
            (7 or 12, true) => () => Scenes.Find<SettingPanelController>()?.OnClickRateUs(CheckOpenExtraLevel),
            (9, _) => IntroduceTruck,
            (10, true) when SSEventDataController.Instance.IsInSSEvent() => () => ShowSeasonIntro(callBack: null),
            (11, true) => () => OnSelectRestaurant(1),
            (13, _) when Offers.StarterPack.CanShow() => () => Offers.StarterPack.Open(CheckOpenExtraLevel),
            _ => null,
        };
        introduce?.Invoke();
        return introduce is not null;
    }

    void IntroduceRestaurant()
    {
        UI.CanBack = false;
        // Recorded and saved before the tap, so a game closed while the overlay is up does not
        // show it again. The second key is added only once the player has tapped.
        CompletedTutorials.Add(RestaurantIntroShown);
        var intro = IntroductionView.Restaurant(overlayCanvas, activeRestaurantCollection.GetRestaurantById(1));
        Data.SaveData(false);
        intro.ResBtn.OnClick(() =>
        {
            intro.Hidden().Node.Destroy();
            UI.CanBack = true;
            CompletedTutorials.Add(RestaurantIntroDone);
            Analytics.LogEvent("tut_res1_click");
            OnSelectRestaurant(1);
            Data.SaveData(false);
        });
    }

    void IntroduceStarterPack()
    {
        Prefs.SetFloat(StarterPackController.STARTER_PACK_HASH, (float)DataController.UtcStamp);
        Offers.StarterPack.Open(CheckOpenExtraLevel);
    }

    void IntroducePiggyBank()
    {
        TutorialLog.Mark(PiggyIntro, PiggyIntroFunnelStep);
        PiggyBankTutorial.Spawn(overlayCanvas, CheckOpenExtraLevel);
    }

    void IntroduceTruck()
    {
        // The item's id in the tutorial data marks the introduction as seen. Level 9 gets here on
        // every win, so this check is what keeps it to one showing.
        if (Data.GetTutorialData().Contains(ItemIds.IceCream))
            return;
        UI.CanBack = false;
        Data.GetTutorialData().Add(ItemIds.IceCream);
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_9_1_HOME_TUT_ICECREAM1);
        IntroductionView.Truck(overlayCanvas, truckSpot).OnAnswer(() =>
        {
            Analytics.LogEvent("tut_icecream_truck");
            Scenes.Find<IceCreamController>()?.OnBtnIceCreamCarClick();
            UI.CanBack = true;
        });
    }

    static bool AnnounceBooster(LevelData level)
    {
        foreach (var item in BoostersWithUnlockPanel)
        {
            // Matches the level right after the one just won: a booster with the condition [2, 4]
            // is announced on the first win of 2-3. A condition that is null or not exactly two
            // numbers long matches nothing.
            if (Data.GetItemDataById(item)?.GetUnlockCondition() is [var chapter, var id]
                && (chapter, id) == (level.chapter, level.id + 1))
            {
                Scenes.Find<UnlockItemPanelController>()?.Init(item);
                return true;
            }
        }
        return false;
    }

    void ShowSeasonIntro(Action? callBack)
    {
        // Without the panel nothing is shown, the flag stays as it was and `callBack` is not run.
        if (!valentineIntro.Exists())
            return;
        SSEventDataController.Instance.IsShowAnimPopup = true;
        valentineIntro.SetActive(true);
        valentineIntro.callBack = callBack;
    }
}
