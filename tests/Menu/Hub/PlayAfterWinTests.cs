namespace Stovetide.Tests;

public sealed class PlayAfterWinTests
{
    // Back from a level, the menu hands out the win, and whatever follows opens by itself. A player heads for Play all along:
    // whenever it is green and nothing that is on screen lies over it, a press must reach it. Before that, it is grey.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void Play_is_grey_until_what_follows_a_win_is_up_and_then_takes_the_press(int won)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, won - 1));
        var lost = new List<string>();
        var popUps = new HashSet<string>();
        var pressedPlay = false;
        driver.Pressing += pixel => pressedPlay |= driver.World.Input.Pick(driver.World.Screen.ToWorld(pixel))?.Node.Name
            is "MenuPlay" or "PlayLevel";
        driver.StepWith = (world, length) =>
        {
            world.Step(length);
            popUps.UnionWith(Scenes.FindAll<Modal>().Where(modal => modal.Backdrop.IsActive).Select(modal => modal.Node.Name));
            if (pressedPlay || SceneController.Instance.IsSwitching || Scenes.Find<MainMenuController>() is not { } menu)
                return;
            var card = Scenes.Find<LevelSelectorController>() is { levelSelectPanel.IsActive: true } map ? map.card.playBtn : null;
            foreach (var play in new[] { menu.hud.PlayButton, card })
            {
                if (play is { IsRunning: true, Interactable: true } && !driver.CanTap(play) && !IsUnderShownPopUp(driver, play))
                    lost.Add($"{play.Node.Name} at {world.Time.RealNow:F2} s, under {world.Input.Pick(play.Node.WorldRect.Center)?.Node}");
            }
        };

        driver.ComeHomeFromWin(1, won);
        new Newcomer(driver).EnterNextLevel(buysUpgrades: false);
        Assert.True(pressedPlay);
        Assert.True(lost.Count == 0, string.Join("\n", lost.Take(2)));
        Assert.NotEmpty(popUps.Except(["DetailPanel"]));
        Assert.Equal((1, won + 1), (Scenes.Get<GameController>().levelData.chapter, Scenes.Get<GameController>().levelData.id));
    }

    // A tutorial's shield, or a pop-up on screen, the button's own while it comes up, is a cover that the player sees. With
    // nothing there at all, the button has slid away.
    static bool IsUnderShownPopUp(Driver driver, KitButton play) =>
        driver.IsInTutorial || driver.World.Input.Pick(play.Node.WorldRect.Center) is not { } top
        || top.Node.GetInParents<Modal>() is { Backdrop.IsActive: true };
}
