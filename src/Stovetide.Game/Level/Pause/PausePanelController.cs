namespace Stovetide.Game;

/// <summary>
/// Stops a level, and lets the player resume or leave it. In its lose mode, after a declined rescue offer, it opens on the
/// warnings, and resuming brings the offer back.
/// </summary>
public sealed partial class PausePanelController : UIView
{
    const float InterstitialDelay = 0.1f;

    public required Modal pausePanel;
    public required Modal quitPanel;
    public required Text message;

    bool isOpen;
    bool isLose;
    Routine? interstitial;

    /// <summary>The panel holds the level still, and whatever else ends must leave its time stopped.</summary>
    public bool IsOpen => isOpen;

    static GameController Game => Scenes.Get<GameController>();
    static LevelData Level => LevelDataController.Instance.currentLevel;

    public void Init(bool canShowAds)
    {
        // An offer stops and starts time itself: one of the two would set it going behind the other.
        if (Game.IsHeldByOffer || !TryOpen(loseMode: false))
            return;
        Time.Scale = 0;
        message.Value = LevelCaption.Current;
        Show(pausePanel);
        if (canShowAds)
            interstitial = After(Wait.RealSeconds(InterstitialDelay), ShowInterstitial);
    }

    public void InitLose()
    {
        // A rescue offer that came up over the open panel was declined: the panel turns to its warnings, as it would
        // have opened on them, or the level would wait for an answer that nothing on screen could give.
        if (isOpen && !isLose)
        {
            interstitial?.Stop();
            HideViews();
            ParkPages();
            isLose = true;
            WarnOfQuitting();
        }
        else if (TryOpen(loseMode: true))
        {
            WarnOfQuitting();
        }
    }

    public void OnClickContinue()
    {
        if (!isOpen)
            return;
        Close();
        if (isLose)
        {
            quitPanel.SetActive(false);
            Game.OnEventKeepPlay();
            return;
        }

        var boosters = Scenes.Get<BuyBoostController>();
        boosters.OnContinue();
        pausePanel.Rig.Play(Modal.Disappear);
        quitPanel.Rig.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), () =>
        {
            Time.Scale = 1;
            boosters.DisplayActiveIcon();
            HideViews();
        });
    }

    public override void OnHide() => OnClickContinue();

    public void OnClickExit()
    {
        if (!isOpen)
            return;
        interstitial?.Stop();
        pausePanel.SetActive(false);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        WarnOfQuitting();
    }

    public void OnClickKeepPlay()
    {
        if (isLose)
        {
            OnClickContinue();
        }
        else if (isOpen)
        {
            quitPanel.SetActive(false);
            Show(pausePanel);
        }
    }

    public void OnClickOpenBuyItemPanel(int itemId) => GamePlayBuyItemPanelController.Spawn(itemId, Node.Parent!);

    static void Show(Modal view)
    {
        view.SetActive(true);
        view.Rig.Play(Modal.Appear);
    }

    static void ShowInterstitial()
    {
        if (AdsController.Instance.CanShowIntersAds(Level.chapter, Level.id, AdsController.AfterPause))
            AdsController.Instance.ShowInterstitial();
    }

    bool TryOpen(bool loseMode)
    {
        if (isOpen || Game.HasEnded)
            return false;

        // It may still be closing from the last time.
        StopAllRoutines();
        HideViews();
        (isOpen, isLose) = (true, loseMode);
        UIController.Instance.Open(UIType.PauseGamePanel, this);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        ParkPages();
        return true;
    }

    void Close()
    {
        isOpen = false;
        interstitial?.Stop();
        UIController.Instance.PopUiOutStack(UIType.PauseGamePanel);
    }

    void HideViews()
    {
        pausePanel.SetActive(false);
        quitPanel.SetActive(false);
    }
}
