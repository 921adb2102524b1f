namespace Stovetide.Tests;

public sealed class ChallengeBoxTests : DailiesTest
{
    [Fact]
    public void ADoubleTapOpensItOnceAndThePackFollows()
    {
        using var game = Driver.AtQuietMenu(Regular);
        var closings = 0;
        Scenes.Get<ChallengeBoxPanelController>().Init(false, 0, 10, 15, null, [3], () => closings++);
        game.TapWhenReady("OpenBox");
        game.Tap("OpenBox");
        Press(game, "ClaimReward");
        game.Until(() => Scenes.Find<ChallengePackPanelController>() is not null);
        Assert.Equal((30, true, 1), (Data.Ruby, Data.IsUnlimitedEnergy(), closings));
    }

    [Theory]
    [InlineData(6, 15, false)]
    [InlineData(8, 15, true)]
    [InlineData(16, 10, false)]
    public void ACompletedRestaurantPaysByItsChapterAndAZonesLastMovesTheMap(int chapter, int rubies, bool movesOn)
    {
        using var game = Driver.AtQuietMenu(Regular, WholeMap.Options());
        Data.currentChapter = chapter;
        Scenes.Get<ChallengeBoxPanelController>().Init(true, 0, 0, 0, null, null, null);
        Press(game, "OpenBox");
        game.Wait(1);
        Scenes.Get<NewRestaurantUnlockPanel>().OnClickClose();
        Press(game, "ClaimReward");
        game.Wait(1);
        Assert.Equal((20 + rubies, movesOn), (Data.Ruby, SceneController.Instance.IsSwitching));
        Assert.Equal(movesOn ? 2 : 0, Prefs.GetInt("zone_index"));
    }
}
