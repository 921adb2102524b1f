/*
 * Pictures offers and gift events by moving the clock, writing the event's data and then opening
 * its panel as a player would. Screen starts the menu from the one Player save on a chosen day,
 * runs the given action and lets it settle for 1.3 seconds. The helpers write their state once the
 * driver is up but before the panel opens, so that it opens on the staged step. Surprise goes
 * further and wins a level to reach its gift box.
 */
namespace Stovetide.Tools;

/// <summary>The offer ladders and the gift events, in each of their looks.</summary>
public sealed class LaddersGallery : IGallerySection
{
    /// <summary>
    /// Days added to the default clock, not dates. The four sales, each a Season apart, fall on
    /// days 0, 92, 184 and 276.
    /// </summary>
    const int Tuesday = 1;
    const int Thursday = 3;
    const int Season = 92;

    static readonly Saves Player = Saves.WonThrough(2, 10).Gold(12480).Rubies(86);
    /// <summary>
    /// The index picks the train's look and the value the step it stands at: the third entry makes
    /// "ladder-train-3", with event BF003 at step 8.
    /// </summary>
    static readonly int[] TrainStops = [0, 1, 8, 18];

    public IEnumerable<GalleryScreen> Screens() =>
    [
        Screen("ladder-buttons", Thursday + 1, _ => { }),
        .. TrainStops.Select(
            (step, theme) => Screen($"ladder-train-{theme + 1}", Thursday, driver => Train(driver, theme, step))),
        Screen("ladder-market", Tuesday, driver => driver.Tap("FoodMarketButton")),
        .. Enumerable.Range(0, 4).Select(
            season => Screen($"ladder-sale-{season + 1}", season * Season, driver => Sale(driver, season))),
        Screen("ladder-relax", 0, driver => Relax(driver, 1).OpenRelaxCorner()),
        .. RelaxCornerConfig.OfferSteps.Select(
            (step, pack) => Screen($"ladder-relax-pack-{pack + 1}", 0, driver => Relax(driver, step).OnClickRelaxCornerBtn())),
        Screen("gift-offers", 0, driver => Offers(driver, GiftBoxType.Normal)),
        Screen("gift-black-friday", 0, driver => Offers(driver, GiftBoxType.BlackFriday)),
        Screen("gift-surprise", 0, driver => Surprise(driver, GiftBoxType.Normal)),
        Screen("gift-surprise-prizes", 0, driver => Surprise(driver, GiftBoxType.BlackFriday).Tap("SurpriseInfo")),
        Screen("gift-surprise-opened", 0, driver =>
        {
            // With the 1.3 seconds that Screen adds, the picture is taken 2 seconds after the
            // video.
            Surprise(driver, GiftBoxType.BlackFriday).WatchVideo("OpenSurprise");
            driver.Wait(0.7f);
        }),
    ];

    static GalleryScreen Screen(string name, int day, Action<Driver> act) =>
        GalleryScreen.OnMenu(name, Player, act, 1.3f,
            options => options with { Clock = DriverOptions.DefaultClock.AddDays(day) });

    static void Train(Driver driver, int theme, int step)
    {
        BuffetTrainController.Instance.EventID = $"BF00{theme + 1}";
        BuffetTrainController.buffetTrainData.currentID = step;
        driver.Tap("BuffetTrainButton");
    }

    static void Sale(Driver driver, int season)
    {
        // Only the second sale has its first pack marked as bought. The key uses the ID of the
        // sale that is current on the staged day, so it can be built only after the driver has
        // started.
        if (season == 1)
            MonthSaleController.monthSaleData.hasBoughtPack.Add($"{MonthSaleController.monthSaleData.ID}_0");
        driver.Tap("MonthSaleButton");
    }

    static RelaxCornerController Relax(Driver driver, int step)
    {
        RelaxCornerController.relaxCornerData.currentID = step;
        // One step runs between writing the id and the caller opening the corner, so the scene has
        // had a chance to follow the change.
        driver.Step();
        return RelaxCornerController.Instance;
    }

    static void Offers(Driver driver, GiftBoxType type)
    {
        (type.Counters.ListGiftProgress[1], type.Counters.ListGiftProgress[4], type.Counters.ListGiftQuota[3]) = (2, 1, 1);
        // The button's node is named after the event, which lets one helper serve both gift types.
        driver.Tap($"{type.Event.Name}Button");
    }

    static Driver Surprise(Driver driver, GiftBoxType type)
    {
        // The flags are set after the level is loaded and before it is completed, so they hold
        // when the win is handled. Completing waits until the level is playing.
        driver.LoadLevel(1, 9);
        (LevelDataController.Instance.IsGBLevel, LevelDataController.Instance.IsBFLevel) = (type == GiftBoxType.Normal, true);
        driver.Until(() => Scenes.Get<GameController>().isPlaying);
        Scenes.Get<GameController>().OnClickCompleteLevel();
        driver.TapWhenReady("GiftBox");
        driver.Wait(0.5f);
        return driver;
    }
}
