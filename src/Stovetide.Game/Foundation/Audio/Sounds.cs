/*
 * Keeps the clip names in one place, because AudioController takes plain strings and the compiler
 * cannot catch a misspelt one. Each value has to match the name of a score, so the two must be
 * renamed together. The names are constants except for a zone's music, which ZoneMusic puts
 * together from the zone's number: zone 0 gives "music-zone-1". It does not check the number, so
 * every zone in use needs a score of that name.
 */
namespace Stovetide.Game;

/// <summary>The names of the scores in "resources/audio".</summary>
public static class Sounds
{
    // Interface
    public const string Click = "click";
    public const string PopUp = "pop-up";
    /// <summary>
    /// With Close, the default of AudioOpenCloseSevice, whose owner may put another clip in its
    /// place.
    /// </summary>
    public const string Open = "open";
    public const string Close = "close";
    public const string Tick = "tick";
    public const string Refuse = "refuse";
    public const string Whoosh = "whoosh";
    public const string Hint = "hint";

    // Rewards
    public const string RewardClaim = "reward-claim";
    /// <summary>
    /// AudioController also offers this and RewardClaim as fields of its own, which follow a change
    /// made here.
    /// </summary>
    public const string RewardSpawn = "reward-spawn";
    public const string Coin = "coin";
    public const string Ruby = "ruby";
    public const string Key = "key";
    public const string Energy = "energy";
    public const string Experience = "experience";
    public const string LevelUp = "level-up";
    public const string Unlock = "unlock";
    public const string Upgrade = "upgrade";
    public const string Purchase = "purchase";
    public const string BoxShake = "box-shake";
    public const string BoxOpen = "box-open";
    public const string PiggyGem = "piggy-gem";
    public const string PiggySmash = "piggy-smash";
    public const string Train = "train";
    public const string Slide = "slide";
    public const string Delivery = "delivery";

    // Level play
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Objective = "objective";
    public const string Combo1 = "combo-1";
    public const string Combo2 = "combo-2";
    public const string Combo3 = "combo-3";
    public const string Booster = "booster";
    public const string IceCream = "ice-cream";
    public const string Pudding = "pudding";
    public const string DoorBell = "door-bell";
    public const string Order = "order";
    public const string Serve = "serve";
    public const string Heart = "heart";
    public const string CustomerHappy = "customer-happy";
    public const string CustomerUneasy = "customer-uneasy";
    public const string CustomerAngry = "customer-angry";
    public const string Warning = "warning";
    public const string ShopClosed = "shop-closed";

    // Kitchen
    public const string TapNone = "tap-none";
    /// <summary>
    /// PlayDisEffect lets this through once and then drops further requests for 0.2 seconds, so
    /// plates served together sound once. Passing the name straight to PlaySfx goes round that
    /// limit.
    /// </summary>
    public const string Dish = "dish";
    public const string TapPlate = "tap-plate";
    public const string Holder = "holder";
    public const string Topping = "topping";
    public const string Process = "process";
    public const string Sizzle = "sizzle";
    public const string Pour = "pour";
    public const string Bubble = "bubble";
    public const string Whirr = "whirr";
    public const string Complete = "complete";
    public const string Burn = "burn";
    public const string InstantCook = "instant-cook";
    public const string BinOpen = "bin-open";
    public const string BinTap = "bin-tap";

    // Music
    public const string MenuMusic = "music-menu";
    /// <summary>
    /// Music belongs in PlayMusic, which remembers the clip while the music is off and starts it
    /// when the switch is turned on. PlaySfx would obey the effects' switch instead and remember
    /// nothing.
    /// </summary>
    public const string EventMusic = "music-event";

    /// <summary>The music of a zone's kitchens; zones count from 0.</summary>
    public static string ZoneMusic(int zone) => $"music-zone-{zone + 1}";
}
