/*
 * Checks the pack table in two stages. Check first looks up each id on sale, and if any has no row
 * it reports only those. Otherwise Problems goes through the packs as ladders, dearest first,
 * comparing lifetimes, prices and contents.
 */
namespace Stovetide.Tools;

/// <summary>
/// The pack table has a row for all that the shops and offers sell, with lifetimes and prices that make sense.
/// </summary>
public sealed class OfferRule : ILintRule
{
    // The start of a showing is stored in steps of 64 seconds.
    const float ShortestLifetime = 600;

    public IEnumerable<LintFault> Check(Content content)
    {
        var table = Packs.Shipped;
        // The discount clock is added to the products by hand because Problems reads its lifetime
        // as well.
        var missing = ShopProducts.All.Append(StarterPackController.DiscountClock).Where(id => table.GetPackById(id) is null)
            .ToList();
        // Problems looks packs up without a null check, so it may run only when nothing is
        // missing.
        var faults = missing.Count > 0 ? missing.Select(id => (id, "is on sale, but has no row")) : Problems(table);
        return faults.Select(fault => new LintFault($"{Packs.ResourceName}.json", fault.Item1, fault.Item2));
    }

    static IEnumerable<(string, string)> Problems(Packs table)
    {
        foreach (var ladder in RotatingPacks.Slots.Select(slot => slot.PackIds).Append(ShopProducts.Starter))
        {
            var packs = ladder.Select(id => table.GetPackById(id)!).ToList();
            foreach (var pack in packs.Where(pack => pack.lifeTime < ShortestLifetime))
                yield return (pack.id, $"needs a lifetime of at least {ShortestLifetime} s");
            // Neighbours are paired: packs A, B, C give (A, B) and (B, C), and a lone pack gives
            // none. An equal price is a fault, and so are the same goods in another order.
            foreach (var (dearer, cheaper) in packs.Zip(packs.Skip(1)))
            {
                if (cheaper.price >= dearer.price || !cheaper.Contents.SequenceEqual(dearer.Contents))
                    yield return (cheaper.id, $"must sell the goods of \"{dearer.id}\" for less");
            }
        }
        if (table.GetPackLifeTime(StarterPackController.DiscountClock) != table.GetPackLifeTime(StarterPackController.FirstPack))
            yield return (StarterPackController.DiscountClock, $"needs the lifetime of \"{StarterPackController.FirstPack}\"");
        foreach (var id in ShopProducts.All.Where(id => id != ShopRemoveAds.PackId && !table.GetPackById(id)!.Contents.Any()))
            yield return (id, "grants nothing");
    }
}
