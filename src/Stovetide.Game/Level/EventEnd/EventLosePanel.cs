namespace Stovetide.Game;

/// <summary>
/// The lose panel of the season restaurant. It also opens when the player gives up in place of taking a rescue item; the level
/// is then still waiting, and can be taken up again.
/// </summary>
public sealed class EventLosePanel : LosePanelController
{
    public const int RetryPrice = 34;

    public required LevelStrip strip;
    public required Node keepPlayBtn;
    public required Node goLoseProgress;

    /// <summary>Tells the player that the rubies do not suffice.</summary>
    public required Action showRubyTip;

    static GameController Game => Scenes.Get<GameController>();

    protected override string ReplayScene =>
        EventDataController.Instance.GetGamePlayScene(EventDataController.Instance.currentChapter)!;

    /// <summary>Without <paramref name="force"/> it shows only the warning of what giving up costs.</summary>
    public void Init(bool force)
    {
        if (!force)
        {
            goLoseProgress.SetActive(true);
            return;
        }
        UIController.Instance.Open(UIType.EventLosePanel, this);
        Node.SetActive(true);
        keepPlayBtn.SetActive(!Game.HasEnded);
        var level = LevelDataController.Instance.currentLevel;
        strip.ShowLostBlock(level.chapter, level.id);
    }

    public void OnClickRetry()
    {
        if (isLeaving)
            return;
        if (DataController.Instance.Ruby < RetryPrice)
        {
            showRubyTip();
            return;
        }
        DataController.Instance.Ruby -= RetryPrice;
        LeaveFor(ReplayScene);
    }

    public void OnClickKeepPlay()
    {
        if (isLeaving || Game.HasEnded)
            return;
        UIController.Instance.PopUiOutStack(UIType.EventLosePanel);
        Node.SetActive(false);
        Game.OnEventKeepPlay();
    }

    public void OnClickQuit()
    {
        if (!isLeaving)
            LeaveFor(SceneNames.MainMenu);
    }

    public override void OnHide()
    {
        UIController.Instance.PopUiOutStack();
        OnClickQuit();
    }

    void LeaveFor(string scene)
    {
        isLeaving = true;
        LevelDataController.Instance.ConsumeItems();
        SceneController.Instance.LoadScene(scene, true);
    }
}
