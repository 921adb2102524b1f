namespace Stovetide.Game;

/// <summary>The shop of the menu and of every level: bundles, rubies and boosters.</summary>
public sealed class ShopController : UIView
{
    public const int BundleTab = 1;
    public const int RubyTab = 2;
    public const int BoosterTab = 3;

    const float CloseSeconds = 0.15f;

    public required Node shopPanel;
    public required Rig anim;
    public required Tab[] tabs;
    public required Node bundlePanel;
    public required Node rubyPanel;
    public required Node itemPanel;
    public required Func<Node> rubyPanelFull;
    public required Text txtRuby;

    /// <summary>The menu's badge for the free video.</summary>
    public required Node? adsNotification;

    /// <summary>
    /// Runs once, as the shop closes. In a level it is dropped if the rubies have changed since the level began.
    /// </summary>
    public Action? onShopClose;

    bool isOpened;
    int index;
    int tmpRuby;
    Routine? closing;

    static DataController Data => DataController.Instance;
    static MainMenuController? Menu => Scenes.Find<MainMenuController>();

    public void OpenShopPanel(int panelIndex)
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        anim.Play(Modal.Appear);
        Init(panelIndex);
    }

    /// <summary>Shows a tab without the opening animation.</summary>
    public void Init(int panelIndex)
    {
        index = panelIndex;
        if (!isOpened)
            Open();
        foreach (var (position, tab) in tabs.Index())
            tab.IsOn = position + 1 == index;
        bundlePanel.SetActive(index == BundleTab);
        rubyPanel.SetActive(index == RubyTab);
        itemPanel.SetActive(index == BoosterTab);
    }

    public void OnClickBundlePanel() => SwitchTo(BundleTab);

    public void OnClickRubyPanel() => SwitchTo(RubyTab);

    public void OnClickItemPanel() => SwitchTo(BoosterTab);

    public bool IsInBoosterPanel() => itemPanel.IsActive;

    public void UpdateRubyText() => txtRuby.Value = Label.Number(Data.Ruby);

    /// <summary>Replaces the short list of ruby packs by the full one.</summary>
    public void OnClickMore()
    {
        rubyPanel.Destroy();
        rubyPanel = rubyPanelFull().AddTo(rubyPanel.Parent!);
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose()
    {
        if (!isOpened)
            return;
        OnForceClose();
        if (UIController.Instance is { CanBack: true, StackLenght: 0 })
            Menu?.ShowPopupCloseShop(Prefs.GetInt(MainMenuController.CloseShopPopupKey), 0);
    }

    /// <summary>Closes without the menu's parting offer.</summary>
    public void OnForceClose()
    {
        if (!isOpened)
            return;
        isOpened = false;
        Data.onDataChange -= UpdateRubyText;
        UIController.Instance.PopUiOutStack(UIType.ShopPanel);
        anim.Play(Modal.Disappear);
        closing = After(Wait.RealSeconds(CloseSeconds), FinishClosing);
    }

    protected override void OnStart()
    {
        tmpRuby = Data.Ruby;
        var ads = AdsController.Instance;
        if (adsNotification is not null && ads.IsRewardVideoAdsReady() && ads.CanShowAds(AdPlacements.ShopRuby)
            && Shared.Get<INetwork>().IsReachable)
            StartRoutine(AnnounceVideo(adsNotification));
    }

    protected override void OnDestroyed() => DataController.InstanceOrNull?.onDataChange -= UpdateRubyText;

    static IEnumerable<Wait> AnnounceVideo(Node badge)
    {
        while (true)
        {
            badge.SetActive(Data.VideoRewardDuration <= 0);
            yield return Wait.RealSeconds(1);
        }
    }

    void SwitchTo(int tab)
    {
        if (!isOpened || index != tab)
            Init(tab);
    }

    void Open()
    {
        isOpened = true;
        closing?.Stop();
        if (anim.CurrentClip == Modal.Disappear)
            anim.Stop();
        Node.SiblingIndex = int.MaxValue;
        shopPanel.SetActive(true);
        UpdateRubyText();
        Data.onDataChange += UpdateRubyText;
        UIController.Instance.UIShop = this;
        Menu?.DisplayLobbyOut();
    }

    void FinishClosing()
    {
        shopPanel.SetActive(false);
        itemPanel.SetActive(false);
        rubyPanel.SetActive(false);
        (var closed, onShopClose) = (onShopClose, null);
        if (Menu is not null || Data.Ruby == tmpRuby)
            closed?.Invoke();
        Menu?.DisplayLobbyIn();
    }
}
