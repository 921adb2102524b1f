/*
 * Opens the challenge box directly over the menu or the level card, with its rewards passed to
 * Init, and follows it through the tap that opens it to the claim that pays. The tests cover
 * repeated taps, the back key, what a completed restaurant pays and where the box's texts are
 * drawn. Waits between steps let the opening and the panels that follow it finish, since a claim
 * can be pressed only once its button is up.
 */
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
        // This tap follows with no wait, so it reaches the box while it is opening. The 30 rubies
        // below are the save's 20 and a single 10 from the box, and the closing callback has run
        // once.
        game.Tap("OpenBox");
        Press(game, "ClaimReward");
        game.Until(() => Scenes.Find<ChallengePackPanelController>() is not null);
        Assert.Equal((30, true, 1), (Data.Ruby, Data.IsUnlimitedEnergy(), closings));
    }

    // The box comes up over the level card, and the back key is the box's alone: it opens the box, as its close does, and the
    // card stays under it.
    [Fact]
    public void TheBackKeyOpensTheBoxAndLeavesTheCardUnderItAlone()
    {
        using var game = Driver.AtQuietMenu(Regular);
        game.TapWhenReady("MenuPlay");
        game.Wait(0.6f);
        var box = Scenes.Get<ChallengeBoxPanelController>();
        box.Init(false, 0, 10, 15, null, null, null);
        game.Wait(2);
        game.Back();
        // The clip is read straight after the key, before any wait, so it shows that the key
        // itself began the opening. A second later the claim button is up and the card's Play is
        // still there.
        Assert.Equal(ChallengeBoxPanelController.Claim, box.boxSkeletonGraphic.CurrentClip);
        game.Wait(1);
        Assert.Equal((false, true, true), (box.SurpriseBoxPanel.IsActive, game.Sees("ClaimReward"), game.Sees("PlayLevel")));
    }

    /// <summary>
    /// Init gets zeros for its rewards here, so the rubies come from the chapter. Chapter 8 brings
    /// the save's 20 to 35, starts a scene switch and leaves zone_index at 2; chapter 6 pays the
    /// same 15 but stays on the map.
    /// </summary>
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
        // The panel for the new restaurant comes up after the opening and is closed before the
        // reward is claimed.
        Scenes.Get<NewRestaurantUnlockPanel>().OnClickClose();
        Press(game, "ClaimReward");
        game.Wait(1);
        Assert.Equal((20 + rubies, movesOn), (Data.Ruby, SceneController.Instance.IsSwitching));
        Assert.Equal(movesOn ? 2 : 0, Prefs.GetInt("zone_index"));
    }

    // The box opens over the level card, whose header would mix with its line and whose Play lies under its call to tap:
    // each stands whole on its own band, clear of the title, at every shape of screen and in the longer languages.
    [Theory]
    [InlineData(1280, 720, "English", false)]
    [InlineData(1024, 768, "Deutsch", true)]
    [InlineData(1024, 768, "Russian", false)]
    [InlineData(2340, 1080, "Deutsch", false)]
    [InlineData(2340, 1080, "Russian", true)]
    public void ItsLineStandsWholeOnItsOwnBand(int width, int height, string language, bool newRestaurant)
    {
        using var game = Driver.AtQuietMenu(Regular, new DriverOptions
        {
            Size = new Vector2(width, height),
            Prepare = () => Texts.Language = language,
        });
        game.TapWhenReady("MenuPlay");
        game.Wait(0.6f);
        var play = Scenes.Find("PlayLevel")!.WorldRect;
        var box = Scenes.Get<ChallengeBoxPanelController>();
        box.Init(newRestaurant, 0, 10, 15, null, null, null);
        game.Wait(0.6f);

        var line = box.description;
        // Text bounds are local to their node, so the matrix brings them into the world space of
        // the band's rectangle before the two are compared.
        var (band, drawn) = (box.Node.Find("Line")!.WorldRect, line.Bounds.Transform(line.Node.WorldMatrix));
        Assert.False(line.Overflows, line.Value);
        Assert.True(line.ShownFontSize >= Text.SmallestReadable, $"{line.Value} at {line.ShownFontSize}");
        // For upright rectangles, two opposite corners inside the band put the whole line inside
        // it. The 0.001 allows for rounding at the edges.
        Assert.True(band.Grow(0.001f).Contains(drawn.Min) && band.Grow(0.001f).Contains(drawn.Max), $"{line.Value} leaves its band.");
        Assert.False(drawn.Overlaps(box.title.Bounds.Transform(box.title.Node.WorldMatrix)), "The line meets the title.");

        var call = box.Node.Find("TapToOpen")!;
        var words = call.GetInChildren<Text>()!;
        var (ground, said) = (call.WorldRect, words.Bounds.Transform(words.Node.WorldMatrix));
        Assert.False(words.Overflows, words.Value);
        Assert.True(ground.Contains(said.Min) && ground.Contains(said.Max), $"{words.Value} leaves its band.");
        Assert.False(ground.Overlaps(play), "The call to tap lies on the level card's Play.");
    }
}
