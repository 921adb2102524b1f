namespace Stovetide.Tests;

public sealed class FreeVideoTests : DailiesTest
{
    [Theory]
    [InlineData(AdPlacements.MenuCoin)]
    [InlineData(AdPlacements.MenuRuby)]
    public void AnOfferPaysOnceAndOnlyForAWholeVideoThenRests(string placement)
    {
        using var game = Driver.AtQuietMenu(Regular);
        var (quota, closings) = (Ads.GetRemainQuota(placement), 0);
        (placement == AdPlacements.MenuCoin ? Offers.FreeGold : Offers.FreeRubies).Open(() => closings++);
        var gold = Scenes.Find<FreeCoinPanelController>()?.rewardGoldAmount ?? 0;
        var rubies = Scenes.Find<FreeRubyPanelController>()?.rewardRubyAmount ?? 0;
        game.Wait(0.4f);
        game.CloseAd("WatchFree");
        game.Wait(1);
        Assert.Equal((false, quota), (game.Sees("ClaimReward"), Ads.GetRemainQuota(placement)));

        game.WatchVideo("WatchFree");
        Press(game, "ClaimReward");
        Assert.Equal((1, 0), (closings, UIController.Instance.StackLenght));
        ComeBack(game);
        Assert.Equal((1000 + gold, 20 + rubies), (Data.Gold, Data.Ruby));
        Assert.Equal((false, quota - 1), (Ads.CanShowAds(placement), Ads.GetRemainQuota(placement)));
        ComeBack(game, TimeSpan.FromHours(18.1));
        Assert.Equal((true, quota), (Ads.CanShowAds(placement), Ads.GetRemainQuota(placement)));
    }

    // The free rubies that the shop's close offers are a video of their own: they rest by their own placement's
    // cool-down (300 s) and quota (5 in 18 hours), while the map's button counts down the rest of the shop's video.
    // So a player may be offered the pop-up's rubies while the button still counts, and its video leaves the button be.
    const int ShopCloseRubies = 6;
    const int Never = -1;
    const int VideoSeconds = 30;

    [Theory]
    [InlineData(11, Never, 0, true)]
    [InlineData(0, Never, 0, true)]
    [InlineData(600, 120, 1, false)]
    [InlineData(0, 298, 1, false)]
    [InlineData(600, 302, 1, true)]
    [InlineData(0, 400, 5, false)]
    [InlineData(600, 18 * 3600 + 1, 5, true)]
    public void TheShopsPartingRubiesRestByTheirOwnVideoAndLeaveTheMapButtonsCountdown(
        int countdown, int watchedAgo, int watched, bool isOffered)
    {
        using var game = Driver.AtQuietMenu(Regular);
        var record = Ads.adsDataCollection.GetAdsDataByName(AdPlacements.MenuRuby);
        (record.adsCount, record.adsTimeStamp) = (watched, watchedAgo == Never ? 0 : AdsController.Now - watchedAgo);
        (Data.VideoRewardDuration, Data.VideoRewardTimeStamp) = (countdown, DataController.UtcStamp);
        var buttonsQuota = Ads.GetRemainQuota(AdPlacements.ShopRuby);
        Prefs.SetInt(MainMenuController.CloseShopPopupKey, ShopCloseRubies);

        Press(game, "Shop", "CloseShop");
        Assert.Equal(isOffered, game.Sees("WatchFree"));
        Assert.Equal(ShopCloseRubies + 1, Prefs.GetInt(MainMenuController.CloseShopPopupKey));
        if (!isOffered)
            return;

        var rubies = Data.Ruby + Scenes.Get<FreeRubyPanelController>().rewardRubyAmount;
        game.WatchVideo("WatchFree");
        Press(game, "ClaimReward");
        Assert.Equal(rubies, Data.Ruby);
        // The button's countdown ran on through the video, from where it was, and was not stamped anew.
        Assert.InRange(Data.VideoRewardDuration, Math.Max(0, countdown - VideoSeconds), countdown);
        Assert.Equal(buttonsQuota, Ads.GetRemainQuota(AdPlacements.ShopRuby));
        Assert.False(Ads.CanShowAds(AdPlacements.MenuRuby));
    }

    [Fact]
    public void TheRubyButtonWaitsOutItsCountdownAndLeavesWithItsQuota()
    {
        using var game = Driver.AtQuietMenu(Regular);
        (Data.VideoRewardDuration, Data.VideoRewardTimeStamp) = (3726, DataController.UtcStamp);
        game.Until("01:02:04");
        Press(game, "FreeRubies");
        Assert.False(game.Sees(AdCard.NodeName));
        Assert.True(game.Sees(Texts.Format("free_ruby_wait", ToolHelper.GetTextTime(Data.VideoRewardDuration))));
        game.Skip(TimeSpan.FromHours(2));
        game.Until("Free Rubies");

        for (var left = Ads.GetRemainQuota(AdPlacements.ShopRuby); left > 0; left--)
        {
            var before = Data.Ruby;
            game.WatchVideo("FreeRubies");
            Press(game, "ClaimReward");
            Assert.InRange(Data.Ruby - before, 2, 4);
        }
        Assert.False(game.Sees("FreeRubies"));
        ComeBack(game);
        Assert.False(game.Sees("FreeRubies"));
        ComeBack(game, TimeSpan.FromHours(18.1));
        // It is the shop's entry that gives the shared placement its quota back.
        Press(game, "AddRubies");
        game.Back();
        SceneController.Instance.LoadScene(SceneNames.MainMenu, false);
        game.Until(() => !SceneController.Instance.IsSwitching);
        Assert.True(game.Sees("FreeRubies"));
    }
}
