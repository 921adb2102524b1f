/*
 * Gives the coloured pictures compile-time names, so that a misspelt name fails to build where a
 * misspelt path would not. A caller passes one as the icon of a Chip or a KitButton, which hands
 * it to Image.Of at a size of its own: 54 in a tag, 66 on a button, 98 in a wallet pill, 120 on a
 * reward card.
 */
namespace Stovetide.Game;

/// <summary>The coloured icons, each about 110 across.</summary>
public static class Icons
{
    public const string Coin = "kit/icons/coin";
    public const string Ruby = "kit/icons/ruby";
    public const string Energy = "kit/icons/energy";
    /// <summary>
    /// A path apart from Energy's, so the code that shows energy has to pick one of the two; a
    /// constant can't follow the player's unlimited time.
    /// </summary>
    public const string EnergyUnlimited = "kit/icons/energy-unlimited";
    public const string Key = "kit/icons/key";
    public const string Heart = "kit/icons/heart";
    public const string Xp = "kit/icons/xp";
    public const string Star = "kit/icons/star";
    public const string InviteCoin = "kit/icons/invite-coin";
    public const string Gift = "kit/icons/gift";
    public const string Trophy = "kit/icons/trophy";
    public const string Medal = "kit/icons/medal";
    public const string Piggy = "kit/icons/piggy";
    public const string KeyBox = "kit/icons/key-box";
    /// <summary>
    /// Chip.Timer passes it to Tag, where an icon widens the margin to 24 + 20 = 44: a timer of the
    /// default 170 leaves 126 for its text, moved 12 to the right.
    /// </summary>
    public const string Clock = "kit/icons/clock";
    public const string Lock = "kit/icons/lock";
    public const string Dish = "kit/icons/dish";

    /// <summary>Any kitchen's dish: the goal of serving dishes, which must not read as one restaurant's order.</summary>
    public const string Cloche = "kit/icons/cloche";
    public const string Customer = "kit/icons/customer";
    public const string NoBurn = "kit/icons/no-burn";
    public const string NoTrash = "kit/icons/no-trash";
    public const string NoAngry = "kit/icons/no-angry";
    /// <summary>
    /// Words in a path are joined by hyphens, as DoubleCoin gives double-coin.
    /// </summary>
    public const string DoubleCoin = "kit/icons/double-coin";
    public const string InstantCook = "kit/icons/instant-cook";
    public const string AutoServe = "kit/icons/auto-serve";
    public const string ExtraCustomers = "kit/icons/extra-customers";
    public const string ExtraTime = "kit/icons/extra-time";
    public const string SecondChance = "kit/icons/second-chance";
    public const string IceCream = "kit/icons/ice-cream";
    public const string Pudding = "kit/icons/pudding";
    public const string RandomBooster = "kit/icons/random-booster";
    public const string Backpack = "kit/icons/backpack";
    public const string Gear = "kit/icons/gear";
    public const string Quests = "kit/icons/quests";
    public const string Shop = "kit/icons/shop";
    public const string Video = "kit/icons/video";
    public const string Calendar = "kit/icons/calendar";
    public const string Letter = "kit/icons/letter";
    public const string Upgrade = "kit/icons/upgrade";
    public const string Machine = "kit/icons/machine";
    public const string Ingredient = "kit/icons/ingredient";
    public const string NoAds = "kit/icons/no-ads";
    public const string WifiOff = "kit/icons/wifi-off";
    public const string Cloud = "kit/icons/cloud";
    public const string SaveDamaged = "kit/icons/save-damaged";
    public const string Account = "kit/icons/account";
    public const string Phone = "kit/icons/phone";
    public const string Flame = "kit/icons/flame";
    public const string Hand = "kit/icons/hand";
    public const string TapRing = "kit/icons/tap-ring";
}
