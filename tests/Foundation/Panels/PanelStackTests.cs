namespace Stovetide.Tests;

public sealed class PanelStackTests
{
    // The kinds that each scene's back key closes while they are on top. The key leaves every other kind open.
    static readonly UIType[] ClosedOnTheMap =
    [
        UIType.ShopPanel, UIType.CustomerShopPanel, UIType.SelectLevelPanel, UIType.UpgradeWithRubyPanel, UIType.ZoneUnlockPanel, UIType.EnergyPanel, UIType.FreeCoinPanel,
        UIType.FreeRubyPanel, UIType.ItemMessagePanel, UIType.SettingPanel, UIType.RewardPanel, UIType.FeedBackPanel, UIType.DailyRewardPanel, UIType.LoginPanel, UIType.StarterPackPanel,
        UIType.RatePanel, UIType.LanguagePanel, UIType.SalePackPanel, UIType.KeyUnlockPanel, UIType.IceCreamPanel, UIType.RestaurantUnlockPanel, UIType.NoInternetPanel, UIType.NoAds,
        UIType.AchivementPanel, UIType.EventDetailPanel, UIType.QuestPanel, UIType.LogoutPanel, UIType.LevelUpPanel, UIType.FreeGiftPanel, UIType.GiftCodePanel, UIType.SubscribePanel,
        UIType.ChallengePack, UIType.ForceQuit,
    ];

    static readonly UIType[] ClosedInALevel =
    [
        UIType.ShopPanel, UIType.FreeRubyPanel, UIType.ItemMessagePanel, UIType.StarterPackPanel, UIType.EventWinPanel, UIType.EventLosePanel, UIType.ChallengePack, UIType.XmasPassPanel,
        UIType.PauseGamePanel, UIType.WinGamePanel, UIType.LoseGamePanel, UIType.WatchOrBuyItemPanel, UIType.BuyItemPanel, UIType.BuyRubyPanel,
    ];

    static UIController Stack => UIController.Instance;

    [Fact]
    public void Every_kind_of_panel_answers_the_back_key_of_the_map_and_of_a_level_as_its_table_says()
    {
        using (var menu = Driver.AtQuietMenu(Saves.WonThrough(1, 3)))
            Assert.Equal(ClosedOnTheMap, KindsThatBackCloses(menu));

        using var level = Driver.InLevel(Saves.WonThrough(1, 3), 1, 4);
        level.Until(() => Scenes.Get<GameController>().isPlaying && Stack.CanBack);
        Assert.Equal(ClosedInALevel, KindsThatBackCloses(level));
    }

    [Fact]
    public void While_going_back_is_off_the_key_closes_nothing_and_a_scene_panel_still_becomes_its_kinds_panel()
    {
        using var menu = Driver.AtQuietMenu(Saves.WonThrough(1, 3));
        var probe = Probe.Of(UIType.SettingPanel);
        Stack.CanBack = false;
        Stack.PushUitoStack(UIType.ForceQuit, probe);
        Assert.Equal(0, Stack.StackLenght);
        Assert.Same(probe, Stack.PanelOf(UIType.ForceQuit));

        Stack.UISetting = probe;
        menu.Back();
        Assert.Equal(0, probe.Hides);
        Stack.CanBack = true;
        menu.Back();
        Assert.Equal(1, probe.Hides);
    }

    // Puts a panel of each kind on top of the stack in turn, and presses the real back key.
    static UIType[] KindsThatBackCloses(Driver game)
    {
        var closed = new List<UIType>();
        foreach (var kind in Enum.GetValues<UIType>())
        {
            var probe = Probe.Of(kind);
            Stack.ClearStack();
            Stack.PushUitoStack(kind, probe);
            game.Back();
            if (probe.Hides > 0)
                closed.Add(kind);
            probe.Node.Destroy();
        }
        Stack.ClearStack();
        return [.. closed];
    }

    sealed class Probe : UIView
    {
        public int Hides { get; private set; }

        public static Probe Of(UIType kind) => new Node($"Probe {kind}").Add(new Probe()).AddToScene();

        public override void OnHide() => Hides++;
    }
}
