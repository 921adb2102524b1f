namespace Stovetide.Game;

public sealed partial class GameController
{
    /// <summary>Set by the event win panel.</summary>
    public bool isGameEnd;

    /// <summary>A panel that may show an ad has opened. An ad takes the focus, which must not pause the level.</summary>
    public bool IsShowAds { get; set; }

    public void OnClickPause() => pausePanel.Init(true);

    /// <summary>The back key.</summary>
    public void OnHidePanel()
    {
        var ui = UIController.Instance;
        if (!ui.CanBack)
        {
            toppanel.PointAtPause();
            return;
        }
        if (ui.PopupOnTop() is { } close)
            close();
        else if (ui.StackLenght > 0)
            CurrentUIView(ui.GetCurrentUi())?.OnHide();
        else if (Scenes.Find<BuyBoostController>() is { IsOpen: true } boosters)
            boosters.OnClickContinue();
        else
            OnClickPause();
    }

    /// <summary>The panel of a kind that the level's back key closes.</summary>
    public UIView? CurrentUIView(UIType kind) => UIController.Instance.PanelToClose(kind, BackIn.Level);

    protected override void OnPauseChanged(bool paused)
    {
        if (Time.Scale == 0 || IsShowAds || ResourceController.Instance.lockUIGameplayTUT || isGameEnd || isTut)
            return;

        // Under a hint's shield the pause panel could not be closed.
        if (Scenes.Find<TutorialShield>() is not null)
            return;
        pausePanel.Init(false);
    }
}
