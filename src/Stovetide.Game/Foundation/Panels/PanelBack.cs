namespace Stovetide.Game;

/// <summary>The scenes whose back key closes a panel while it lies on top of the stack.</summary>
[Flags]
public enum BackIn
{
    /// <summary>The key does nothing while such a panel is on top.</summary>
    Nowhere = 0,
    Menu = 1,
    Level = 2,
    MenuAndLevel = Menu | Level,
}

/// <summary>
/// What the back key does with each kind of panel: the one table from which the menu's and the level's back keys both read.
/// A kind missing here does not compile, so a new kind of panel has to say whether Back closes it. Every panel that a player
/// opens on the map closes with the key; the offer ladders, which are on no stack, keep to their own buttons.
/// </summary>
public static class PanelBack
{
#pragma warning disable CS8524 // Only the named kinds exist; leaving out the discard makes a forgotten one a build error.
    public static BackIn ClosedIn(UIType kind) => kind switch
    {
        UIType.ShopPanel or UIType.FreeRubyPanel or UIType.ItemMessagePanel or UIType.StarterPackPanel
            or UIType.ChallengePack or UIType.XmasPassPanel => BackIn.MenuAndLevel,

        UIType.CustomerShopPanel or UIType.SelectLevelPanel or UIType.UpgradeWithRubyPanel or UIType.ZoneUnlockPanel
            or UIType.EnergyPanel or UIType.FreeCoinPanel or UIType.SettingPanel or UIType.RewardPanel or UIType.FeedBackPanel
            or UIType.DailyRewardPanel or UIType.LoginPanel or UIType.RatePanel or UIType.LanguagePanel or UIType.SalePackPanel
            or UIType.KeyUnlockPanel or UIType.IceCreamPanel or UIType.RestaurantUnlockPanel or UIType.NoInternetPanel
            or UIType.NoAds or UIType.AchivementPanel or UIType.EventDetailPanel or UIType.QuestPanel or UIType.LogoutPanel
            or UIType.LevelUpPanel or UIType.FreeGiftPanel or UIType.GiftCodePanel or UIType.SubscribePanel
            or UIType.EventRewardPanel or UIType.BPPoster or UIType.ForceQuit => BackIn.Menu,

        UIType.EventWinPanel or UIType.EventLosePanel or UIType.PauseGamePanel
            or UIType.WinGamePanel or UIType.LoseGamePanel or UIType.WatchOrBuyItemPanel or UIType.BuyItemPanel
            or UIType.BuyRubyPanel => BackIn.Level,

        // Never on the stack: no panel opens with one of these kinds.
        UIType.none or UIType.LoginRewardPanel or UIType.ChrismateEventPanel
            or UIType.ChrismasOfferPanel or UIType.QuitGamePanel or UIType.UseItemPanel => BackIn.Nowhere,
    };
#pragma warning restore CS8524
}
