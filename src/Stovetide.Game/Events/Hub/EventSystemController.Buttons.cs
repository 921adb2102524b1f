namespace Stovetide.Game;

// What the events' buttons open. Until the player has begun an event that is its intro, unless the panel is forced.
public sealed partial class EventSystemController
{
    /// <summary>Where the player changes the name and the picture that the boards show. Without it the board has no pencil.</summary>
    public Func<PlayerProfilePanelController>? goChangeInfoPanel { get; set; }

    public void OnClickLeaderboardBtn()
    {
        if (!Enter(WeeklyEvent.Leaderboard))
            return;
        var isBoardComing = Saved.IsLBStart && !Api.IsLoadedLBData && Api.EventRunningData is { id.Length: > 0 };
        if (!IsOnline)
            OnShowInternetPanel();
        else if (!isBoardComing && Api.LeaderboardRunningData.score <= 0 && Saved.LBPoint <= 0)
            Introduce(WeeklyEvent.Leaderboard);
        else
            LeaderboardPanelView.Build().AddTo(this).Init(Api.IsLoadedLBData ? Api.LeaderboardRunningData : null);
    }

    public void OnClickWorldCuisineBtn(bool force) => OpenPointEvent(PointEvent.WorldCuisine, force || Saved.WCPoint > 0);

    public void OnClickMasterchefBtn(bool force) => OpenPointEvent(PointEvent.MasterChef, force || Saved.IsMCStart);

    public void OnClickTreasureHuntBtn(bool force) => OpenPointEvent(PointEvent.TreasureHunt, force || Saved.THPoint > 0);

    public void OnClickWorldCuisineBtnFromLevelSelect() => FromLevelSelect(OnClickWorldCuisineBtn);

    public void OnClickMasterchefBtnFromLevelSelect() => FromLevelSelect(OnClickMasterchefBtn);

    public void OnClickTreasureHuntBtnFromLevelSelect() => FromLevelSelect(OnClickTreasureHuntBtn);

    public void OnClickGiftBoxBtn()
    {
        if (Enter(WeeklyEvent.GiftBox))
            GiftBoxPanelView.Build(GiftBoxType.Normal).AddTo(this).Init(giftBoxData);
    }

    public void OnClickBlackFridayBtn()
    {
        if (Enter(WeeklyEvent.BlackFriday))
            GiftBoxPanelView.Build(GiftBoxType.BlackFriday).AddTo(this).Init(blackFridayData);
    }

    public void OnClickMiniBtn()
    {
        if (!Enter(WeeklyEvent.Mini))
            return;
        foreach (var (index, lastLevel) in MiniLengths.Index())
        {
            if (!EventDataController.Instance.HasRestaurantRewarded(Chapters.FirstMiniEvent + index, lastLevel))
                continue;
            EventRewardIntroController.Spawn(Chapters.FirstMiniEvent + index, Node, EventRewardIntroController.Review, null);
            return;
        }
        Prefs.SetInt(EventDataController.IS_START_EVENT, 1);
        OpenIntro(WeeklyEvent.Mini, showInfo: false, callback: null);
    }

    /// <summary>Opens the level map of restaurant 51 or 52.</summary>
    public void OnClickEventRewardIntro(int chapter) =>
        miniSelectorControllers[chapter - Chapters.FirstMiniEvent]?.Init(chapter);

    public void OnClickEventPackPanel() => EventPackPanelController.Spawn(EventPackEndGameController.PackSlot, Node);

    public void OnShowInternetPanel() => InternetPanelView.Build().AddTo(this);

    /// <summary>An open board shows the new name and picture in the player's rows once the panel has closed.</summary>
    public void OnShowChangeInfoPanel()
    {
        if (goChangeInfoPanel?.Invoke() is not { } profile)
            return;
        UIController.Instance.Open(UIType.none, profile.AddTo(this));
        profile.closed = () => Array.ForEach(Scenes.FindAll<LeaderboardPanelController>(), board => board.Refresh());
    }

    /// <summary>Tells whether the event can be opened. A locked one says what unlocks it.</summary>
    bool Enter(WeeklyEvent kind)
    {
        var entry = this[kind];
        entry.ClearDot();
        if (!entry.IsUnlocked)
        {
            ButtonRefusal.Play(entry.Button.Button);
            EventLockView.Build(kind).AddTo(this);
        }
        return entry.IsRunning;
    }

    void OpenPointEvent(PointEvent track, bool hasBegun)
    {
        if (!Enter(track.Kind))
            return;
        if (hasBegun)
            PointEventView.Build(track).AddTo(this);
        else
            Introduce(track.Kind);
    }

    void FromLevelSelect(Action<bool> onClick)
    {
        onClick(false);
        hasToBackLevelSelect = true;
    }

    /// <summary>The intro, with its info page the first time in each of the event's weeks.</summary>
    void Introduce(WeeklyEvent kind)
    {
        ref var hasSeenInfo = ref InfoFlagOf(kind);
        OpenIntro(kind, !hasSeenInfo, callback: null);
        if (hasSeenInfo)
            return;
        hasSeenInfo = true;
        Data.SaveData(false);
    }

    static ref bool InfoFlagOf(WeeklyEvent kind) =>
        ref kind == WeeklyEvent.Leaderboard ? ref Saved.ShowLBInfo
        : ref kind == WeeklyEvent.WorldCuisine ? ref Saved.ShowWCInfo
        : ref kind == WeeklyEvent.MasterChef ? ref Saved.ShowMCInfo
        : ref Saved.ShowTHInfo;

    void OpenIntro(WeeklyEvent kind, bool showInfo, Action? callback)
    {
        if (kind == WeeklyEvent.Mini)
            EventRewardIntroController.Spawn(Chapters.FirstMiniEvent + miniIndex, Node, EventRewardIntroController.Invitation, callback);
        else
            EventIntroView.Build(kind).AddTo(this).Init(showInfo, callback);
    }
}
