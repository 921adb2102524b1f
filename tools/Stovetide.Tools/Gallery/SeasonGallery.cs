/*
 * Lists the screens of the weekend mini events, the season and its pass, all reached from the main
 * menu. What is on offer depends on the date, so Weekend and Season each set the clock along with
 * the save before the menu opens. The action then taps through to the panel by button names, or
 * calls a controller where no tap is used.
 */
namespace Stovetide.Tools;

/// <summary>The event restaurants' intros and maps, and every panel of the season.</summary>
public sealed class SeasonGallery : IGallerySection
{
    /// <summary>
    /// Must stay above Regular: static fields are set in the order they are written, and Regular is
    /// built from this one.
    /// </summary>
    static readonly Saves Player = Saves.WonThrough(2, 10).Gold(12480).Rubies(86);
    /// <summary>
    /// Player with the season already explained. The same tap on SeasonRestaurantButton serves
    /// "season-map" with this save and "season-map-info" with Player, so the save alone decides
    /// whether the explanation comes up.
    /// </summary>
    static readonly Saves Regular = Player.SeasonExplained();

    /// <summary>
    /// Looked up at each use, inside the actions, because the menu's controller is there only after
    /// a driver has reached the menu.
    /// </summary>
    static Node Canvas => MainMenuController.Instance.cameraCanvas;

    public IEnumerable<GalleryScreen> Screens() =>
    [
        Weekend("mini-intro-bbq", 51, won: 4, boxes: 1, Taps("MiniButton")),
        Weekend("mini-intro-italian", 52, won: 0, boxes: 0, Taps("MiniButton", "Gift3")),
        Weekend("mini-info", 52, won: 0, boxes: 0, Taps("MiniButton", "EventInfo")),
        Weekend("mini-map-bbq", 51, won: 4, boxes: 1, Taps("MiniButton", "EventPlay")),
        Weekend("mini-map-italian", 52, won: 10, boxes: 1, Taps("MiniButton", "EventPlay")),
        Weekend("mini-box-reward", 51, won: 10, boxes: 2, Taps("MiniButton", "EventPlay", "EventBox")),
        Weekend("mini-message", 51, won: 0, boxes: 0, _ => EventMessagePanel.Spawn(51, DataController.UtcStamp + 40000, Canvas)),
        Weekend("mini-button", 52, won: 0, boxes: 0, _ => EventBtnPanel.Build(EventTheme.Mini).AddTo(Canvas).Init(10)),

        Season("season-buttons", Regular.EventProgress(1402, 15, 2).Pass(2, 40), Taps()),
        Season("season-intro", Regular, _ => MainMenuController.Instance.valentineIntro!.SetActive(true)),
        Season("season-intro-guide", Regular, Guide, settle: 0.7f),
        Season("season-map", Regular.EventProgress(1402, 7, 1), Taps("SeasonRestaurantButton")),
        Season("season-map-last-box", Regular.EventProgress(1402, 37, 7), Taps("SeasonRestaurantButton", "EventBox")),
        Season("season-map-info", Player, Taps("SeasonRestaurantButton")),
        Season("season-gifts", Regular, Taps("SeasonGiftsButton")),
        Season("season-packs", Regular, Taps("SeasonPacksButton")),
        Season("season-sale", Regular, _ => Scenes.Get<SSEventPackPanelController>().OnClickSSEventPackBtn()),

        Season("pass-poster", Player, Taps("SeasonPassButton")),
        Season("pass-info", Player, Taps("SeasonPassButton", "PosterGo")),
        Season("pass-levels", Regular.Pass(2, 6), Taps("SeasonPassButton", "ClaimFree 1")),
        Season("pass-top", Regular.Pass(30, gold: true), Taps("SeasonPassButton")),
        Season("pass-gold", Regular, Taps("SeasonPassButton", "ActivatePass")),
        Season("pass-tree-young", Regular, Taps("SeasonPassButton", "OpenTree", "Tree")),
        Season("pass-tree-grown", Regular.Pass(26, 20, gold: true), Taps("SeasonPassButton", "OpenTree", "Decorate")),
        Season("pass-tree-tutorial", Player, _ => Scenes.Get<XmasPassController>().OnOpenTree()),
    ];

    /// <summary>
    /// The chapter picks both the progress written to the save and the weekend on the clock, so the
    /// two cannot drift apart: 51 gives progress in 51 and a date in its weekend.
    /// </summary>
    static GalleryScreen Weekend(string name, int chapter, int won, int boxes, Action<Driver> act) =>
        GalleryScreen.OnMenu(name, Player.EventProgress(chapter, won, boxes), act, 1.4f,
            options => options with { Clock = EventSaves.WeekendOf(chapter) });

    /// <summary>
    /// Clock and launch options are both set for the season, and the launch options replace the
    /// caller's.
    /// </summary>
    static GalleryScreen Season(string name, Saves save, Action<Driver> act, float settle = 1.4f) =>
        GalleryScreen.OnMenu(name, save, act, settle,
            options => options with { Clock = DriverOptions.SeasonClock, Launch = DriverOptions.InSeason.Launch });

    /// <summary>
    /// Taps run from left to right with a wait after each, so a name may be a button that the tap
    /// before it brings up. With no names the menu is left as it is.
    /// </summary>
    static Action<Driver> Taps(params string[] names) => driver => Array.ForEach(names, driver.TapAndWait);

    static void Guide(Driver driver)
    {
        // Set before the intro is switched on, so that the intro finds it from its first moment.
        SSEventDataController.Instance.IsShowAnimPopup = true;
        MainMenuController.Instance.valentineIntro!.SetActive(true);
        driver.Wait(0.5f);
        // The button belongs to the intro, which gets half a second to come up before the tap.
        driver.Tap("SeasonIntroGo");
    }
}
