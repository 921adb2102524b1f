namespace Stovetide.Game;

public abstract partial class UpgradeController
{
    const float UpgradeGuardSeconds = 2;
    const float ClaimGuardSeconds = 1;
    const int MinutesPerRuby = 2;

    /// <summary>The seconds left as of the last refresh, so that Finish costs what its button says.</summary>
    int deliveredTime;

    bool claimed;

    /// <summary>Upgrade is ignored for a moment after a payment in gold.</summary>
    public bool justClickUpgrade { get; private set; }

    /// <summary>Decided once, as the tab opens.</summary>
    public bool CanWatchAds { get; private set; }

    /// <summary>From a claim until its effects play.</summary>
    protected abstract Wait EffectDelay { get; }

    /// <summary>In rubies. Whole hours do not count.</summary>
    public static int FinishPrice(int secondsLeft) => DataController.GetMinutes(secondsLeft) / MinutesPerRuby + 1;

    public void OnClickUpgrade()
    {
        var item = Item;
        if (justClickUpgrade || item.IsUpgrading || item.IsMax)
            return;
        AudioController.Instance.PlaySfx(Sounds.Purchase);
        var (price, purpose) = (item.Price, $"upgrade.{item.Kind}");
        if (!item.IsAffordable)
        {
            Flourish.Bounce(detail.card.upgradeBtn);
            Scenes.Get<UpgradeWithRubyPanel>().Init(price, () => StartDelivery(item), purpose);
            return;
        }
        justClickUpgrade = true;
        After(Wait.RealSeconds(UpgradeGuardSeconds), () => justClickUpgrade = false);
        Data.Gold -= price;
        StartDelivery(item);
        RemoteServiceController.Instance.TrackingSpendGold(purpose, price);
        DetailPanel.AnimPayCoin();
    }

    /// <summary>Does not ask whether the delivery has arrived: the tutorials claim early.</summary>
    public void OnClickClaim()
    {
        var item = Item;
        if (claimed || !item.IsUpgrading)
            return;
        claimed = true;
        After(Wait.RealSeconds(ClaimGuardSeconds), () => claimed = false);
        var (experience, price, menu) = (item.RewardExp, item.Price, MainMenuController.Instance);
        menu.IncreaseExp(detail.card.rewardExp.Node.Position, experience);
        // The new stage, its experience and the rubies of a player level that this reaches go into one write: a game
        // closed at any moment has all of them or none.
        var paid = 0;
        Data.SaveAsOne(() =>
        {
            item.SetStage(item.Level + 1, 0, false);
            paid = WinRewards.AddExperience(experience);
            MessageManager.Instance.Send(item.Delivered(price));
            Data.SaveData(true);
        });
        menu.CelebrateLevelUpOnceLanded(paid);
        Prefs.Delete(item.SpeedUpKey);
        StartRoutine(DelayUpgrade(current!));
        ShowNextStep();
    }

    public void OnClickFinishBtn()
    {
        if (!Item.IsUpgrading || Item.SecondsLeft == 0)
            return;
        var price = FinishPrice(deliveredTime);
        if (Data.Ruby < price)
        {
            Scenes.Get<NeedRubyPanel>().Init(price - Data.Ruby);
            return;
        }
        Data.Ruby -= price;
        FinishDelivery();
        RemoteServiceController.Instance.TrackingSpendRuby("finish.delivered", price);
    }

    public void OnClickSpeedUpBtn()
    {
        var item = Item;
        AdsController.Instance.ShowVideoReward(() => OnEarnReward(item));
    }

    protected virtual void OnDeliveryStarted(Upgrade item) { }

    protected void FinishDelivery()
    {
        Item.SetStage(Item.Level, 0, true);
        Data.SaveData(false);
        ShowNextStep();
        OnClickClaim();
    }

    // The ruby offer and the video answer late, when the tab may be gone.
    void StartDelivery(Upgrade item)
    {
        item.SetStage(item.Level, (int)DataController.UtcStamp, true);
        Data.SaveData(false);
        if (!IsRunning)
            return;
        OnDeliveryStarted(item);
        ShowNextStep();
    }

    void OnEarnReward(Upgrade item)
    {
        AdsController.Instance.OnWatchAdsCompleted(AdPlacements.Delivery);
        if (!item.IsUpgrading)
            return;
        Prefs.SetInt(item.SpeedUpKey, 1);
        item.SetStage(item.Level, item.TimeStamp - item.SecondsLeft / 2, true);
        Data.SaveData(false);
        if (!IsRunning)
            return;
        UpdateDisplayAdsBtn();
        ShowNextStep();
    }

    void UpdateDisplayAdsBtn()
    {
        var isOffered = CanWatchAds && !Prefs.HasKey(Item.SpeedUpKey);
        detail.card.speedUpBtn.SetActive(isOffered);
        if (isOffered)
            RemoteServiceController.Instance.TrackingAdsShow(AdPlacements.Delivery);
    }

    void ShowNextStep()
    {
        detail.HoldButtons();
        UpdateDisplayDeliveredTime();
    }

    IEnumerable<Wait> DelayUpgrade(UpgradeBtnController button)
    {
        yield return EffectDelay;
        AudioController.Instance.PlaySfx(Sounds.Upgrade);
        Flourish.Burst(button, this);
        Flourish.Burst(detail.card.picture, this, 1.25f);
        foreach (var each in buttons)
            each.Init();
        UpdateDetailPanelView();
    }
}
