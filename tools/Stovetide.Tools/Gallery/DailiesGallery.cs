/*
 * Stages the daily and piggy bank screens for the gallery: each entry pairs a name with a save and
 * the steps that bring the view up. Screens() lists them, and Screen hands them to
 * GalleryScreen.OnMenu, with Regular standing in when an entry names no save. The steps either tap
 * through the menu as a player would or set the controllers' state directly and then open the
 * panel, so state has to be changed before the panel that shows it opens.
 */
namespace Stovetide.Tools;

/// <summary>Daily rewards, quests, achievements, free gifts, the reward box and the piggy bank.</summary>
public sealed class DailiesGallery : IGallerySection
{
    const int QuestLesson = 7;

    static readonly Saves Regular = Saves.WonThrough(1, 14).Gold(12480).Rubies(86).Pref("piggy_value", 94);
    /// <summary>
    /// Preferences are set in the order they were added, so this 130 overwrites the 94 from
    /// Regular. Static fields initialise from top to bottom, so Regular must stay above this line
    /// or it would still be null here.
    /// </summary>
    static readonly Saves FullPiggy = Regular.Pref("piggy_value", 130);

    public IEnumerable<GalleryScreen> Screens() =>
    [
        Screen("daily-calendar", _ => OpenCalendar(), Regular.Pref("received_progress", 3)),
        Screen("daily-calendar-claimed", _ =>
        {
            // Booked before the panel opens; both calendar entries start from a progress of 3, so
            // the claim is what sets them apart.
            DailyCalendar.BookClaim();
            OpenCalendar();
        }, Regular.Pref("received_progress", 3)),
        Screen("daily-letter", driver =>
        {
            DailyLetterView.Build().AddTo(MainMenuController.Instance.overlayCanvas).Init(null);
            driver.Wait(1.2f);
        }),
        Screen("daily-quests", ShowQuests),
        Screen("daily-achievements", _ => ShowAchievements()),
        Screen("daily-gifts", driver =>
        {
            driver.Tap("FreeGifts");
            driver.Wait(0.4f);
            driver.WatchVideo("WatchGift0");
            driver.WatchVideo("WatchGift1");
        }),
        // Just after the video that earns a gift: the word that it waits stands in the header.
        Screen("daily-gifts-ready", driver =>
        {
            driver.Tap("FreeGifts");
            driver.Wait(0.4f);
            driver.WatchVideo("WatchGift0");
        }),
        Screen("daily-free-coins", _ => Offers.FreeGold.Open(null)),
        Screen("daily-free-rubies", _ => Offers.FreeRubies.Open(null)),
        Screen("daily-box", _ => Scenes.Get<ChallengeBoxPanelController>().Init(false, 0, 10, 15, null, null, null)),
        Screen("piggy-and-quest-buttons", driver =>
        {
            driver.Until("QuestPointer");
            var quest = QuestController.Instance.activeQuests[0];
            // The quest is filled up to its threshold before the notification is given it, so what
            // floats up is a finished quest.
            quest.count = quest.rewardThreshold;
            Scenes.Get<QuestMenuController>().floatUpNotification.Init(quest);
            driver.Wait(0.7f);
        }, Regular.Untaught(QuestLesson)),
        Screen("piggy-filling", driver => driver.Tap("Piggy")),
        Screen("piggy-full", driver => driver.Tap("Piggy"), FullPiggy),
        Screen("piggy-info", driver =>
        {
            driver.Tap("Piggy");
            driver.TapWhenReady("PiggyInfo");
        }),
        Screen("piggy-broken", driver =>
        {
            driver.Tap("Piggy");
            driver.Wait(0.4f);
            driver.ConfirmPurchase("Buy Piggy Bank 1");
            driver.Wait(1.2f);
        }, FullPiggy),
    ];

    static GalleryScreen Screen(string name, Action<Driver> act, Saves? save = null) =>
        GalleryScreen.OnMenu(name, save ?? Regular, act, 0.7f);

    static void OpenCalendar() => Scenes.Get<SandwichPanelController>().OnClickDailyRewardBtn();

    static void ShowQuests(Driver driver)
    {
        driver.Until(() => QuestController.Instance.IsReady);
        // Gives the list a mix of states: quests 0 to 2 are full and claimed, 3 is full but
        // unclaimed, and later ones are part done. With a threshold of 90, quest 4 gets 90 * 4 / 9
        // = 40 and quest 5 gets 50.
        foreach (var (index, quest) in QuestController.Instance.activeQuests.Index())
            (quest.count, quest.isClaimed) = (index < 4 ? quest.rewardThreshold : quest.rewardThreshold * index / 9, index < 3);
        // Copies the counts just set, so it has to follow the loop above.
        QuestController.Instance.activeQuests.ForEach(quest => quest.tmpCount = quest.count);
        // Uses up the video quota of this placement before the panel opens. The loop ends only
        // because each completed video lowers what remains.
        while (AdsController.Instance.GetRemainQuota(AdPlacements.Quests[1]) > 0)
            AdsController.Instance.OnWatchAdsCompleted(AdPlacements.Quests[1]);
        driver.Tap("Quests");
    }

    static void ShowAchievements()
    {
        var achievements = AchivementController.Instance;
        achievements.AddAchivementProgress(AchivementID.Achivement_1, 320);
        achievements.GetAchivementData(AchivementID.Achivement_1).idDone = 1;
        achievements.AddAchivementProgress(AchivementID.Achivement_2, 4);
        achievements.AddAchivementProgress(AchivementID.Achivement_15, 120);
        achievements.AddAchivementProgress(AchivementID.Achivement_17, 7);
        Scenes.Get<AchivementPanel>().OnShow();
    }
}
