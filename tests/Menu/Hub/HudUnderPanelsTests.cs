namespace Stovetide.Tests;

public sealed class HudUnderPanelsTests
{
    // A panel whose header reaches into the top bar takes the pieces it meets away while it is up and gives them back as it
    // closes; the restaurant's card starts below the wallets, which stay in view over it.
    [Fact]
    public void TheTopBarPiecesThatAPanelReachesIntoFadeWhileItIsUp()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 14).Gold(1000));
        var (gold, rubies, quit) = (Scenes.Find("Gold")!, Scenes.Find("Rubies")!, Scenes.Find("Quit")!);
        Assert.Equal((1f, 1f, 1f), (gold.Alpha, rubies.Alpha, quit.Alpha));

        game.TapWhenReady("FreeGifts");
        game.Wait(0.6f);
        Assert.Equal((0f, 0f), (gold.Alpha, rubies.Alpha));

        game.TapWhenReady("Close");
        game.Wait(0.6f);
        Assert.Equal((1f, 1f), (gold.Alpha, rubies.Alpha));

        game.TapWhenReady("MenuPlay");
        game.Wait(0.6f);
        Assert.True(game.Sees("DetailPanel") || Scenes.Find<DetailPanelController>() is { Node.IsActive: true });
        Assert.Equal((1f, 1f), (gold.Alpha, rubies.Alpha));
    }
}
