/*
 * Lists the shop, offer and special-customer screens as recipes, each a name, a save to start from
 * and the steps that bring up what is shown. Most go through Tapped, which taps named controls in
 * order, or through Screen, which hands the save and an action to GalleryScreen.OnMenu. The
 * actions run only when a driver is handed to them, and they reach the game through its singletons
 * and scene lookups. The saves are static and shared between entries.
 */
namespace Stovetide.Tools;

/// <summary>The shop's tabs, every kind of offer, and the special customers.</summary>
public sealed class ShopGallery : IGallerySection
{
    static readonly Saves Shopper = Saves.WonThrough(1, 13).Gold(640).Rubies(86);
    static readonly Saves Newcomer = Saves.WonThrough(1, 4).Gold(640).Rubies(86);
    /// <summary>
    /// Static fields are initialised in the order they are written, so Host must stay below
    /// Shopper, and Collector and Untaught below Host. Moved above its source, a save would be
    /// built from null.
    /// </summary>
    static readonly Saves Host = Shopper.Level(2, 7, 1).Edit(data => data.inviteCoin = 180);
    static readonly Saves Collector = Host.Edit(data =>
    {
        // 3001 and 4001 stand in both lists while 3005 and 5003 stand only in the first, so this
        // one save holds both cases. 3005 also gets a pref under its NewKey.
        data.ListSpecialCustomers.AddRange([3001, 3005, 4001, 5003]);
        data.ListUseSpecialCustomers.AddRange([3001, 4001]);
    }).Pref(SpecialCustomers.NewKey(3005), 1);

    /// <summary>
    /// The tutorial screens share this name: one waits for it and stops, the other taps it twice,
    /// waiting for it to be ready each time.
    /// </summary>
    const string TutorialTap = "CustomerTutorialTap";

    /// <summary>
    /// Without the done key the customers' tutorial counts as not yet taken, which both tutorial
    /// screens need for their tap target to appear.
    /// </summary>
    static readonly Saves Untaught = Host.Edit(data => data.completedTutorialsString.Remove(CustomerTutorialController.DoneKey));

    /// <summary>
    /// Looked up at each use, because the menu exists only once a driver is running; a static field
    /// would be filled too early.
    /// </summary>
    static Node Canvas => MainMenuController.Instance.cameraCanvas;

    public IEnumerable<GalleryScreen> Screens() => [.. Shop(), .. Offers(), .. Customers()];

    /// <summary>
    /// Some entries differ only in their save: AddRubies is tapped with Shopper, with Newcomer, and
    /// with a save whose starter pack and ad removal are both set to 1.
    /// </summary>
    static IEnumerable<GalleryScreen> Shop() =>
    [
        Tapped("shop-bundles", Shopper, "Shop", "BundleTab"),
        // The shelf scrolled to its end, where the ruby packs follow the bundles.
        Screen("shop-bundles-end", Shopper, driver =>
        {
            driver.TapWhenReady("Shop");
            driver.TapWhenReady("BundleTab");
            // The list is moved only after the tab has been tapped and the game has run on a
            // little.
            driver.Wait(0.3f);
            Scenes.Get<ShopController>().bundleList.Progress = 1;
        }),
        Tapped("shop-rubies", Shopper, "AddRubies"),
        // The Shop button while its badge announces the free video.
        Tapped("shop-announced", Shopper, "Shop"),
        // Before the starter pack is offered, the Popular card stands first and says that it removes ads.
        Tapped("shop-rubies-popular", Newcomer, "AddRubies"),
        Tapped("shop-rubies-late", Shopper.Edit(data => (data.hasBuyStarterPack, data.RemoveAds) = (1, 1)), "AddRubies"),
        Tapped("shop-rubies-all", Shopper, "AddRubies", "MoreRubies"),
        Tapped("shop-boosters", Shopper, "Shop", "BoosterTab"),
        Screen("shop-upgrade", Shopper, _ => Scenes.Get<UpgradeWithRubyPanel>().Init(1000, () => { }, "")),
        Tapped("shop-no-ads", Shopper.Edit(data => data.canShowRemoveAds = 1), "NoAdsIcon"),
        Screen("shop-seasonal", Shopper, _ =>
        {
            var modal = Panel.Modal(Text.Key("season_packs"), Flow.Row(40, BundleView.Rose(), SSEventCustomerPackView.Build()), Hue.Red);
            modal.Closable(() => modal.Node.Destroy()).AddTo(Canvas);
        }),
        new("shop-in-level", options =>
        {
            // This screen starts inside a level instead of on the menu, so it bypasses Screen and
            // does its own waiting, before the panel is opened and again after.
            var driver = Driver.InLevel(Shopper, 1, 14, options);
            driver.Wait(4);
            Scenes.Get<ShopController>().OnClickRubyPanel();
            driver.Wait(0.5f);
            return driver;
        }),
    ];

    /// <summary>
    /// Each rotating slot gets one screen, and the slot at index shows pack index % count: if each
    /// slot had three packs, slots 0 to 4 would show packs 0, 1, 2, 0, 1. The pack is picked inside
    /// the action, so a slot without packs fails when its screen is run, not when the list is
    /// built.
    /// </summary>
    static IEnumerable<GalleryScreen> Offers() =>
    [
        Screen("offer-icons", Shopper.InClass(1).Edit(data => data.canShowRemoveAds = 1), driver =>
        {
            // Each pack is opened and backed out of in turn, so that neither is left standing over
            // the menu's icons.
            Scenes.Get<ChallengePackController>().InitChallengePack();
            driver.Back();
            Scenes.Get<ChallengePackController>().InitUnlockResPack();
            driver.Back();
        }),
        Tapped("offer-starter-80", Shopper, "StarterPackIcon"),
        Screen("offer-starter-90", Shopper, driver =>
        {
            // The clock jumps 50 hours, and one step lets the game act on the new time before the
            // icon is tapped.
            driver.Skip(TimeSpan.FromHours(50));
            driver.Step();
            driver.Tap("StarterPackIcon");
        }),
        Screen("offer-challenge", Shopper, _ => Scenes.Get<ChallengePackController>().InitChallengePack()),
        Screen("offer-unlock", Shopper.InClass(5), _ => Scenes.Get<ChallengePackController>().InitUnlockResPack()),
        Screen("offer-event-1", Shopper, _ => ShowEventPack(theme: 0, bought: 0)),
        Screen("offer-event-2", Shopper, _ => ShowEventPack(theme: 1, bought: 1)),
        .. RotatingPacks.Slots.Select((slot, index) =>
            Screen($"offer-pack-{slot.Name.ToLowerInvariant()}", Shopper,
                _ => ShowRotating(slot.PackIds[index % slot.PackIds.Length]))),
    ];

    /// <summary>
    /// The "mine" and "nobody" screens make the same taps and differ only in the save. The two
    /// welcomes replace the default 1.2 seconds with 3.2 and 12.2.
    /// </summary>
    static IEnumerable<GalleryScreen> Customers() =>
    [
        Tapped("customers-invite", Host, "CustomerShop"),
        Tapped("customers-mine", Collector, "CustomerShop", "MyCustomersTab"),
        Tapped("customers-nobody", Host, "CustomerShop", "MyCustomersTab"),
        Tapped("customers-coins", Host, "CustomerShop", "AddInviteCoins"),
        Tapped("customers-info", Host, "CustomerShop", "CustomerInfo"),
        Screen("customers-unlocked", Host, _ => SpecialCustomers.Welcome(3001), seconds: 3.2f),
        Screen("customers-pair", Collector, _ => SpecialCustomers.Welcome(3004), seconds: 12.2f),
        Screen("customers-tutorial-open", Untaught, driver => driver.Until(TutorialTap)),
        Tapped("customers-tutorial-gift", Untaught, TutorialTap, TutorialTap),
    ];

    /// <summary>
    /// Themes count from 0 and screen names from 1, so offer-event-2 is theme 1. The pref and the
    /// index are set before the panel is spawned, so that it finds them in place.
    /// </summary>
    static void ShowEventPack(int theme, int bought)
    {
        Prefs.SetInt(EventDataController.IS_BUY_EVENT_PACK, bought);
        APIController.Instance.MiniIndex = theme;
        EventPackPanelController.Spawn(theme, Canvas);
    }

    static void ShowRotating(string packId)
    {
        // The pack is stamped with the present time before its view is built, so the view has a
        // fresh stamp to read.
        Prefs.SetFloat(RotatingPacks.StampKey(packId), (float)DataController.UtcStamp);
        OfferViews.Rotating(packId).AddTo(Canvas);
    }

    /// <summary>
    /// Each tap waits for its control, so a later name may be one that an earlier tap brings up, as
    /// BundleTab follows Shop.
    /// </summary>
    static GalleryScreen Tapped(string name, Saves save, params string[] taps) => Screen(name, save, driver =>
    {
        foreach (var tap in taps)
            driver.TapWhenReady(tap);
    });

    static GalleryScreen Screen(string name, Saves save, Action<Driver> act, float seconds = 1.2f) =>
        GalleryScreen.OnMenu(name, save, act, seconds);
}
