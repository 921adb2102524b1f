namespace Stovetide.Game;

/// <summary>What the two panels that show the pass's levels have in common.</summary>
public abstract class PassPanel : SeasonPanel
{
    // Just before the panel is destroyed.
    const float PlayDelay = 0.39f;
    const string ShownTutorialKey = "battlepass_show_tut";

    /// <summary>Offers the Gold Pass.</summary>
    public required Node goBtnBuy;

    public required EventInfoPage infoPanel;

    /// <summary>Redraws the rows from the saved record.</summary>
    public abstract void HandleData();

    public void SetActiveBuyPassBtn() => goBtnBuy.SetActive(!Season.HasUnlockVip);

    public void OnClickActivate() => Scenes.Get<XmasPassController>().OnClickOpenXmasPass();

    public void OnClickPlay()
    {
        if (Leave())
            After(Wait.RealSeconds(PlayDelay), MainMenuController.Instance.OnOpenMaxResInZone);
    }

    public void OnShowTut()
    {
        Prefs.SetInt(ShownTutorialKey, 1);
        BattlePassTutorialController.Build().AddTo(modal.Backdrop);
    }

    protected override void OnStart()
    {
        SetActiveBuyPassBtn();
        Open();
        if (Prefs.GetInt(ShownTutorialKey) != 0)
            return;
        Prefs.SetInt(ShownTutorialKey, 1);
        Explain();
    }

    protected abstract void Open();

    /// <summary>For the first time that either panel opens.</summary>
    protected abstract void Explain();

    protected override bool Leave()
    {
        Scenes.Find<XmasPassController>()?.CheckBPNotification();
        return base.Leave();
    }
}
