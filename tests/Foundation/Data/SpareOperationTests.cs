/*
 * Exercises operations of the controllers and views directly, since no screen leads to them. Tests
 * of stored data start a driver with the shipped content; those of views take a running game and
 * scene frame from ServiceStage and attach the node under test themselves. Where an operation
 * should touch one thing alone, the test also checks a neighbour that has to stay as it was.
 */
namespace Stovetide.Tests;

/// <summary>What the foundation offers and no screen uses yet.</summary>
public sealed class SpareOperationTests
{
    [Fact]
    public void EveryRemoteGetterFindsItsShippedText()
    {
        using var game = Driver.WithData();
        var remote = RemoteServiceController.Instance;
        string?[] texts =
        [
            remote.GetRestaurantData("res_config_2"), remote.GetEventRestaurantData("res_config_51"),
            remote.GetLevelData("level_2_3"), remote.GetEventLevelData("level_52_1"),
        ];
        Assert.All(texts, text => Assert.StartsWith("{", text));
        // An unknown restaurant gives null, whereas the general text getter answers with an empty
        // string.
        Assert.Null(remote.GetRestaurantData("res_config_99"));
        Assert.Equal(("1", ""), (remote.GetRateConfig(), remote.GetRemoteConfigDataString("gift_box_data")));
    }

    [Fact]
    public void TheFurthestLevelIsNamedEvenPastTheLastRestaurant()
    {
        using var game = Driver.WithData(Saves.Fresh.Level(1, 1, 1));
        // The first part is maxChapter and the second the level to play, 2 once level 1 is won.
        // Chapter 99 has no levels to look up, so the parts after it fall back to 1.
        Assert.Equal("0_2_1", DataController.Instance.GetMaxLevelString());
        DataController.Instance.maxChapter = 99;
        Assert.Equal("99_1_1", DataController.Instance.GetMaxLevelString());
    }

    [Fact]
    public void ASeasonalResetForgetsTheSeasonsRewardsOnly()
    {
        using var game = Driver.WithData();
        var events = EventDataController.Instance;
        events.SetRestaurantRewarded(Chapters.Seasonal, 0);
        // The control case: a reset that wiped all event rewards would fail on this chapter.
        events.SetRestaurantRewarded(Chapters.FirstMiniEvent, 0);
        events.ResetSSEvent();
        Assert.False(events.HasRestaurantRewarded(Chapters.Seasonal, 1));
        Assert.True(events.HasRestaurantRewarded(Chapters.FirstMiniEvent, 1));
    }

    [Fact]
    public void ARewardListIsSplitAndAHiddenPopupPaysNothing()
    {
        // Gold goes into the coin field and not the item list. Of its two entries the later one
        // stands, so the result is 30 and not 40.
        var reward = ToolHelper.GetRewardFormat([ItemIds.Gold, ItemIds.Pudding, ItemIds.Gold], [10, 2, 30]);
        Assert.Equal((30, ItemIds.Pudding, 2), (reward.coin, reward.ids.Single(), reward.amounts.Single()));

        var (game, frame) = ServiceStage.Start();
        var popup = RewardPanelView.Build().AddTo(frame.CanvasOverlay);
        popup.Init(reward);
        popup.HidePopup();
        // Leaves time for the closing to finish, so that a payment made at its end would be
        // noticed.
        game.Wait(0.3f);
        Assert.Equal((0, false), (DataController.Instance.Gold, game.Sees("ClaimReward")));
    }

    [Fact]
    public void AHintFindsAHiddenAnchorAndABareCanvasCanBeFitted()
    {
        var (_, frame) = ServiceStage.Start();
        var anchor = new Node("Anchor").At(300, 200).Hidden().AddTo(frame.CanvasWorld);
        // The hint sits on another canvas than its anchor, yet must take the anchor's position
        // even while that is hidden.
        Assert.Equal(anchor.Position, new Node().Having(new GetPosCanvasForTut("Anchor")).AddTo(frame.Canvas).Position);

        // The scene holds nothing but a canvas, so the scaling cannot lean on other parts of a
        // scene frame.
        Scenes.Register("Bare", () => [Canvas.Create(SceneFrame.CanvasName, 0).Having(new ScaleGameForTablet())]);
        Scenes.LoadNow("Bare");
        var bare = Scenes.Loaded[^1].Roots.Single();
        bare.Get<ScaleGameForTablet>()!.ApplyScaling();
        Assert.Equal(0.571f, bare.Get<Canvas>()!.Match!.Value, 0.001f);
    }

    [Fact]
    public void TheLoadingScreenCanFadeItsTextsAndTheMusicCanBeMuted()
    {
        var (game, _) = ServiceStage.Start();
        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        Scenes.LoadNow(SceneNames.Loading);
        var view = Scenes.Get<LoadingSceneController>();
        // FadeOutScene returns how long the fade takes; the extra tenth of a second carries the
        // test past its end.
        game.Wait(view.FadeOutScene() + 0.1f);
        Assert.Equal((0f, 0f), (view.percentTxt.Node.Alpha, view.tmpTip.Node.Alpha));

        AudioController.Instance.PauseMusic();
        // Pausing mutes the sound but leaves the player's music setting switched on.
        Assert.Equal((true, true), (Audio.MusicMuted, AudioController.Instance.Music));
    }
}
