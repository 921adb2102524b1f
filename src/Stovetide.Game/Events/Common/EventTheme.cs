/*
 * Holds the events' looks and finds the ones that apply now. Leaderboard, WorldCuisine, MasterChef
 * and Mini choose from the tables anew at each read, by an id or index from DataController or
 * APIController, so a theme kept by a caller can go out of date. The other events have one fixed
 * theme each. A theme derives its picture paths from Art and its texts from its two keys.
 */
namespace Stovetide.Game;

/// <summary>An event's pictures, colour and wording. The static properties give this week's.</summary>
public sealed record EventTheme(string Art, Hue Hue, string TitleKey, string GoalKey)
{
    public const string DefaultScoreType = "G001";

    const string MasterChefId = "MC000";

    /// <summary>
    /// The default score type must stay a key here, since OfScoreType falls back on it with an
    /// indexer that throws when the key is missing.
    /// </summary>
    static readonly Dictionary<string, EventTheme> Championships = new()
    {
        [DefaultScoreType] = new("leaderboard-classic", Hue.Purple, "event_lb_classic", "event_lb_classic_goal"),
        ["G002"] = new("leaderboard-france", Hue.Pink, "event_lb_france", "event_lb_france_goal"),
        ["G003"] = new("leaderboard-usa", Hue.Blue, "event_lb_usa", "event_lb_usa_goal"),
        ["G004"] = new("leaderboard-japan", Hue.Orange, "event_lb_japan", "event_lb_japan_goal"),
    };

    /// <summary>
    /// WCIndex picks by position, so the order matters and an index outside 0 to 3 throws.
    /// </summary>
    static readonly EventTheme[] Cuisines =
    [
        new("cuisine-mexico", Hue.Orange, "event_wc_mexico", "event_wc_mexico_goal"),
        new("cuisine-china", Hue.Red, "event_wc_china", "event_wc_china_goal"),
        new("cuisine-india", Hue.Pink, "event_wc_india", "event_wc_india_goal"),
        new("cuisine-greece", Hue.Blue, "event_wc_greece", "event_wc_greece_goal"),
    ];

    /// <summary>
    /// Must follow the order of the chapters, because OfRestaurant subtracts FirstMiniEvent to get
    /// the position: restaurant 51 gives 0 and 52 gives 1. MiniIndex picks from the same order.
    /// </summary>
    static readonly EventTheme[] MiniRestaurants =
    [
        new("bbq", Hue.Red, "event_mini_bbq", "event_mini_bbq_goal") { Token = BuildingOf(Chapters.FirstMiniEvent) },
        new("mini-italian", Hue.Green, "event_mini_italian", "event_mini_italian_goal") { Token = BuildingOf(Chapters.SecondMiniEvent) },
    ];

    static readonly EventTheme Medals = new("master-chef", Hue.Teal, "event_mc", "event_mc_goal");
    static readonly EventTheme Pizzas = new("shipping-pizza", Hue.Red, "event_mc_pizza", "event_mc_pizza_goal");

    public static EventTheme Leaderboard => OfScoreType(DataController.Instance.EventSystemData.LBScoreType);
    public static EventTheme WorldCuisine => Cuisines[APIController.Instance.WCIndex];
    /// <summary>
    /// Any id other than MasterChefId, null included, gives the pizza look.
    /// </summary>
    public static EventTheme MasterChef => DataController.Instance.MCEventID == MasterChefId ? Medals : Pizzas;
    public static EventTheme Mini => MiniRestaurants[APIController.Instance.MiniIndex];
    public static EventTheme TreasureHunt { get; } = new("treasure-hunt", Hue.Gold, "event_th", "event_th_goal");
    public static EventTheme GiftBox { get; } = new("gift-box", Hue.Teal, "event_gb", "event_gb_goal");
    public static EventTheme BlackFriday { get; } = new("black-friday", Hue.Purple, "event_bf", "event_bf_goal");

    /// <summary>
    /// Its token's file is not named after the art, so the path is set here in place of the derived
    /// one.
    /// </summary>
    public static EventTheme SeasonLeaderboard { get; } =
        new("valentine", Hue.Pink, "event_lb_season", "event_lb_season_goal") { Token = "events/tokens/season-rose" };

    /// <summary>
    /// Worked out once, when the theme is constructed. A "with" expression copies the finished
    /// paths, so changing Art that way would leave the banner, icon and token on the old pictures.
    /// </summary>
    public string Banner { get; } = $"events/banners/{Art}";
    public string Icon { get; } = $"events/icons/{Art}";

    /// <summary>What one point looks like, in the events that count points.</summary>
    public string Token { get; init; } = $"events/tokens/{Art}";

    public Phrase Title => Text.Key(TitleKey);

    /// <summary>A sentence on how to take part.</summary>
    public Phrase Goal => Text.Key(GoalKey);

    /// <summary>A score type that is not known gets the first theme.</summary>
    public static EventTheme OfScoreType(string? scoreType) =>
        Championships.GetValueOrDefault(scoreType ?? "") ?? Championships[DefaultScoreType];

    /// <summary>The look of restaurant 51, 52 or 1402. Its token is the building.</summary>
    public static EventTheme OfRestaurant(int chapter) => chapter == Chapters.Seasonal
        ? SeasonThemes.Valentine with { Token = BuildingOf(chapter) }
        : MiniRestaurants[chapter - Chapters.FirstMiniEvent];

    /// <summary>
    /// Chapter 51 gives "map/buildings-events/building-51".
    /// </summary>
    static string BuildingOf(int chapter) => $"map/buildings-events/building-{chapter}";
}
