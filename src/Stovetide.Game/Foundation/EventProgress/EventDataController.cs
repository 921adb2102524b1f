namespace Stovetide.Game;

/// <summary>What <see cref="DataController"/> is to the main restaurants, for those of the mini events and the season.</summary>
public sealed partial class EventDataController : RunService<EventDataController>
{
    public const string EVENT_PACK_ID = "event_pack_id";
    public const string IS_BUY_EVENT_PACK = "is_buy_event_pack";
    public const string IS_START_EVENT = "is_start_event";
    public const string EVENT_WIN_LEVELS = "event_win_levels";
    public const string LAST_LEVEL_EVENT_1 = "last_level_event_1";
    public const string LAST_LEVEL_SSEVENT = "last_level_ssevent";
    public const string SeasonTutorialKey = "tut_res_1402_1";
    public const string SeasonInfoKey = "show_info_1402";

    const int NoBlock = -1;

    /// <summary>The event restaurant whose map is open or whose level is played.</summary>
    public int currentChapter = -1;

    public EventGameData gameData => DataController.Instance.EventGameData;
    public RestaurantData[] eventRestaurantDatas { get; private set; } = [];
    public RestaurantData[] SSEventRestaurantDatas { get; private set; } = [];

    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>The block of levels, from 0, whose reward a level counts towards.</summary>
    public static int RewardBlockOf(int chapterId, int level) =>
        chapterId == Chapters.FirstMiniEvent ? Math.Min((level - 1) / 3, 2) : (level - 1) / 5;

    /// <summary>The preference that holds the last block whose reward was claimed, or -1.</summary>
    public static string RewardProgressKey(int chapterId) => $"event_res_reward_progress_{chapterId}";

    public void LoadData()
    {
        eventRestaurantDatas = RestaurantFiles.WithRemoteValues(RestaurantFiles.LoadEach(Chapters.MiniEvents));
        SSEventRestaurantDatas = RestaurantFiles.LoadEach(Chapters.Seasonal);
        if (gameData.IsUsable)
            gameData.UpdateGameData(eventRestaurantDatas, Levels.LoadAllEventsLevels(), SSEventRestaurantDatas,
                Levels.LoadAllSSEventsLevels());
        else
            ResetData();
    }

    /// <summary>Starts every event restaurant afresh, and saves.</summary>
    public void ResetData()
    {
        DataController.Instance.EventGameData = new EventGameData { IsInit = true };
        ResetEvent();
        gameData.ResetSeason(SSEventRestaurantDatas, Levels.LoadAllSSEventsLevels());
        SaveData();
    }

    /// <summary>Starts the mini events afresh, without saving.</summary>
    public void ResetEvent()
    {
        if (!gameData.IsUsable)
        {
            ResetData();
            return;
        }
        foreach (var chapter in Chapters.MiniEvents)
            SetRestaurantRewarded(chapter, NoBlock);
        Prefs.SetInt(EVENT_PACK_ID, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
        Prefs.SetInt(IS_START_EVENT, 0);
        Prefs.SetInt(IS_BUY_EVENT_PACK, 0);
        gameData.ResetMiniEvents(eventRestaurantDatas, Levels.LoadAllEventsLevels());
    }

    /// <summary>Starts the seasonal restaurant afresh, without saving.</summary>
    public void ResetSSEvent()
    {
        if (!gameData.IsUsable)
        {
            ResetData();
            return;
        }
        SetRestaurantRewarded(Chapters.Seasonal, NoBlock);
        Prefs.SetInt(SeasonTutorialKey, 0);
        Prefs.SetInt(SeasonInfoKey, 0);
        gameData.ResetSeason(SSEventRestaurantDatas, Levels.LoadAllSSEventsLevels());
    }

    public void SaveData() => DataController.Instance.SaveData(true);

    public bool HasRestaurantRewarded(int chapterId, int level) =>
        Prefs.GetInt(RewardProgressKey(chapterId), NoBlock) == RewardBlockOf(chapterId, level);

    public void SetRestaurantRewarded(int chapterId, int progress) => Prefs.SetInt(RewardProgressKey(chapterId), progress);
}
