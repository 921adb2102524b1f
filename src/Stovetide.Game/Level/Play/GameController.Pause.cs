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
        Log.Info($"Stack Lenght :{ui.StackLenght}");
        if (!ui.CanBack)
            return;
        if (ui.StackLenght > 0)
            CurrentUIView(ui.GetCurrentUi())?.OnHide();
        else if (Scenes.Find<BuyBoostController>() is { IsOpen: true } boosters)
            boosters.OnClickContinue();
        else
            OnClickPause();
    }

    public UIView? CurrentUIView(UIType kind) => kind switch
    {
        UIType.PauseGamePanel => pausePanel,
        UIType.WinGamePanel => winPanel,
        UIType.LoseGamePanel => losePanel,
        UIType.ShopPanel or UIType.FreeRubyPanel or UIType.ItemMessagePanel or UIType.StarterPackPanel
            or UIType.EventWinPanel or UIType.EventLosePanel or UIType.ChallengePack or UIType.XmasPassPanel
            or UIType.WatchOrBuyItemPanel or UIType.BuyItemPanel or UIType.BuyRubyPanel => UIController.Instance.PanelOf(kind),
        _ => null,
    };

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
