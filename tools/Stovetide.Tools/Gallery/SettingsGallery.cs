/*
 * Lists the screens for energy, the truck, the profile, the settings and the tester's tools. Every
 * entry passes through Screen, which waits half a second on the menu before the action and lets
 * 0.7 seconds pass after it. InSettings and OpenTools build on that by opening the settings first.
 * Screens with no tap to lead to them add a view to the overlay canvas or call the controller
 * directly.
 */
namespace Stovetide.Tools;

/// <summary>Energy, the truck, the profile, and everything behind the settings.</summary>
public sealed class SettingsGallery : IGallerySection
{
    /// <summary>
    /// Built anew at each use, so a screen's further edits, such as the truck's level 7, start from
    /// a fresh save.
    /// </summary>
    static Saves Player => Saves.WonThrough(1, 12).Gold(12480).Rubies(286).Item(ItemIds.IceCream, 7).Edit(data =>
    {
        (data.xp, data.IceCreamTimeDuration) = (1000, 5400);
        // With the claim tutorial booked as done, it does not come between the tap on the truck
        // and its panel.
        data.completedTutorials.Add(IceCreamController.ClaimTutorialId);
    });

    static Saves Exhausted => Player.Energy(0);
    static Node Overlay => MainMenuController.Instance.overlayCanvas;

    public IEnumerable<GalleryScreen> Screens() =>
    [
        Screen("player-energy", driver => driver.Tap("AddEnergy"), Exhausted),
        Screen("player-energy-no-video", driver =>
        {
            // Books as many watched videos as the quota allows, so none is left when AddEnergy is
            // tapped. A quota of 3 books three, for video 0, 1 and 2; a quota of 0 books none.
            var setting = AdsController.Instance.GetAdsSettingByName(AdPlacements.EnergyRefill);
            for (var video = 0; video < setting.adsQuota; video++)
                AdsController.Instance.OnWatchAdsCompleted(AdPlacements.EnergyRefill);
            driver.Tap("AddEnergy");
        }, Exhausted),
        Screen("player-corner-menu", driver => driver.Tap("Sandwich"), Exhausted),
        Screen("player-truck", driver => driver.Tap("Truck")),
        Screen("player-truck-full", driver => Taps(driver, "Truck", "FinishTruck")),
        Screen("player-truck-upgraded", driver => Taps(driver, "Truck", "UpgradeTruck")),
        Screen("player-truck-top", driver => driver.Tap("Truck"), Player.Edit(data => data.IceCreamLevel = 7)),
        Screen("player-profile", driver => driver.Tap("Profile"), Player.Edit(data => data.ListSpecialAvatars.Add(101))),
        Screen("player-sign-in-reward", _ => LoginPanelView.BuildReward().AddTo(Overlay)),
        Screen("player-signed-out", _ => LogOutView.Build(signedIn: false).AddTo(Overlay)),
        Screen("player-signed-in", _ => LogOutView.Build(signedIn: true).AddTo(Overlay)),
        InSettings("settings-panel"),
        InSettings("settings-switches-off", "MusicSwitch", "SoundSwitch"),
        InSettings("settings-languages", "Language"),
        InSettings("settings-gift-code", "GiftCode"),
        InSettings("settings-gift-code-refused", "GiftCode", "Redeem"),
        InSettings("settings-sign-in", "SignIn"),
        InSettings("settings-rate", "RateUs", "Star4"),
        InSettings("settings-feedback", "RateUs", "Star3", "Rate"),
        Screen("settings-newsletter", _ => Scenes.Get<SubscribeController>().OnClickSubscribe()),
        Screen("settings-no-internet", _ =>
        {
            ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;
            // The network is already out of reach by now, so the login click meets the lack of a
            // connection.
            Scenes.Get<SettingPanelController>().OnLoginClick();
        }),
        Screen("tester-tools", OpenTools),
        Screen("tester-level-design", driver =>
        {
            OpenTools(driver);
            // Chapter and level go in before EditLevel is tapped, as they say which level to open;
            // SaveLevel comes last.
            driver.Fill("ChapterInput", "1");
            driver.Fill("LevelInput", "12");
            Taps(driver, "EditLevel", "SaveLevel");
        }),
    ];

    static GalleryScreen Screen(string name, Action<Driver> act, Saves? save = null) =>
        GalleryScreen.OnMenu(name, save ?? Player, driver =>
        {
            // Gives the menu a moment before the first tap or call.
            driver.Wait(0.5f);
            act(driver);
        }, 0.7f);

    /// <summary>
    /// Each button must be in reach after the one before it: "Star3" then "Rate" leads to the
    /// feedback, while "Star4" is shown as chosen. With no buttons the panel itself is the screen.
    /// </summary>
    static GalleryScreen InSettings(string name, params string[] buttons) => Screen(name, driver =>
    {
        driver.OpenSettings();
        Taps(driver, buttons);
    });

    static void OpenTools(Driver driver)
    {
        // Must come before the settings open, so that the panel comes up for a tester.
        DataController.Instance.IsTester = true;
        driver.OpenSettings();
    }

    static void Taps(Driver driver, params string[] buttons) => Array.ForEach(buttons, driver.TapAndWait);
}
