/*
 * Pictures levels at chosen moments, and the cast in rows away from any level. Most level screens
 * open one of two drafts, play it through ServeCoffees where needed, and use Later to run on to
 * the second wanted. Those waits are fixed numbers, so a change to a draft or to a level's pace
 * shifts what the pictures catch. Parade stands rigs on the kit's teal canvas instead.
 */
namespace Stovetide.Tools;

/// <summary>A level from its goals to its closing, and everyone who appears in one.</summary>
public sealed class LevelGallery : IGallerySection
{
    /// <summary>
    /// Four screens open this draft, so an edit shows in each of them. The order hint takes a copy
    /// with another Id and leaves this one alone.
    /// </summary>
    static readonly LevelDraft Rush = new("121_212_12_21_12_212_1_12")
    {
        Objective = (ObjectiveTypes.Gold, 60),
        Condition = ConditionTypes.NoBurning,
        Patience = 18,
    };

    static readonly LevelDraft Coffees =
        new("11_12_1_21_1") { Objective = (ObjectiveTypes.Hearts, 4), Limit = (LimitTypes.Time, 20) };

    public IEnumerable<GalleryScreen> Screens() =>
    [
        new("level-goals", options => Later(Rush.Open(options), 1.1f)),
        new("level-goals-flight", options => Later(Coffees.Open(options), 2.6f)),
        new("level-moods", options => Later(Rush.Open(options), 21.5f)),
        new("level-combo", options => Later(ServeCoffees(Rush.Open(options)), 0.5f)),
        new("level-events", options => Later(ServeCoffees(Coffees.Open(options, beforeLoad: JoinEvents)), 1.2f)),
        new("level-closed", Closing),
        new("level-order-hint", options => Later((Rush with { Id = 2 }).Open(options), 12)),
        new("level-cast", options =>
            Parade(options, Cast.Ordinary.Concat(Cast.Special).Select(id => Cast.Guest(id)), columns: 10, 0.6f)),
        new("level-clips", options => Parade(options, Poses(), columns: 7, 0.66f)),
    ];

    /// <summary>
    /// Passed as beforeLoad, so that the level already finds the flags and the score type when it
    /// loads.
    /// </summary>
    public static void JoinEvents()
    {
        LevelDataController.Instance.IsLBLevel = LevelDataController.Instance.IsWCLevel = true;
        DataController.Instance.EventSystemData.LBScoreType = "G003";
    }

    static Driver Later(Driver driver, float seconds)
    {
        driver.Wait(seconds);
        return driver;
    }

    /// <summary>
    /// Waits for exactly four waiting guests, so a draft used here must bring four to the counter
    /// at once. The cups then go out 0.4 seconds apart.
    /// </summary>
    static Driver ServeCoffees(Driver driver)
    {
        driver.Until(() => CustomerFactory.Instance.activeCustomers.Count(customer => customer.isWaiting) == 4);
        for (var cup = 0; cup < 3; cup++)
        {
            driver.Wait(0.4f);
            driver.Tap("espresso");
        }
        return driver;
    }

    static Driver Closing(DriverOptions options)
    {
        // The goal is swapped for three dishes, just what ServeCoffees serves, so the level ends
        // and the sign can be waited for.
        var driver = ServeCoffees((Coffees with { Objective = (ObjectiveTypes.Dishes, 3) }).Open(options));
        driver.Until("ClosedSign");
        return Later(driver, 1.6f);
    }

    static IEnumerable<Rig> Poses()
    {
        string[] guest =
        [
            GuestClips.Move, GuestClips.Order, GuestClips.Idle, GuestClips.Uncomfort, GuestClips.UncomfortIdle,
            GuestClips.Annoy, GuestClips.AnnoyIdle, GuestClips.Quit, GuestClips.Happy, GuestClips.HappyOut,
        ];
        string[] chef =
        [
            ChefClips.Intro, ChefClips.Win, ChefClips.WinIdle, ChefClips.Lose, ChefClips.LoseIdle,
            ChefClips.Talk, ChefClips.Point,
        ];
        // The seven chef clips fill the first of the seven-column rows, and ten guest clips
        // follow. Each guest clip takes another guest by index, so Cast.Ordinary needs at least
        // ten entries.
        return chef.Select(Cast.Chef).Concat(guest.Select((clip, index) => Cast.Guest(Cast.Ordinary[index], clip)));
    }

    static Driver Parade(DriverOptions options, IEnumerable<Rig> cast, int columns, float scale)
    {
        // The canvas has its first second empty, so the rigs, added afterwards, are pictured only
        // 0.45 seconds into their clips.
        var driver = KitGallery.OnTeal(options, _ => { });
        // The columns share 1840 of the canvas's 1920 units: ten give stands 184 wide and, at
        // scale 0.6, 282 high. The query is lazy, so the stands are built when Grid reads it,
        // after the driver exists.
        var stands = cast.Select(rig => new Node("Stand", rig.Scaled(scale).At(0, 30)).Sized(1840f / columns, 470 * scale));
        Grid(columns, 0, stands).AddTo(Scenes.Get<Canvas>());
        return Later(driver, 0.45f);
    }
}
