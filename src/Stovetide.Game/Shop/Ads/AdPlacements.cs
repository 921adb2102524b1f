/*
 * Holds the names that tie together a placement's callers, its settings and its saved watch
 * record. AdsController makes its starting settings from All, and records in the ads file are
 * looked up by these strings, so changing one cuts that placement off from its saved count.
 */
namespace Stovetide.Game;

/// <summary>The places that offer a rewarded video. Each needs a setting in every class of "player_classify_data".</summary>
public static class AdPlacements
{
    /// <summary>
    /// The name a new setting or record bears until it is given another; it is not in All.
    /// </summary>
    public const string Default = "default";
    public const string Delivery = "itemDeliveredTime";
    public const string MenuCoin = "menuRewardCoin";
    public const string MenuRuby = "menuRewardRuby";
    public const string ShopRuby = "shopRewardRuby";
    public const string DoubleRuby = "x2Ruby";
    public const string DoubleDaily = "x2Daily";
    public const string DoubleWin = "x2Win";
    public const string DoubleEnergy = "energyReward";
    public const string FreeGift = "freeGift";
    public const string GiftBox = "giftBox";
    public const string FoodMarket = "foodMarket";
    public const string RelaxCorner = "relaxCorner";
    public const string NoInterstitial = "no_interstitial";
    public const string EnergyRefill = "energyRefill";
    public const string Rescue = "rescueItem";

    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All would otherwise
    /// spread a null list.
    /// </summary>
    public static IReadOnlyList<string> Quests { get; } = ["quest_ads_1", "quest_ads_2", "quest_ads_3"];

    public static IReadOnlyList<string> All { get; } =
    [
        Delivery, MenuCoin, MenuRuby, ShopRuby, DoubleRuby, DoubleDaily, DoubleWin, DoubleEnergy,
        FreeGift, GiftBox, FoodMarket, RelaxCorner, NoInterstitial, .. Quests, EnergyRefill, Rescue,
    ];
}
