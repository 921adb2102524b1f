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
