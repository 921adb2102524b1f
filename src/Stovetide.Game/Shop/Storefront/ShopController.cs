namespace Stovetide.Game;

/// <summary>The shop of the menu and of every level: bundles, rubies and boosters.</summary>
public sealed class ShopController : StandingShop
{
    public const int BundleTab = 1;
    public const int RubyTab = 2;
    public const int BoosterTab = 3;

    public required Tab[] tabs;
    public required Node bundlePanel;

    /// <summary>The bundles' list, which runs on into the ruby packs.</summary>
    public required ScrollView bundleList;
    public required Node rubyPanel;
    public required Node itemPanel;
    public required Func<Node> rubyPanelFull;
    public required Text txtRuby;

    /// <summary>The menu's badge for the free video.</summary>
    public required Node? adsNotification;

    int index;
    int tmpRuby;

    static MainMenuController? Menu => Scenes.Find<MainMenuController>();

    /// <summary>
    /// Where the menu's Shop button leads: the rubies while its badge is lit, as the free video it announces is there.
    /// </summary>
    public int MenuButtonTab => adsNotification is { ActiveSelf: true } ? RubyTab : BundleTab;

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
            Show();
        foreach (var (position, tab) in tabs.Index())
            tab.IsOn = position + 1 == index;
        bundlePanel.SetActive(index == BundleTab);
        if (index == BundleTab)
            bundleList.Progress = 0;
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
        if (Close() && UIController.Instance is { CanBack: true, StackLenght: 0 })
            Menu?.ShowPopupCloseShop(Prefs.GetInt(MainMenuController.CloseShopPopupKey), 0);
    }

    /// <summary>Closes without the menu's parting offer.</summary>
    public void OnForceClose() => Close();

    protected override UIType Kind => UIType.ShopPanel;

    protected override void ShowWallet() => UpdateRubyText();

    protected override void OnStart()
    {
        tmpRuby = Data.Ruby;
        var ads = AdsController.Instance;
        if (adsNotification is not null && ads.IsRewardVideoAdsReady() && ads.CanShowAds(AdPlacements.ShopRuby)
            && Shared.Get<INetwork>().IsReachable)
            StartRoutine(AnnounceVideo(adsNotification));
    }

    /// <summary>In a level, what waited on the close is dropped if the rubies have changed since the level began.</summary>
    protected override void OnHidden(Action? closed)
    {
        itemPanel.SetActive(false);
        rubyPanel.SetActive(false);
        if (Menu is not null || Data.Ruby == tmpRuby)
            closed?.Invoke();
        Menu?.DisplayLobbyIn();
    }

    static IEnumerable<Wait> AnnounceVideo(Node badge)
    {
        while (true)
        {
            badge.SetActive(Data.VideoRewardDuration <= 0);
            yield return Wait.RealSeconds(1);
        }
    }

    // A tab shows its own section even when it is already on: the bundles' list may have been dragged on to the rubies.
    void SwitchTo(int tab) => Init(tab);

    void Show()
    {
        Node.SiblingIndex = int.MaxValue;
        Open();
        if (anim.CurrentClip == Modal.Disappear)
            anim.Stop();
        UIController.Instance.Open(Kind, this);
        Menu?.DisplayLobbyOut();
    }
}
