namespace Stovetide.Game;

/// <summary>The hub of the main menu, through which its features reach one another.</summary>
public sealed partial class MainMenuController : Component
{
    public const string ZONE_INDEX = DataController.ZoneIndexKey;
    public const string ACCOUNT_STATUS_CHANGED = DatabaseController.AccountChangedKey;

    /// <summary>The restaurant that the menu works on.</summary>
    public int currentChapter = 1;

    /// <summary>The player's level when the menu started, or when a level-up was last handled.</summary>
    public int currentLevel;
    public int lastLevel;

    /// <summary>Rewards are being handed out, and restaurants cannot be entered.</summary>
    public bool isRewarding;

    /// <summary>There was no network when the menu started.</summary>
    public bool noInternet;

    public static MainMenuController Instance => Shared.Get<MainMenuController>();

    /// <summary>The level just won granted a key, which has yet to fly to the next restaurant.</summary>
    public static bool HasKeyOnBackHome
    {
        get => Shared.State<RunState>().HasKeyOnBackHome;
        set => Shared.State<RunState>().HasKeyOnBackHome = value;
    }

    public required MenuHud hud { get; init; }
    public required Node zoneCanvas { get; init; }
    public required Node cameraCanvas { get; init; }
    public required Node overlayCanvas { get; init; }
    public required Node truckSpot { get; init; }
    public required Node blockLayer { get; init; }
    public required Node lockUIGO { get; init; }

    /// <summary>Takes the map's presses until the menu has settled.</summary>
    public required Node settlingLayer { get; init; }
    public required Rig lobbyAnimator { get; init; }
    public required Rig effectPlay { get; init; }
    public required QuitPanelController uiQuitPanel { get; init; }

    // Set by the features that own them, as the scene is built.
    public DetailPanelController detailPanel { get; set; } = null!;
    public Node? levelSelectPanel { get; set; }
    public ValentineIntroPanelController? valentineIntro { get; set; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    static UIController UI => UIController.Instance;

    bool IsLevelMapOpen => levelSelectPanel is { IsActive: true };

    /// <summary>Ignores all input for so many real seconds.</summary>
    public IEnumerable<Wait> DelayBlockLayer(float delay)
    {
        blockLayer.SetActive(true);
        yield return Wait.RealSeconds(delay);
        blockLayer.SetActive(false);
    }

    public void DisplayLobbyIn() => lobbyAnimator.Play(MenuHud.LobbyIn);

    public void DisplayLobbyOut() => lobbyAnimator.Play(MenuHud.LobbyOut);

    public void DisplayLobbyInIgnoreResource() => lobbyAnimator.Play(MenuHud.LobbyIn + MenuHud.IgnoreResource);

    public void DisplayLobbyOutIgnoreResource() => lobbyAnimator.Play(MenuHud.LobbyOut + MenuHud.IgnoreResource);

    public void DisplayFadeIn() => PlayFade("in");

    public void DisplayFadeOut() => PlayFade("out");

    /// <summary>The open panel of a kind that the back key may close.</summary>
    public UIView? CurrentUIView(UIType uiType) => UI.PanelToClose(uiType, BackIn.Menu);

    /// <summary>The back key: it closes the newest pop-up off the stack, or else the panel of the kind on top.</summary>
    public void OnHidePanel()
    {
        if (!UI.CanBack || effectPlay.Node.IsActive)
            return;
        if (UI.PopupOnTop() is { } close)
            close();
        else
            CurrentUIView(UI.GetCurrentUi())?.OnHide();
    }

    /// <summary>Shows a sample of every kind of reward, for trying the pop-up.</summary>
    public void Test() => Scenes.Get<RewardPanelController>()
        .Init(10, 10, 10, [ItemIds.Instant_Cook], [10], isAddTimeItem: true, _avatar: 101);

    void PlayFade(string clip)
    {
        effectPlay.SetActive(true);
        effectPlay.Play(clip, loop: false);
    }

    sealed class RunState
    {
        public bool HasKeyOnBackHome { get; set; }
    }
}
