namespace Stovetide.Tests;

public sealed class ReopenedCardTests
{
    static MainMenuController Menu => MainMenuController.Instance;

    // Closing a back-home offer reopens the restaurant. Its card must stand filled from the first frame the panel shows, with the
    // level that then selects itself: 1-3 behind the box that 1-2 fills, or the next level.
    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 5)]
    public void A_card_reopened_after_an_offer_is_never_drawn_blank(int won, int selected)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, won - 1));
        driver.ComeHomeFromWin(1, won);
        driver.UntilMenuSettles();
        var offer = Scenes.FindAll<Modal>().Single(modal => modal.Backdrop.IsActive && modal.Node.Name != "DetailPanel");
        driver.Until(() => driver.CanTap(offer.CloseButton!));
        driver.Tap(offer.CloseButton!);

        var map = Scenes.Get<LevelSelectorController>();
        var panel = Scenes.Get<DetailPanelController>().Panel;
        var titles = new List<string>();
        for (var frame = 0; frame < 2 * Driver.StepsPerSecond; frame++)
        {
            driver.Step();
            if (!panel.IsActive || !map.levelSelectPanel.IsActive)
                continue;
            Assert.True(map.card.contents.Alpha > 0.99f, $"blank card in frame {frame}");
            titles.Add(map.card.levelTitle.Value);
        }
        Assert.NotEmpty(titles);
        Assert.Equal([$"Level {selected}"], titles.Distinct());
    }

    // A lock that holds Play back takes the press. Play shakes, with the refusal's sound, and nothing starts; a press on the lock
    // beside Play does not shake it. The box that opens by itself locks the map and its card for a moment before it comes up,
    // and greys the card's Play; the lobby's Play keeps its colours while rewards fly in.
    [Theory]
    [InlineData("rewards flying")]
    [InlineData("box about to open")]
    public void A_press_on_a_held_back_play_is_refused_where_the_player_sees_it(string moment)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 1));
        driver.ComeHomeFromWin(1, 2);
        var play = Menu.hud.PlayButton;
        if (moment != "rewards flying")
        {
            driver.UntilMenuSettles();
            driver.TapWhenReady("Close");
            play = Scenes.Get<LevelSelectorController>().card.playBtn;
        }
        driver.Until(() => driver.World.Input.Pick(play.Node.WorldRect.Center)?.Node.Get<HeldBack>() is not null);
        Assert.Equal(moment == "rewards flying", play.Interactable);

        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        driver.TapWorld(play.Node.WorldRect.Center - new Vector2(play.Node.WorldRect.Width, 0));
        Assert.DoesNotContain(Sounds.TapNone, sounds);

        var home = play.Look.LocalPosition;
        var shift = 0f;
        driver.TapWorld(play.Node.WorldRect.Center);
        for (var frame = 0; frame < 6; frame++, driver.Step())
            shift = Math.Max(shift, Math.Abs(play.Look.LocalPosition.X - home.X));
        Assert.Contains(Sounds.TapNone, sounds);
        Assert.True(shift > 2, $"Play moved {shift} units");
        driver.Wait(0.5f);
        Assert.Equal(home, play.Look.LocalPosition);
        Assert.False(LevelSelectorController.instance.isLockUI);
        Assert.False(SceneController.Instance.IsSwitching);
        Assert.Equal(SceneNames.MainMenu, Assert.Single(driver.World.Scenes.Loaded).Name);
    }
}
