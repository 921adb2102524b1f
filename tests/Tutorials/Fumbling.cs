namespace Stovetide.Tests;

static class Fumbling
{
    /// <summary>
    /// Without a pause presses Escape, leaves the window and taps all over the screen; answers each step at the first
    /// moment it can, twice within one frame.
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
        }
    }

    static void Click(Vector2 pixel)
    {
        Input.Press(pixel);
        Input.Release(pixel);
    }
}
