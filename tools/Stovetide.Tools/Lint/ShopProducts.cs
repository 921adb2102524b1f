/*
 * Gathers pack ids from the controllers and views that sell them, so that OfferRule can check them
 * against the pack table. Each property builds a new array on every read, and All joins the groups
 * with two single packs.
 */
namespace Stovetide.Tools;

/// <summary>The ids of the packs that the shops and the pack pop-ups sell.</summary>
public static class ShopProducts
{
    static readonly int[] Slots = [.. Enumerable.Range(0, TimedOffer.PackCount)];

    /// <summary>
    /// The order matters: OfferRule reads this as a ladder, in which the second pack must cost less
    /// than the first.
    /// </summary>
    public static string[] Starter => [StarterPackController.FirstPack, StarterPackController.SecondPack];
    public static string[] Rotating => [.. RotatingPacks.Slots.SelectMany(slot => slot.PackIds)];
    public static string[] Timed =>
        [.. Slots.Select(TimedOffer.Challenge.PackId), .. Slots.Select(TimedOffer.UnlockRestaurant.PackId)];
    public static string[] Event => [.. Slots.Select(OfferViews.EventPackId)];
    public static string[] Bundles => [.. BundleView.Shelf.Select(bundle => bundle.PackId)];
    /// <summary>
    /// Ruby and coin packs are numbered from 1, unlike the slots above, which start at 0.
    /// </summary>
    public static string[] Rubies => [.. Enumerable.Range(1, RubyListView.PackCount).Select(RubyListView.PackId)];
    public static string[] Invitations =>
        [.. Enumerable.Range(1, CustomerShopView.CoinPackCount).Select(CustomerShopView.CoinPackId)];

    public static string[] All =>
        [.. Starter, .. Rotating, .. Timed, .. Event, .. Bundles, .. Rubies, .. Invitations, BundleView.RosePackId,
            ShopRemoveAds.PackId];
}
