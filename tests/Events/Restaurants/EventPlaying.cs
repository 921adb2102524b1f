/*
 * Driver extensions that carry a test through one event level or box and end when the map is at
 * rest again, so that calls can follow one another. WinEventLevel and OpenEventBox start from an
 * open event map, LeaveLevel from a started level.
 */
namespace Stovetide.Tests;

static class EventPlaying
{
    extension(Driver driver)
    {
        /// <summary>From an event map, through its selected level, and back.</summary>
        public void WinEventLevel(int chapter)
        {
            driver.StartEventLevel();
            var result = new Bot(driver, Pace.Human).Play();
            Assert.True(result.Won, $"Level {LevelDataController.Instance.currentLevel.id}: {result}");
            driver.TapWhenReady("WinContinue");
            driver.UntilEventMapRests(chapter);
        }

        public void OpenEventBox(int chapter)
        {
            driver.TapAndWait("EventBox");
            driver.TapAndWait("ClaimReward");
            driver.Until(() => driver.CanTap("CloseEventMap"));
            driver.UntilEventMapRests(chapter);
        }

        /// <summary>Quits from the pause panel or serves nobody, and declines whatever is offered on the way out.</summary>
        public void LeaveLevel(bool byLosing)
        {
            // The order is a preference: when several buttons can be tapped, the first named wins.
            string[] waysOut = ["Quit", "Exit", "Close"];
            if (!byLosing)
                driver.TapAndWait("PauseButton");
            // Offers may come one after another, so it taps on until the menu is loaded. When
            // losing, nothing is pressed at first and the wait lasts until the level fails.
            while (!Scenes.IsLoaded(SceneNames.MainMenu))
            {
                // The buttons are looked for at every thirtieth frame only, which spaces out the
                // taps.
                driver.Until(
                    () => Scenes.IsLoaded(SceneNames.MainMenu) || (Time.Frame % 30 == 0 && waysOut.Any(driver.CanTap)), 400);
                if (!Scenes.IsLoaded(SceneNames.MainMenu))
                    driver.Tap(waysOut.First(driver.CanTap));
            }
        }
    }
}
