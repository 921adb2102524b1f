/*
 * Stages the screens from launch to the loading of the menu, and the sign-in pop-ups. All but the
 * splash go through OnTitle, which waits for the login scene, runs the entry's stage and then
 * lingers. The entries that catch a moment of the loading linger 0, so that the game does not run
 * on past it.
 */
namespace Stovetide.Tools;

/// <summary>The way into the game, and the screens of signing in.</summary>
public sealed class StartGallery : IGallerySection
{
    public IEnumerable<GalleryScreen> Screens() =>
    [
        new("start-1-splash", Splash),
        new("start-2-title", options => OnTitle(options, _ => { })),
        new("start-3-loading", options => OnTitle(options, driver => Loading(driver, () => driver.Sees("94%")), linger: 0)),
        new("start-4-tide-rising", options =>
            OnTitle(options, driver => Loading(driver, () => TideTime(driver) > 0.45f), linger: 0)),
        new("start-5-tide-high", options =>
            OnTitle(options, driver => Loading(driver, () => TideTime(driver) > 0.95f), linger: 0)),
        new("start-6-chooser", options => OnTitle(options, _ => DatabaseController.Instance.LoginWithSocial())),
        new("start-7-signing-in", options => OnTitle(options, _ => DatabaseController.Instance.SpawnLoadingOverlay())),
        new("start-8-choice", options => OnTitle(options, driver =>
        {
            // Neither side is plainly better: the first has more gold, the second more xp and
            // rubies.
            AccountAlert.Spawn(new() { xp = 2400, gold = 12480, ruby = 35 }, new() { xp = 9100, gold = 730, ruby = 112 });
            driver.Wait(0.5f);
            driver.Tap("KeepCloud");
        })),
        new("start-9-no-internet", options => OnTitle(options, _ => InternetPanelView.Build().AddTo(Scenes.Get<Canvas>()))),
        new("start-10-quit", options => OnTitle(options, driver => driver.Tap("TitleQuit"))),
    ];

    static Driver Splash(DriverOptions options)
    {
        var driver = Driver.Start(options);
        driver.Until("70%");
        return driver;
    }

    static Driver OnTitle(DriverOptions options, Action<Driver> stage, float linger = 1)
    {
        var driver = Driver.Start(options);
        driver.UntilScene(SceneNames.Login);
        stage(driver);
        driver.Wait(linger);
        return driver;
    }

    static void Loading(Driver driver, Func<bool> moment)
    {
        // The menu is registered as a scene with nothing in it before the load begins, so the
        // loading does not build the real one.
        Scenes.Register(SceneNames.MainMenu, () => []);
        SceneController.Instance.LoadScene(SceneNames.MainMenu, false);
        driver.Until(moment);
    }

    /// <summary>
    /// Until the loading scene's controller exists this gives 0, so a wait for more than 0.45
    /// simply goes on.
    /// </summary>
    static float TideTime(Driver driver) => driver.World.Scenes.Find<LoadingSceneController>()?.fx_switch_scene.ClipTime ?? 0;
}
