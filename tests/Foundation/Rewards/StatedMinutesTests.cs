namespace Stovetide.Tests;

// A stated length of time (a prize of unlimited energy) reads one way wherever it stands: on the reward panel, on the
// sign-in panel's chip and in a bundle's contents. A running timer keeps its own, shorter form.
public sealed class StatedMinutesTests
{
    [Theory]
    [InlineData("English", "15 min", "00m05s")]
    [InlineData("Deutsch", "15 min", "00min 05s")]
    [InlineData("Espanol", "15 min", null)]
    [InlineData("French", "15 min", null)]
    [InlineData("Italian", "15 min", null)]
    [InlineData("Portugal", "15 min", null)]
    [InlineData("Russian", "15 мин", "00мин 05с")]
    [InlineData("Indonesia", "15 mnt", null)]
    [InlineData("Vietnamese", "15 phút", null)]
    [InlineData("Japanese", "15分", null)]
    [InlineData("Korean", "15분", null)]
    [InlineData("Chinese", "15分钟", null)]
    public void EveryCardWritesMinutesOneWay(string language, string fifteen, string? countdown)
    {
        var (game, frame) = ServiceStage.Start();
        Texts.Language = language;
        Assert.Equal(fifteen, ToolHelper.Minutes(15));
        Assert.Equal(fifteen, RewardCatalog.AmountText(ItemIds.Energy, 15).ToString());
        if (countdown != null)
            Assert.Equal(countdown, ToolHelper.GetTextTime(5));

        var popup = RewardPanelView.Build().AddTo(frame.CanvasOverlay);
        popup.Init(0, 0, 15, [], []);
        game.Wait(1);
        Assert.True(game.Sees(fifteen));
        popup.Node.Destroy();

        LoginPanelView.BuildReward().AddTo(frame.CanvasOverlay);
        game.Wait(1);
        Assert.True(game.Sees(ToolHelper.Minutes(LoginPanelController.RewardMinutes)));
    }
}
