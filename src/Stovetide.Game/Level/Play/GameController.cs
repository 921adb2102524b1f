namespace Stovetide.Game;

/// <summary>Runs one level, from the scene's start to the hand-over to the win or lose panel.</summary>
public sealed partial class GameController : Component
{
    /// <summary>Tells the menu that the last level was quit.</summary>
    public const string QuitMarkKey = "on_click_quit";

    public required ToppanelController toppanel;
    public required PausePanelController pausePanel;
    public required WinPanelController winPanel;
    public required LosePanelController losePanel;
    public required EndGameItemPanel itemPanel;
    public required string backgroundMusic;

    /// <summary>A tutorial drives the level, and starts the loop with <see cref="ManualStartGameLoop"/>.</summary>
    public bool isTut;

    public bool isEvent;

    /// <summary>The pudding holds the play clock.</summary>
    public bool isPuddingActive;

    public LevelData levelData = null!;
    public bool IsInLBEvent;
    public bool IsInWCEvent;
    public bool IsInLBSSEvent;

    public LevelGoals Goals { get; private set; }

    /// <summary>How often the level was won before this play. The menu raises it, so it holds until the scene is left.</summary>
    public int State { get; private set; }

    /// <summary>Chapter, level and state, as analytics name a pass.</summary>
    public string LevelLabel => $"{levelData.chapter}_{levelData.id}_{State}";

    protected override void OnStart()
    {
        var levels = LevelDataController.Instance;
        levels.currentLevel = levelData = Waves.Playable(levels.currentLevel);
        Goals = LevelGoals.Of(levelData);
        State = levelData.State;
        (IsInLBEvent, IsInWCEvent, IsInLBSSEvent) = (levels.IsLBLevel, levels.IsWCLevel, levels.IsLBSSEventLevel);
        scoreType = DataController.Instance.EventSystemData.LBScoreType;

        UIController.Instance.ClearStack();
        AudioController.Instance.PlayMusic(backgroundMusic, true);
        toppanel.ShowLevel(Goals, IsInLBEvent, IsInWCEvent);
        toppanel.btnCheat.SetActive(DataController.Instance.IsTester);
        SceneController.Instance.IsMenuLoaded = !(Is(1, 1) && State == 0);
        Prefs.Delete(QuitMarkKey);
        ReportStart();

        if (isTut)
            UIController.Instance.CanBack = false;
        else
            StartRoutine(GameLoop());
    }

    bool Is(int chapter, int id) => levelData.chapter == chapter && levelData.id == id;

    static void Send<T>(T body) where T : class, IMessageBody<T> => MessageManager.Instance.Send(body);
}
