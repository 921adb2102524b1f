namespace Stovetide.Tools;

/// <summary>
/// A player who only wants the map: follows a tutorial's hand, takes the ways out that panels offer, presses Escape and
/// waits. Never plays a level.
/// </summary>
public static class CalmPlayer
{
    /// <summary>Game seconds in which the map must come up.</summary>
    public const float Patience = 180;

    const float Pause = 1;

    // The buttons that close, leave or move on, in the order in which a player leaving a level meets them.
    static readonly string[] WaysOut = ["Exit", "Quit", "Close", "WinContinue", "Home", "Play", "PauseButton"];

    /// <summary>Whether the main menu came up in time; it mends the services and the window first.</summary>
    public static bool FindTheMap(Driver driver)
    {
        driver.World.MakeCurrent();
        ServiceTrouble.Mend();
        driver.World.Screen.WindowSize = driver.Options.Size;
        driver.World.SetPaused(false);
        TutorialOverlay? answered = null;
        for (var start = driver.Steps; (driver.Steps - start) < Patience * Driver.StepsPerSecond; driver.Wait(Pause))
        {
            if (IsAtTheMap(driver))
                return true;
            if (driver.TutorialStep is { } step)
            {
                // A step that one tap did not answer asks for two, as throwing burnt food away does.
                var pixel = driver.World.Screen.ToPixels(step.Hand.Position.XY);
                if (step == answered)
                    driver.DoubleTapPixel(pixel);
                else
                    driver.TapPixel(pixel);
                answered = step;
            }
            else if (WayOut(driver) is { } way)
                driver.Tap(way);
            else
                driver.Back();
        }
        return IsAtTheMap(driver);
    }

    // Only a button that takes taps now: a panel on its way out can still hold one that does not.
    static PointerTarget? WayOut(Driver driver)
    {
        var offered = driver.Tappable().ToList();
        return WaysOut.Select(name => offered.FirstOrDefault(target => target.Node.Name == name))
            .OfType<PointerTarget>().FirstOrDefault();
    }

    static bool IsAtTheMap(Driver driver) =>
        driver.World.Scenes.Loaded is [{ Name: SceneNames.MainMenu }] && !SceneController.Instance.IsSwitching;
}
