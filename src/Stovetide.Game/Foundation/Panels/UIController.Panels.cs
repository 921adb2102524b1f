/*
 * Gives panel kinds a named property over the registry and stack of UIController. Reading goes
 * through PanelOf, which returns the panel last registered for the kind, or null when there was
 * none or it has been destroyed. Popping a kind off the stack leaves its registration, so a
 * non-null value does not prove that the panel is open. For the back key, PanelToClose asks
 * PanelBack whether the scene may close the kind on top, and only then looks up the panel.
 */
namespace Stovetide.Game;

// A panel writes its property as it opens, which registers it for the back key and pushes its kind.
public sealed partial class UIController
{
    /// <summary>
    /// Getter and setter must name the same kind. If the setter named another, the back key would
    /// follow that kind's entry in PanelBack, while this getter went on returning null or an older
    /// panel.
    /// </summary>
    public UIView? UIShop { get => PanelOf(UIType.ShopPanel); set => Register(UIType.ShopPanel, value); }
    public UIView? UICustomerShop { get => PanelOf(UIType.CustomerShopPanel); set => Register(UIType.CustomerShopPanel, value); }
    public UIView? UISeleclLevel { get => PanelOf(UIType.SelectLevelPanel); set => Register(UIType.SelectLevelPanel, value); }
    public UIView? UIUpgradeWithRuby { get => PanelOf(UIType.UpgradeWithRubyPanel); set => Register(UIType.UpgradeWithRubyPanel, value); }
    public UIView? UIUnlockZone { get => PanelOf(UIType.ZoneUnlockPanel); set => Register(UIType.ZoneUnlockPanel, value); }
    public UIView? UIEnergy { get => PanelOf(UIType.EnergyPanel); set => Register(UIType.EnergyPanel, value); }
    public UIView? UIFreecoin { get => PanelOf(UIType.FreeCoinPanel); set => Register(UIType.FreeCoinPanel, value); }
    /// <summary>
    /// FreeRubyPanel closes with the key in the menu and in a level, but FreeCoinPanel in the menu
    /// alone: with it on top in a level, PanelToClose gives null.
    /// </summary>
    public UIView? UIFreeRuby { get => PanelOf(UIType.FreeRubyPanel); set => Register(UIType.FreeRubyPanel, value); }
    public UIView? UIItemMessage { get => PanelOf(UIType.ItemMessagePanel); set => Register(UIType.ItemMessagePanel, value); }
    public UIView? UISetting { get => PanelOf(UIType.SettingPanel); set => Register(UIType.SettingPanel, value); }
    /// <summary>
    /// One panel is remembered for each kind. If a second reward panel opens over the first, the
    /// stack holds RewardPanel twice, but this returns the newer one, and null once that is
    /// destroyed.
    /// </summary>
    public UIView? UIReward { get => PanelOf(UIType.RewardPanel); set => Register(UIType.RewardPanel, value); }
    public UIView? UIFeedback { get => PanelOf(UIType.FeedBackPanel); set => Register(UIType.FeedBackPanel, value); }
    public UIView? UIDailyReward { get => PanelOf(UIType.DailyRewardPanel); set => Register(UIType.DailyRewardPanel, value); }
    public UIView? UILogin { get => PanelOf(UIType.LoginPanel); set => Register(UIType.LoginPanel, value); }
    public UIView? UIStarterPack { get => PanelOf(UIType.StarterPackPanel); set => Register(UIType.StarterPackPanel, value); }
    public UIView? UIRateGame { get => PanelOf(UIType.RatePanel); set => Register(UIType.RatePanel, value); }
    public UIView? UILanguage { get => PanelOf(UIType.LanguagePanel); set => Register(UIType.LanguagePanel, value); }
    public UIView? UISalePack { get => PanelOf(UIType.SalePackPanel); set => Register(UIType.SalePackPanel, value); }
    public UIView? UIUnlockKey { get => PanelOf(UIType.KeyUnlockPanel); set => Register(UIType.KeyUnlockPanel, value); }
    public UIView? UICream { get => PanelOf(UIType.IceCreamPanel); set => Register(UIType.IceCreamPanel, value); }
    public UIView? UIIUnlockRestaurant { get => PanelOf(UIType.RestaurantUnlockPanel); set => Register(UIType.RestaurantUnlockPanel, value); }
    public UIView? UINoInternet { get => PanelOf(UIType.NoInternetPanel); set => Register(UIType.NoInternetPanel, value); }
    public UIView? UINoAds { get => PanelOf(UIType.NoAds); set => Register(UIType.NoAds, value); }
    public UIView? UIAchivement { get => PanelOf(UIType.AchivementPanel); set => Register(UIType.AchivementPanel, value); }
    /// <summary>
    /// The kind is EventDetailPanel, not SelectLevelPanel, so this and UISeleclLevel can both be
    /// registered without one replacing the other.
    /// </summary>
    public UIView? UIEventSeleclLevel { get => PanelOf(UIType.EventDetailPanel); set => Register(UIType.EventDetailPanel, value); }
    public UIView? UIQuest { get => PanelOf(UIType.QuestPanel); set => Register(UIType.QuestPanel, value); }
    public UIView? UILogOut { get => PanelOf(UIType.LogoutPanel); set => Register(UIType.LogoutPanel, value); }
    public UIView? UILevelUp { get => PanelOf(UIType.LevelUpPanel); set => Register(UIType.LevelUpPanel, value); }
    public UIView? UIEventReward { get => PanelOf(UIType.EventRewardPanel); set => Register(UIType.EventRewardPanel, value); }
    /// <summary>
    /// The event's win and lose panels close only with the level's key: their entry is Level (2),
    /// which lacks the flag Menu (1).
    /// </summary>
    public UIView? UIEventWinPanel { get => PanelOf(UIType.EventWinPanel); set => Register(UIType.EventWinPanel, value); }
    public UIView? UIEventLosePanel { get => PanelOf(UIType.EventLosePanel); set => Register(UIType.EventLosePanel, value); }
    public UIView? UIFreeGiftPanel { get => PanelOf(UIType.FreeGiftPanel); set => Register(UIType.FreeGiftPanel, value); }
    public UIView? UIGiftCodePanel { get => PanelOf(UIType.GiftCodePanel); set => Register(UIType.GiftCodePanel, value); }
    public UIView? UISubscribePanel { get => PanelOf(UIType.SubscribePanel); set => Register(UIType.SubscribePanel, value); }
    /// <summary>
    /// ChallengePack is listed as MenuAndLevel, 1 | 2 = 3, so HasFlag holds for either scene.
    /// </summary>
    public UIView? UIChallengePanel { get => PanelOf(UIType.ChallengePack); set => Register(UIType.ChallengePack, value); }
    public UIView? UIXmasPassPanel { get => PanelOf(UIType.XmasPassPanel); set => Register(UIType.XmasPassPanel, value); }
    public UIView? UIBPPoster { get => PanelOf(UIType.BPPoster); set => Register(UIType.BPPoster, value); }
    public UIView? UIWatchAdsOrBuyItem { get => PanelOf(UIType.WatchOrBuyItemPanel); set => Register(UIType.WatchOrBuyItemPanel, value); }
    public UIView? UIBuyItem { get => PanelOf(UIType.BuyItemPanel); set => Register(UIType.BuyItemPanel, value); }
    /// <summary>
    /// If this opens over BuyItemPanel, its kind lies on top and the key closes it first. Popping
    /// by kind removes the right entry even when the lower panel closes before it.
    /// </summary>
    public UIView? UIBuyRuby { get => PanelOf(UIType.BuyRubyPanel); set => Register(UIType.BuyRubyPanel, value); }

    /// <summary>The level's pause panel, which can open over an intro that holds the key: it must still lie on the stack.</summary>
    public UIView? UIPause { get => PanelOf(UIType.PauseGamePanel); set => Register(UIType.PauseGamePanel, value); }
}
