namespace Stovetide.Tests;

// A busy player keeps tapping in the rhythm of play, from before a pop-up comes in by itself until long after it is drawn, at
// the place where its button comes: however long the run goes on, the button takes none of those taps. A press after a short
// pause counts, and without any taps the pop-up takes a press as soon as its opening is over.
public sealed class TapRunTests : LevelPanelTest
{
    // Real seconds: the run goes on so long after the pop-up is drawn, and the player then pauses for so long.
    const float RunsOnFor = 3;
    const float Pause = OpeningGuard.QuietSeconds + 0.1f;

    public enum Unbidden { WinButtons, Rescue, OrderHint, ChallengeBox }

    /// <summary>A pop-up that came in by itself, where a tap aimed at it lands, and whether a tap has reached it.</summary>
    sealed record Scene(Driver Game, Func<bool> Shown, Func<Vector2> Aim, Func<bool> Untouched, Func<bool> Answered);

    [Theory]
    [InlineData(Unbidden.WinButtons, 0.12f)]
    [InlineData(Unbidden.WinButtons, 0.3f)]
    [InlineData(Unbidden.WinButtons, 0.5f)]
    [InlineData(Unbidden.Rescue, 0.12f)]
    [InlineData(Unbidden.Rescue, 0.3f)]
    [InlineData(Unbidden.Rescue, 0.5f)]
    [InlineData(Unbidden.OrderHint, 0.12f)]
    [InlineData(Unbidden.OrderHint, 0.3f)]
    [InlineData(Unbidden.ChallengeBox, 0.12f)]
    [InlineData(Unbidden.ChallengeBox, 0.3f)]
    public void A_tap_run_reaches_no_pop_up_that_came_in_under_it_until_the_player_pauses(Unbidden what, float tapEvery)
    {
        var scene = Open(what);
        using var game = scene.Game;
        var (start, next, shownAt, lastTap) = (Time.RealNow, Time.RealNow, float.NaN, Time.RealNow);
        while (float.IsNaN(shownAt) || Time.RealNow - shownAt < RunsOnFor)
        {
            if (Time.RealNow >= next)
            {
                (lastTap, next) = (Time.RealNow, next + tapEvery);
                game.ClickWorld(scene.Aim());
            }
            else
                game.Step();
            if (float.IsNaN(shownAt) && scene.Shown())
                shownAt = Time.RealNow;
            Assert.True(float.IsNaN(shownAt) || scene.Untouched(), $"A tap {Time.RealNow - shownAt:F2} s after it came in reached it.");
            Assert.True(Time.RealNow - start < 30, "It never came in.");
        }

        game.Until(() => Time.RealNow - lastTap >= Pause);
        Assert.True(scene.Untouched());
        game.ClickWorld(scene.Aim());
        game.Until(scene.Answered, 1);
    }

    [Theory]
    [InlineData(Unbidden.WinButtons)]
    [InlineData(Unbidden.Rescue)]
    [InlineData(Unbidden.OrderHint)]
    [InlineData(Unbidden.ChallengeBox)]
    public void Without_taps_it_takes_a_press_as_soon_as_its_opening_is_over(Unbidden what)
    {
        var scene = Open(what);
        using var game = scene.Game;
        game.Until(scene.Shown);
        var shownAt = Time.RealNow;
        game.Until(() => Time.RealNow - shownAt >= Modal.UnbiddenOpenSeconds + 1 / 60f);
        game.ClickWorld(scene.Aim());
        game.Until(scene.Answered, 1);
    }

    static Scene Open(Unbidden what) => what switch
    {
        Unbidden.WinButtons => WinButtons(),
        Unbidden.Rescue => Rescue(),
        Unbidden.ChallengeBox => ChallengeBox(),
        _ => OrderHint(),
    };

    static Scene WinButtons()
    {
        var game = Playing(Veteran, ByCustomers);
        Win(game);
        var sheet = Level.winPanel.sheet!;
        return new(game, () => sheet.buttons.IsActive, () => sheet.continueBtn.WorldRect.Center,
            () => Level.winPanel.Node.IsActive && !SceneController.Instance.IsSwitching, () => SceneController.Instance.IsSwitching);
    }

    // The taps land on the bread until the offer's button is there, and on the button from then on.
    static Scene Rescue()
    {
        var game = Playing(Veteran, ByTime);
        Level.playTime = Level.Goals.Allowance - 1;
        return new(game, () => game.Sees("RescuePanel"), () => Scenes.Find("UseItem") is { } use ? use.WorldRect.Center : Bread(),
            () => Level.bonusTime == 0 && Stack.GetCurrentUi() == UIType.WatchOrBuyItemPanel, () => Level.bonusTime > 0);
    }

    // Any touch puts the hint off, so the run begins as it comes up, on the bread it is shown over.
    static Scene OrderHint()
    {
        var game = Driver.InLevel(Saves.WonThrough(1, 1), 1, 2);
        game.Until(() => Scenes.Find<CustomerHasCome>() is not null);
        return new(game, () => true, Bread, () => Scenes.Find<CustomerHasCome>() is { Node.IsActive: true },
            () => Scenes.Find<CustomerHasCome>() is null && Time.Scale == 1);
    }

    // The key box has just been tapped open on the level map, and the player goes on for the card's Play, which the box then
    // covers: the box takes any tap, so the taps aimed at Play are the ones that must not open it.
    static Scene ChallengeBox()
    {
        var game = Driver.AtQuietMenu(Saves.WonThrough(1, 2));
        game.TapWhenReady("MenuPlay");
        game.Wait(0.6f);
        var play = Scenes.Find("PlayLevel")!.WorldRect.Center;
        var box = Scenes.Get<ChallengeBoxPanelController>();
        Scenes.Get<LevelSelectorController>().OnClickOpenLevelBox();
        return new(game, () => box.SurpriseBoxPanel.IsActive, () => play,
            () => box.boxSkeletonGraphic.CurrentClip != ChallengeBoxPanelController.Claim,
            () => box.boxSkeletonGraphic.CurrentClip == ChallengeBoxPanelController.Claim);
    }

    static Vector2 Bread()
    {
        var holder = Array.Find(Scenes.FindAll<IngredientHolder>(), holder => holder.Node.Name == "bread-holder")!;
        var area = holder.Node.Get<TapArea>()!;
        return area.Node.ToWorld(area.Area.Center).XY;
    }
}
