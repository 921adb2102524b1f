namespace Stovetide.Tests;

public sealed class PlayAfterWinTests
{
    // Back from a level, the menu hands out the win, and whatever follows opens by itself; a run's first visit opens its own
    // chain. A player heads for Play all along. Until the chain has shown what it shows, the map takes no press, so no
    // pop-up ever comes up on a map that took presses the step before; Play keeps its colours meanwhile, and shakes when
    // pressed. Once the map is live, a press on Play must reach it whenever nothing that is on screen lies over it.
    [Theory]
    [InlineData(3, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(13, true)]
    public void No_pop_up_opens_on_a_live_map_and_Play_keeps_its_colours(int won, bool runStart)
    {
        using var driver = runStart ? Driver.Start(Saves.WonThrough(1, won)) : Driver.AtQuietMenu(Saves.WonThrough(1, won - 1));
        var lost = new List<string>();
        var popUps = new HashSet<string>();
        var pressedPlay = false;
        var liveBefore = false;
        driver.Pressing += pixel => pressedPlay |= driver.World.Input.Pick(driver.World.Screen.ToWorld(pixel))?.Node.Name
            is "MenuPlay" or "PlayLevel";
        driver.StepWith = (world, length) =>
        {
            var before = Shown();
            world.Step(length);
            var opened = Shown().Except(before).ToList();
            popUps.UnionWith(opened);
            if (liveBefore && opened.Count > 0)
                lost.Add($"{string.Join(", ", opened)} opened on a live map at {world.Time.RealNow:F2} s");
            if (pressedPlay || SceneController.Instance.IsSwitching || Scenes.Find<MainMenuController>() is not { } menu)
            {
                liveBefore = false;
                return;
            }
            liveBefore = menu is { IsSettled: true, IsCovered: false };
            if (!menu.hud.PlayButton.Interactable)
                lost.Add($"Play greyed at {world.Time.RealNow:F2} s");
            var card = Scenes.Find<LevelSelectorController>() is { levelSelectPanel.IsActive: true } map ? map.card.playBtn : null;
            foreach (var play in new[] { menu.hud.PlayButton, card })
            {
                if (play is { IsRunning: true, Interactable: true } && !HeldBack.IsHeld(play) && !driver.CanTap(play)
                    && !IsUnderShownPopUp(driver, play))
                    lost.Add($"{play.Node.Name} at {world.Time.RealNow:F2} s, under {world.Input.Pick(play.Node.WorldRect.Center)?.Node}");
            }
        };

        if (runStart)
            driver.PassLogin();
        else
            driver.ComeHomeFromWin(1, won);
        new Newcomer(driver).EnterNextLevel(buysUpgrades: false);
        Assert.True(pressedPlay);
        Assert.True(lost.Count == 0, string.Join("\n", lost.Take(3)));
        Assert.NotEmpty(popUps.Except(["DetailPanel"]));
        Assert.Equal((1, won + 1), (Scenes.Get<GameController>().levelData.chapter, Scenes.Get<GameController>().levelData.id));
    }

    // The tutorials' shields, the pop-ups and the panels, by name, that are on screen.
    static HashSet<string> Shown() =>
    [
        .. Scenes.FindAll<Modal>().Where(modal => modal.Backdrop.IsActive).Select(modal => modal.Node.Name),
        .. Scenes.FindAll<TutorialShield>().Select(shield => shield.Node.Name),
    ];

    // A tutorial's shield, or a pop-up on screen, the button's own while it comes up, is a cover that the player sees. With
    // nothing there at all, the button has slid away.
    static bool IsUnderShownPopUp(Driver driver, KitButton play) =>
        driver.IsInTutorial || driver.World.Input.Pick(play.Node.WorldRect.Center) is not { } top
        || top.Node.GetInParents<Modal>() is { Backdrop.IsActive: true };
}
