/*
 * Builds the gallery's list of menu screens, each a name with the steps that bring a driver to the
 * moment to be drawn. Most go through Screen, which leaves the way to the menu to
 * GalleryScreen.OnMenu and supplies only a save, an action and a settling time. The zone screens
 * and the welcome start a driver of their own and return it when their waits are over. A screen
 * that needs other progress than Beginner has to bring its own save, as the action runs with the
 * menu already up.
 */
namespace Stovetide.Tools;

/// <summary>The map in each zone, and the pop-ups that belong to it.</summary>
public sealed class MenuGallery : IGallerySection
{
    static readonly Saves Beginner = Saves.WonThrough(1, 12).Gold(12480).Rubies(86).Edit(data => data.xp = 1000);

    /// <summary>
    /// Zones count from 0 in the code and from 1 in the names, so zone 0 gives "menu-zone-1".
    /// </summary>
    public IEnumerable<GalleryScreen> Screens() =>
    [
        .. Enumerable.Range(0, Zones.Count)
            .Select(zone => new GalleryScreen($"menu-zone-{zone + 1}", options => InZone(options, zone))),
        Screen("menu-world-map", driver => driver.Tap("WorldMap")),
        Screen("menu-locked-restaurant", driver => driver.Tap("Restaurant2")),
        Screen("menu-next-zone", driver => driver.Tap("NextZone")),
        Screen("menu-next-zone-open", driver =>
        {
            // The map goes back to the first zone and settles before the tap, so that NextZone
            // leads onward from a known place.
            Zones.Travel(0);
            driver.Wait(0.5f);
            driver.UntilMenuSettles();
            driver.TapWhenReady("NextZone");
        }, Saves.WonThrough(5, 1)),
        Screen("menu-coming-soon", _ => RestaurantUnlockPanel.Spawn(-1, MainMenuController.Instance.overlayCanvas)),
        Screen("menu-new-restaurant", _ => Scenes.Get<NewRestaurantUnlockPanel>().Init(2, null)),
        Screen("menu-fade", _ => MainMenuController.Instance.DisplayFadeIn()),
        Screen("menu-fade-out", _ => MainMenuController.Instance.DisplayFadeOut(), settle: 0.3f),
        Screen("menu-sample-rewards", _ => MainMenuController.Instance.Test()),
        Screen("menu-next-restaurant-opens", _ =>
        {
            (DataController.Instance.currentChapter, DataController.Instance.KeyBoxChapter) = (1, 2);
            // Acts on the two chapters set just before it, 1 as the current one and 2 for the key
            // box, so they must be in place first.
            MainMenuController.Instance.CallBackOpenNextRestaurant();
        }, Saves.WonThrough(1, 15)),
        Screen("menu-rewards-flying", ComeHome),
        Screen("menu-intro-restaurant", driver => Introduce(driver, level: 1, "IntroRestaurant"), Saves.Fresh.Level(1, 1, 1)),
        Screen("menu-intro-truck", driver => Introduce(driver, level: 9, "IntroTruck"),
            Saves.WonThrough(1, 9).Edit(data => data.completedTutorialsString.Add("tut_level2_1"))),
        new("menu-zone-welcome", Welcomed),
    ];

    static GalleryScreen Screen(string name, Action<Driver> act, Saves? save = null, float settle = 0.7f) =>
        GalleryScreen.OnMenu(name, save ?? Beginner, act, settle);

    static Driver InZone(DriverOptions options, int zone)
    {
        // Zone 0 is shown with the Beginner save; a later zone needs a save that has got that far.
        var driver = Driver.AtQuietMenu(zone == 0 ? Beginner : Arrived(zone), options);
        driver.Wait(2.5f);
        return driver;
    }

    /// <summary>
    /// Won through level 1 of the zone's second restaurant. ElementAt throws for a zone with fewer
    /// than two.
    /// </summary>
    static Saves Arrived(int zone) => Saves.WonThrough(Zones.RestaurantsOf(zone).ElementAt(1), 1).Gold(12480).Rubies(86);

    // The greeting on its own, without the pop-ups that a run's first visit brings.
    static Driver Welcomed(DriverOptions options)
    {
        var driver = Driver.Start(Arrived(1), options);
        driver.PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
        // Set between the two waits: the menu's controller is already there and rewarding, but the
        // scene has not yet been waited for.
        SceneController.Instance.IsMenuLoaded = true;
        driver.UntilScene(SceneNames.MainMenu);
        driver.Until("ZoneIntroduction");
        driver.Wait(0.3f);
        return driver;
    }

    static void ComeHome(Driver driver)
    {
        // Level 13 follows the 12 that Beginner has won, so the two numbers belong together.
        driver.ComeHomeFromWin(1, 13);
        driver.Until(() => Scenes.Find<RewardProp>() is not null);
    }

    static void Introduce(Driver driver, int level, string overlay)
    {
        // The win is at the level that the caller's save is prepared for, and the wait ends on the
        // overlay's name, not after a fixed time.
        driver.ComeHomeFromWin(1, level);
        driver.Until(overlay);
    }
}
