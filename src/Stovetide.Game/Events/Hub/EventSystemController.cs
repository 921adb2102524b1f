namespace Stovetide.Game;

/// <summary>The menu's hub of the weekly events: which of them run, what their buttons show, and the panels they open.</summary>
public sealed partial class EventSystemController(IReadOnlyList<EventEntry> entries) : Component
{
    const int OpeningLevel = 7;
    const string InMasterChefLevelKey = "in_mc_level";

    // The last levels of restaurants 51 and 52.
    static readonly int[] MiniLengths = [10, 15];

    /// <summary>A panel was opened from a level map, which must be open again when it has closed.</summary>
    public bool hasToBackLevelSelect;

    public static EventSystemController Instance => Shared.Get<EventSystemController>();

    /// <summary>Until then no event shows on the menu, not even locked.</summary>
    public bool IsOpenEvent { get; private set; }

    public bool IsInLBEvent => this[WeeklyEvent.Leaderboard].IsRunning;
    public bool IsInWCEvent => this[WeeklyEvent.WorldCuisine].IsRunning;
    public bool IsInMCEvent => this[WeeklyEvent.MasterChef].IsRunning;
    public bool IsInTHEvent => this[WeeklyEvent.TreasureHunt].IsRunning;
    public bool IsInMiniEvent => this[WeeklyEvent.Mini].IsRunning;
    public bool IsInGBEvent => this[WeeklyEvent.GiftBox].IsRunning;
    public bool IsInBFEvent => this[WeeklyEvent.BlackFriday].IsRunning;
    public bool IsInLBSSEvent => Api.IsInLBSSEvent();

    public List<GiftBoxElement> giftBoxData { get; private set; } = [];
    public List<GiftBoxElement> blackFridayData { get; private set; } = [];

    /// <summary>The level maps of restaurants 51 and 52. Set by their feature as the scene is built.</summary>
    public EventLevelSelectorController?[] miniSelectorControllers { get; } =
        new EventLevelSelectorController?[MiniLengths.Length];

    /// <summary>The event-pack buttons on those maps; the running restaurant's is shown.</summary>
    public Node?[] goBtnMiniPacks { get; } = new Node?[MiniLengths.Length];

    static APIController Api => APIController.Instance;
    static DataController Data => DataController.Instance;
    static EventSystemData Saved => Data.EventSystemData;
    static int miniIndex => Api.MiniIndex;
    static bool IsOnline => Shared.Get<INetwork>().IsReachable;

    public EventEntry this[WeeklyEvent kind] => entries.First(entry => entry.Kind == kind);

    /// <summary>The board has arrived, or the backend has said that there is no event.</summary>
    public void OnLoadLBEvent()
    {
        var entry = this[WeeklyEvent.Leaderboard];
        entry.Refresh(IsOpenEvent);
        entry.CountDown();
        ShowRank();
    }

    /// <summary>Does nothing while the seasonal leaderboard is switched off.</summary>
    public void OnLoadSSLBEvent() { }

    /// <inheritdoc cref="OnLoadSSLBEvent"/>
    public void OnClickSSEventBtn() { }

    /// <summary>For a panel that has just closed.</summary>
    public void ReturnToLevelSelect()
    {
        if (hasToBackLevelSelect)
            Scenes.Find<MainMenuController>()?.OpenLastestRestaurant();
        hasToBackLevelSelect = false;
    }

    protected override void OnCreated() => Shared.Set(this);

    // The menu starts first and counts the level just won, so that an event which this level unlocks is open already.
    protected override void OnStart()
    {
        if (Prefs.GetInt(InMasterChefLevelKey) > 0)
            Data.OnLoseMCPoint();
        IsOpenEvent = Data.GetLevelState(1, OpeningLevel) > 0;
        foreach (var entry in entries)
            entry.Refresh(IsOpenEvent);
        foreach (var track in PointEvent.All.Where(track => track.IsAllClaimed && this[track.Kind].IsRunning))
            this[track.Kind].Complete();
        if (IsOnline)
            ShowRank();
        if (IsInGBEvent)
            giftBoxData = ListGiftData.Prepare(Data.GiftBoxData, ListGiftData.GiftBoxResetKey);
        if (IsInBFEvent)
            blackFridayData = ListGiftData.Prepare(Data.BlackFridayData, ListGiftData.BlackFridayResetKey);
        if (IsInMiniEvent)
            StartMiniEvent();
        EventRollback.UpdateValentinRestaurant();
        InitLeaderBoard();
        StartRoutine(DisplayTime());
        StartRoutine(OfferLateResults());
    }

    // Levels score by the saved type, so there must be one even if the backend never answers.
    static void InitLeaderBoard()
    {
        if (string.IsNullOrEmpty(Saved.LBScoreType))
            Saved.LBScoreType = EventTheme.DefaultScoreType;
    }

    void StartMiniEvent()
    {
        EventRollback.UpdateMiniEvent();
        goBtnMiniPacks[miniIndex]?.SetActive(true);
        var entry = this[WeeklyEvent.Mini];
        var won = EventDataController.Instance.GetHighestLevel(Chapters.FirstMiniEvent + miniIndex);
        entry.ShowProgress(won, MiniLengths[miniIndex]);
        if (won == MiniLengths[miniIndex])
            entry.Complete();
    }

    void ShowRank()
    {
        var (badge, top) = (this[WeeklyEvent.Leaderboard].Rank, Api.LeaderboardRunningData.top);
        badge.Value = Label.Number(top);
        badge.SetActive(Api.IsLoadedLBData && top > 0);
    }

    // The bars are kept up too, because a level's points are booked some seconds after the menu starts.
    IEnumerable<Wait> DisplayTime()
    {
        while (true)
        {
            foreach (var entry in entries)
                entry.CountDown();
            foreach (var track in PointEvent.All)
                this[track.Kind].ShowProgress(track.Points, track.LastTarget);
            yield return Wait.Seconds(1);
        }
    }
}
