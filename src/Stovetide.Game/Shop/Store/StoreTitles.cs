using System.Text.RegularExpressions;

namespace Stovetide.Game;

/// <summary>
/// The name under which the store lists a pack, in the player's language: the name of the panel or card that sells it,
/// with the amount where that card shows one. Tiers of one kind without an amount share the name, as the price tells
/// them apart. A pack of no known kind goes by its id.
/// </summary>
public static partial class StoreTitles
{
    static readonly (Regex Id, Func<Match, string> Key)[] Kinds =
    [
        (PiggyBank(), _ => "piggy_title"),
        (StarterPack(), _ => "starter_pack_title"),
        (RestaurantPack(), match => $"pack_{match.Groups["theme"].Value.ToLowerInvariant()}"),
        (ChallengeBox(), _ => "challenge_pack_title"),
        (NewRestaurantPack(), _ => "unlock_pack_title"),
        (ShopBundle(), match => $"bundle_{match.Groups["kind"].Value.ToLowerInvariant()}"),
        (SweetheartBundle(), _ => "bundle_sweetheart"),
        (RemoveAds(), _ => "shop_remove_ads"),
        (RubyPack(), _ => "shop_ruby_pack"),
        (InvitationPack(), _ => "customer_coin_pack"),
        (GoldPass(), _ => "shop_gold_pass"),
        (BuffetWagon(), _ => "buffet_train"),
        (MonthSale(), _ => "month_sale"),
        (RelaxDayPass(), _ => "relax_corner"),
        (EventPack(), _ => "event_pack_title"),
    ];

    /// <summary>The name of <paramref name="pack"/>; its amount, where the name shows one, is the shipped one.</summary>
    public static Phrase Of(Pack pack)
    {
        foreach (var (id, key) in Kinds)
        {
            if (id.Match(pack.id) is { Success: true } match && key(match) is var found && Texts.Has(found))
                return Text.Key(found, AmountOf(pack));
        }
        return pack.id;
    }

    /// <summary>What the selling card counts: invitations for an invitation pack, rubies otherwise.</summary>
    static int AmountOf(Pack pack) => pack.inviteCoinAmount > 0 ? pack.inviteCoinAmount : pack.rubyAmount;

    [GeneratedRegex(@"^Piggy Bank \d+$")]
    private static partial Regex PiggyBank();

    [GeneratedRegex(@"^Starter Pack \d+$|starterpack$")]
    private static partial Regex StarterPack();

    [GeneratedRegex(@"^(?<theme>\w+) Pack( Big)?( Sale)?$")]
    private static partial Regex RestaurantPack();

    [GeneratedRegex(@"^Chanllenge Box \d+$")]
    private static partial Regex ChallengeBox();

    [GeneratedRegex(@"^New Restaurant Pack \d+$")]
    private static partial Regex NewRestaurantPack();

    [GeneratedRegex(@"^(?<kind>Lucky|Apprentice|Cook|Chef|Legend|Rose) Bundle$")]
    private static partial Regex ShopBundle();

    [GeneratedRegex(@"^(Grand )?Sweetheart Bundle$")]
    private static partial Regex SweetheartBundle();

    [GeneratedRegex(@"^Remove Ads$")]
    private static partial Regex RemoveAds();

    [GeneratedRegex(@"^Ruby Pack \d+$")]
    private static partial Regex RubyPack();

    [GeneratedRegex(@"^Invitation Pack \d+$")]
    private static partial Regex InvitationPack();

    [GeneratedRegex(@"^(Double )?Gold Pass$")]
    private static partial Regex GoldPass();

    [GeneratedRegex(@"^Buffet Wagon \d+$")]
    private static partial Regex BuffetWagon();

    [GeneratedRegex(@"^Month Sale \d+$")]
    private static partial Regex MonthSale();

    [GeneratedRegex(@"^Relax Day Pass \d+$")]
    private static partial Regex RelaxDayPass();

    [GeneratedRegex(@"^Event Pack \d+$")]
    private static partial Regex EventPack();
}
