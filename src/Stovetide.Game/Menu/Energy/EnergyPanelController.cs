/*
 * Sells a full refill for rubies or gives one point for a rewarded video. Both ways book the
 * energy first and then meet in Complete, which saves, plays the sound, runs the opener's callback
 * and closes. Spawn must store that callback before the player can act, since its absence also
 * decides where a player short of rubies is sent.
 */
namespace Stovetide.Game;

/// <summary>Out of energy: a refill for rubies, or a point for a video. In a level, time stands still under it.</summary>
public sealed class EnergyPanelController() : MenuPopup(UIType.EnergyPanel)
{
    public const int RefillPrice = 40;

    const string adsName = AdPlacements.EnergyRefill;
    const float RewardDelay = 0.1f;

    public required Node videoOffer { get; init; }

    Action? onBuyCompleted;

    /// <summary>Only the menu gives a callback.</summary>
    public static void Spawn(Node parent, Action? onBuyCallback)
    {
        Scenes.Find<GameController>()?.IsShowAds = true;
        Analytics.LogEvent("energy", ("click", 1));
        var panel = EnergyPanelView.Build().AddTo(parent);
        panel.onBuyCompleted = onBuyCallback;
        UI.Open(UIType.EnergyPanel, panel);
    }

    public void OnClickBuyEnergy()
    {
        // A second press while the panel closes must not charge again.
        if (IsClosing)
            return;
        // Exactly 40 rubies are enough; with 39 nothing is spent and the player is offered rubies
        // instead.
        if (Data.Ruby < RefillPrice)
        {
            OfferRubies();
            return;
        }
        Analytics.LogEvent("energy", ("fill", EnergyController.MAX_ENERGY));
        Data.Ruby -= RefillPrice;
        RemoteServiceController.Instance.TrackingSpendRuby("buy.energy", RefillPrice);
        Data.Energy = EnergyController.MAX_ENERGY;
        Complete();
    }

    public void OnClickShowVideo()
    {
        if (!IsClosing)
            AdsController.Instance.ShowVideoReward(OnEarnReward);
    }

    /// <summary>
    /// The delay counts real seconds, so it also passes while a level's time is stopped.
    /// </summary>
    public void OnEarnReward() => After(Wait.RealSeconds(RewardDelay), () =>
    {
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        Data.IncreaseOneEnergy();
        Complete();
    });

    protected override void OnStart()
    {
        // Asked once, so the tracking and the visible offer agree.
        var hasVideo = AdsController.Instance.CanShowAds(adsName);
        if (hasVideo)
            RemoteServiceController.Instance.TrackingAdsShow(adsName);
        videoOffer.SetActive(hasVideo);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }

    void OfferRubies()
    {
        if (onBuyCompleted is null)
            GamePlayBuyRuby.Spawn(Node.Parent!);
        else
            Scenes.Find<ShopController>()?.OpenShopPanel(ShopController.RubyTab);
    }

    void Complete()
    {
        Data.SaveData(false);
        AudioController.Instance.PlaySfx(Sounds.Energy);
        // Runs after the energy is booked, because the menu's effect works out the gain from the
        // save.
        onBuyCompleted?.Invoke();
        Close();
    }
}
