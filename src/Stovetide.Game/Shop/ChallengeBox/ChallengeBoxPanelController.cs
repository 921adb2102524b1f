/*
 * Runs the box from its appearance to the payout. Init stores the prize and plays the entrance; a
 * tap reaches OnClickOpen, and Reveal follows when the opening clip has run. A challenge box then
 * pays what Init was given, while a restaurant box first shows the unlock panel and pays by
 * chapter. Closing the reward panel leads to InitChallengePack, which runs the caller's callback
 * and may bring up an offer, or to SwitchZone, which loads the main menu for the next zone.
 */
namespace Stovetide.Game;

/// <summary>The box that the player taps open after a challenge level, or after completing a restaurant.</summary>
public sealed class ChallengeBoxPanelController : UIView
{
    /// <summary>
    /// ChallengeBoxView names its clips with these, and the rig plays them by name.
    /// </summary>
    public const string Start = "popup_start";
    public const string Idle = "popup_idle";
    public const string Claim = "popup_claim";
    /// <summary>
    /// Also the length of the claim clip, so the prize is revealed just as the clip ends.
    /// </summary>
    public const float OpenSeconds = 0.4f;
    const float PackDelay = 0.75f;
    const float ZoneDelay = 1.5f;
    const int LastChapter = Zones.Count * Zones.RestaurantsInEach;
    /// <summary>
    /// Given to the unlock panel in place of a chapter number when no chapter follows.
    /// </summary>
    const int ComingSoon = -1;

    Action? OnClosePanel;
    int goldAmount;
    int rubyAmount;
    int unlimitedEnergyTime;
    int[] itemIds = [];
    int[] itemAmounts = [];
    bool isUnlockResReward;
    /// <summary>
    /// True from the tap until Reveal.
    /// </summary>
    bool isClick;

    public required Rig boxSkeletonGraphic { get; init; }
    public required Node SurpriseBoxPanel { get; init; }
    public required Text title { get; init; }
    public required Text description { get; init; }
    public required Node giftOpenfx { get; init; }

    /// <summary>
    /// With null itemIds both arrays become empty, whatever itemAmounts holds; null amounts alone
    /// also become an empty array.
    /// </summary>
    public void Init(bool isUnlockResReward, int goldAmount, int rubyAmount, int unlimitEnergyTime,
        int[]? itemIds, int[]? itemAmounts, Action? onclose)
    {
        OnClosePanel = onclose;
        (this.isUnlockResReward, this.goldAmount, this.rubyAmount) = (isUnlockResReward, goldAmount, rubyAmount);
        unlimitedEnergyTime = unlimitEnergyTime;
        (this.itemIds, this.itemAmounts) = itemIds is null ? ([], []) : (itemIds, itemAmounts ?? []);
        (title.Phrase, description.Phrase) = isUnlockResReward
            ? (Text.Key("challenge_box_title_1"), Text.Key("challenge_box_description_1"))
            : (Text.Key("challenge_box_title_2"), Text.Key("challenge_box_description_2"));

        SurpriseBoxPanel.SetActive(true);
        boxSkeletonGraphic.Play(Start);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }

    public void OnClickOpen()
    {
        // The tap, the close button and the back key all come here. Without this check a second
        // press within the 0.4 seconds would schedule a second payout.
        if (isClick)
            return;
        isClick = true;
        APIController.Instance.FunnelLog(APIController.FTUE_NAME.LV1_2_1_HOME_TUT_UNBOX3);
        boxSkeletonGraphic.Play(Claim);
        AudioController.Instance.PlaySfx(Sounds.BoxOpen);
        giftOpenfx.SetActive(false);
        After(OpenSeconds, Reveal);
    }

    /// <summary>
    /// Ignores its argument, which is there to fit the reward panel's close callback.
    /// </summary>
    public void InitChallengePack(bool watchedAds)
    {
        // Runs before the level check, so the caller hears of the close even when no offer
        // follows.
        OnClosePanel?.Invoke();
        if (DataController.Instance.GetLevelState(1, 3) == 0)
            return;
        // The offer comes up in place of the level card: until it does, the card's Play must not take a press that the offer
        // would then carry away.
        Scenes.Find<LevelSelectorController>()?.LockInput(PackDelay);
        // Both panels are looked up after the delay, as either may be absent by then.
        After(PackDelay, () =>
        {
            Scenes.Find<DetailPanelController>()?.OnHide();
            Scenes.Find<ChallengePackController>()?.InitChallengePack();
        });
    }

    /// <summary>
    /// Called by the idle clip at 0.9 seconds, the moment the chest starts to shake.
    /// </summary>
    public void PlayBoxClip() => AudioController.Instance.PlaySfx(Sounds.BoxShake);

    /// <summary>
    /// Chapters 1 to 4 and those above 15 get the default, 10 rubies and 15 minutes; chapter 8
    /// gives 15 and 30, and chapter 9 gives 20 and 45.
    /// </summary>
    static (int Rubies, int Minutes) RewardFor(int chapter) => chapter switch
    {
        >= 5 and <= 8 => (15, 30),
        >= 9 and <= 15 => (20, 45),
        _ => (10, 15),
    };

    void Reveal()
    {
        giftOpenfx.SetActive(true);
        SurpriseBoxPanel.SetActive(false);
        isClick = false;
        if (!isUnlockResReward)
        {
            Pay(rubyAmount, unlimitedEnergyTime, "ruby.challenge.box", InitChallengePack);
            return;
        }

        var chapter = DataController.Instance.currentChapter;
        // These replace the ruby and energy amounts given to Init; gold and items still come from
        // there.
        var (rubies, minutes) = RewardFor(chapter);
        // True for the last restaurant of each zone but the final one, which has no zone after it.
        var endsZone = chapter is > 0 and < LastChapter && chapter % Zones.RestaurantsInEach == 0;
        // Payment waits for the unlock panel's callback, so the two panels do not open together.
        Scenes.Get<NewRestaurantUnlockPanel>().Init(chapter == LastChapter ? ComingSoon : chapter + 1,
            () => Pay(rubies, minutes, "ruby.new.res", endsZone ? _ => SwitchZone(chapter) : InitChallengePack));
    }

    /// <summary>
    /// The rubies are reported when the reward panel is opened, not when it closes; closed runs
    /// later, from that panel.
    /// </summary>
    void Pay(int rubies, int minutes, string source, Action<bool> closed)
    {
        Scenes.Get<RewardPanelController>()
            .Init(goldAmount, rubies, minutes, itemIds, itemAmounts, false, AdPlacements.Default, closed);
        RemoteServiceController.Instance.TrackingEarnRuby(source, rubies);
    }

    void SwitchZone(int chapter) => After(ZoneDelay, () =>
    {
        // Reveal sends only multiples of RestaurantsInEach, so the division is exact: the last
        // chapter of the first zone gives index 1.
        Prefs.SetInt(DataController.ZoneIndexKey, chapter / Zones.RestaurantsInEach);
        SceneController.Instance.LoadScene(SceneNames.MainMenu, true);
        Prefs.SetInt("unlock_zone_index", 1);
    });
}
