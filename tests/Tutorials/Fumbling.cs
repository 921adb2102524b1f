namespace Stovetide.Tests;

static class Fumbling
{
    // Rounds of two steps each.
    const int PauseEvery = 60;

    /// <summary>
    /// Presses Escape, leaves the window and taps all over the screen; answers each step at the first moment it can, twice
    /// within one frame. Every two seconds it stops for a moment, as a player does who sees that the step still waits: a step
    /// that came up by itself in play takes no press until the taps have paused.
    /// </summary>
    public static void FumbleThrough(this Driver driver, Func<bool> isOver)
    {
        for (var round = 0; !isOver(); round++)
        {
            Assert.True(round < 2000, driver.Tree());
            if (driver.TutorialStep is { } step && round % 3 == 0)
            {
                Click(Screen.ToPixels(step.Hand.Position.XY));
                Click(Screen.ToPixels(step.Hand.Position.XY));
            }
            else if (driver.IsInTutorial)
            {
                Input.Back();
                driver.World.SetPaused(true);
                driver.World.SetPaused(false);
                Click(driver.Options.Size * new Vector2(round * 0.381f % 1, round * 0.618f % 1));
            }
            driver.Step(2);
            if (round % PauseEvery == PauseEvery - 1)
                driver.Wait(OpeningGuard.QuietSeconds);
        }
    }

    static void Click(Vector2 pixel)
    {
        Input.Press(pixel);
        Input.Release(pixel);
    }
}
