namespace Stovetide.Game;

/// <summary>
/// The owner of the player's progress and of the configuration loaded with it. Unless an operation says that it saves,
/// the caller calls <see cref="SaveData(bool)"/> once its change is complete.
/// </summary>
public sealed partial class DataController : RunService<DataController>
{
    public const string ZoneIndexKey = "zone_index";

    const float PrepareDelay = 0.5f;
    const float SecondsBetweenPosts = 5;

    /// <summary>The restaurant that is open in the menu or being played; -1 before any.</summary>
    public int currentChapter = -1;

    /// <summary>The backend runs in its development environment, so panels show their tester shortcuts.</summary>
    public bool IsTester;

    GameData gameData = GameData.Blank();
    float postTimeStamp;

    /// <summary>Gold, rubies, invite coins or experience have changed.</summary>
    public event Action? onDataChange;

    /// <summary>The player was signed in on an earlier run, and the menu has yet to sign in again.</summary>
    public bool CanSilentAuthen { get; set; }

    public bool IsLoaded { get; private set; }

    /// <summary>Never keep the record: a sign-in or a reset replaces it.</summary>
    public GameData GetGameData() => gameData;

    /// <summary>
    /// Loads everything and, a moment later, leaves for the main menu or the first level; when the saves could not be read,
    /// the player is told so first, and the new start waits until they close the alert.
    /// </summary>
    public void LoadData()
    {
        var damaged = LoadLocalData() with { Preferences = Prefs.SetAsideAs };
        if (damaged.IsAny)
            DamagedSaveAlert.Show(damaged, () => After(PrepareDelay, PrepareGameData));
        else
            After(PrepareDelay, PrepareGameData);
    }

    /// <summary>Says which unreadable saves were kept aside, and under which names.</summary>
    public DamagedFiles LoadLocalData()
    {
        LoadConfiguration();
        Prefs.SetInt(ZoneIndexKey, -1);
        IsLoaded = true;
        var setAside = new List<string>();
        var saved = SaveFile.Read(setAside);
        if (saved is not null)
        {
            UpdateGameData(saved);
            gameData = saved;
        }
        else
        {
            // Signing in anew then brings the cloud copy back, where staying signed in would overwrite it.
            if (LoginType.IsSignedIn)
                LoginType.IsSignedIn = false;
            gameData = NewGameData();
            gameData.SaveTime = Time.LocalNow.Ticks;
        }
        if (!Files.Exists(SaveFile.Name))
            Write(gameData);
        return new DamagedFiles(setAside, IsFromBackup: saved is not null && setAside.Count > 0);
    }

    public void PrepareGameData()
    {
        PlayerClassifyController.Instance.LoadData();
        Scenes.Find<EventManager>()?.InitiateGameEvent();
        QuestController.Instance.InitiateQuest();
        Scenes.Find<IAPSilentProcesser>()?.canProcessIAP = true;
        LevelDataController.Instance.LoadLevel(1, 1);
        // A win that the last run closed on goes to the menu that pays it, even a new player's first.
        LevelDataController.Instance.RestoreKeptWin();
        if (GetLevelState(1, 1) != 0 || LevelDataController.Instance.lastestPassedLevel is not null)
        {
            SceneController.Instance.LoadScene(SceneNames.MainMenu, false);
        }
        else
        {
            currentChapter = 1;
            SceneController.Instance.LoadScene(SceneNames.FirstLevel, true);
            APIController.Instance.TrackingFunnel(1, "lv1_1_1_open_game");
        }
        PushNotification.Instance.SetPush30Day();
        EventDataController.Instance.LoadData();
        APIController.Instance.Init();
    }

    /// <summary>
    /// Writes the save. A cloud post that comes too soon after the last one is dropped. A write that fails leaves the old save
    /// whole and the progress in memory, for the next save to try again (<see cref="SaveTrouble"/>).
    /// </summary>
    public void SaveData(bool postData = true)
    {
        // The blank record of the first scenes must never replace the player's save.
        if (!IsLoaded)
            return;
        gameData.SaveTime = Time.LocalNow.Ticks;
        Write(gameData);
        if (!postData || Math.Abs(Time.Now - postTimeStamp) <= SecondsBetweenPosts)
            return;
        postTimeStamp = Time.Now;
        DatabaseController.Instance.PostData();
    }

    /// <summary>Adopts another record, such as the cloud copy, and writes it with its own save time.</summary>
    public void SaveData(GameData gameData)
    {
        this.gameData = gameData;
        Write(gameData);
    }

    /// <summary>Brings a complete record from outside up to date with the loaded configuration.</summary>
    public void UpdateGameData(GameData record) =>
        record.UpdateGameData(itemsData, restaurantDatas, LevelDataController.Instance.LoadAllLevels());

    public void SaveUserID(string? UserID) => gameData.userID = UserID;

    public void ResetData()
    {
        gameData = NewGameData();
        SaveData(false);
    }

    /// <summary>Starts a signed-in player's account afresh, cloud copy included.</summary>
    public void ResetAllData()
    {
        if (!LoginType.IsSignedIn)
            return;
        var userID = gameData.userID;
        gameData = NewGameData();
        gameData.userID = userID;
        SaveData(true);
        LoadData();
    }

    GameData NewGameData() => new(itemsData, restaurantDatas, LevelDataController.Instance.LoadAllLevels());

    static void Write(GameData record) => SaveTrouble.Attempt(SaveFile.Name, () => SaveFile.Write(record));
}
