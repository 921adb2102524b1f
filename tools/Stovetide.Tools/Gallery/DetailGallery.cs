/*
 * Stages the restaurant detail panel and its pop-ups from two shared saves, Early and Late, which
 * single entries vary without changing the shared one. InPanel builds on OnMap by opening
 * restaurant 1 before the entry's own steps, so those steps can count on the panel being there.
 * OpeningBox drives itself instead, because it has to stop in the middle of an animation.
 */
namespace Stovetide.Tools;

/// <summary>The restaurant's detail panel with its three tabs, and the pop-ups around it.</summary>
public sealed class DetailGallery : IGallerySection
{
    /// <summary>
    /// WonThrough comes first and the Level steps after it, as later edits win: level 1 ends at
    /// state 3 and level 2 at 2, while 3 and 4 keep what WonThrough gave them. The mastered entry
    /// picks level 1 for that reason.
    /// </summary>
    static readonly Saves Early = Saves.WonThrough(1, 4).Level(1, 1, 3).Level(1, 2, 2).Gold(480).Rubies(12);
    /// <summary>
    /// Machine states matter to the entries below: the maxed one opens 110, set to 3 here, and the
    /// delivery one buys an upgrade for 100, set to 2. Each id in PreLevel marks two tutorials
    /// done, itself and the next number, so 20 would add 20 and 21.
    /// </summary>
    static readonly Saves Late = Saves.WonThrough(1, 13).Gold(300).Rubies(40).Item(ItemIds.Anti_OverCook, 3)
        .Upgrade(110, 3).Upgrade(100, 2)
        .Edit(data => data.completedTutorials.AddRange(ItemBtnController.PreLevel.SelectMany(id => new[] { id, id + 1 })));

    public IEnumerable<GalleryScreen> Screens() =>
    [
        InPanel("detail-levels", Early, _ => { }),
        InPanel("detail-boosters", Late.Edit(data => data.AddTimeItem(ItemIds.Double_Coin, 900)),
            driver => driver.Tap("Objective")),
        InPanel("detail-mastered", Early, driver => driver.PickLevel(1)),
        InPanel("detail-extra-job", Saves.WonThrough(1, 15).Level(1, 9, 3), driver => driver.PickLevel(9)),
        InPanel("detail-ingredients", Early, driver => driver.Tap("IngredientsTab")),
        InPanel("detail-machines", Early, driver => driver.Tap("MachinesTab")),
        // Past the lesson that rushes the first long delivery, which has screens of its own.
        InPanel("detail-delivery", Late.Pref("is_clicked_finish", 1),
            driver => TapAll(driver, "MachinesTab", "Item 100", "BuyUpgrade")),
        InPanel("detail-arrived", Late, driver =>
        {
            // No item is tapped first, so the purchase falls on whichever one the tab has
            // selected. The wait then gives the delivery time to arrive.
            TapAll(driver, "IngredientsTab", "BuyUpgrade");
            driver.Wait(6);
        }),
        InPanel("detail-maxed", Late, driver => TapAll(driver, "MachinesTab", "Item 110")),
        new("detail-box-opens", OpeningBox),
        OnMap("detail-shortcut", Saves.WonThrough(2, 0).Gold(900), _ => { }),
        InPanel("popup-key-box", Early, driver => driver.TapWhenReady("KeyBox")),
        InPanel("popup-locked-booster", Early, driver => driver.Tap($"Booster {ItemIds.Anti_OverCook}")),
        InPanel("popup-booster-card", Early, _ => Scenes.Get<ItemMessagePanel>().ShowItemDetail(ItemIds.Pudding, Icons.Pudding)),
        InPanel("popup-need-rubies", Early, _ => Scenes.Get<NeedRubyPanel>().Init(7)),
        InPanel("popup-upgrade-hint", Late, _ => Scenes.Get<LevelSelectHelper>().OpenHelperPanel()),
        InPanel("popup-booster-hint", Late, _ => HintViews.Booster().AddTo(MainMenuController.Instance.cameraCanvas)),
        OnMap("popup-crate", Early,
            _ => Scenes.Get<ItemDeliveredPanelController>().Init(Kitchens.Of(1).ArtOf(110), default, null)),
        OnMap("popup-new-booster", Early, _ => Scenes.Get<UnlockItemPanelController>().Init(ItemIds.Double_Coin)),
        OnMap("popup-level-up", Early, _ => LevelUpPanelController.Spawn(4, 3, MainMenuController.Instance.cameraCanvas)),
    ];

    static GalleryScreen OnMap(string name, Saves save, Action<Driver> act) => GalleryScreen.OnMenu(name, save, act, 1);

    static GalleryScreen InPanel(string name, Saves save, Action<Driver> act) => OnMap(name, save, driver =>
    {
        driver.OpenRestaurant(1);
        act(driver);
    });

    // Caught while the stars burst, before the machine is shown.
    static Driver OpeningBox(DriverOptions options)
    {
        var driver = Driver.AtQuietMenu(Early, options);
        driver.OpenRestaurant(1);
        driver.TapWhenReady("MachinesTab");
        driver.Wait(1);
        // First throws if no machine button has the id 100, so the tab must be open and built by
        // now, hence the wait above.
        var button = Scenes.FindAll<MachineBtnController>().First(each => each.Item.Id == 100);
        // Started as a routine on the button, so it runs on as the driver steps, and the short
        // wait below leaves it part way through.
        button.StartRoutine(button.PlayOpenMysteryBox());
        driver.Wait(0.3f);
        return driver;
    }

    /// <summary>
    /// Taps in the order given, waiting for each target to be ready, since one tap may bring up the
    /// next target: the tab, then the item, then its buy button.
    /// </summary>
    static void TapAll(Driver driver, params string[] names)
    {
        foreach (var name in names)
            driver.TapWhenReady(name);
    }
}
