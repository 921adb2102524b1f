namespace Stovetide.Tools;

/// <summary>The pack table sells each pack as a product of its own, and grants only what exists.</summary>
public sealed class PackRule : ILintRule
{
    // Less than this would not make its buyer count as a payer.
    const float LowestPrice = 0.04f;

    public IEnumerable<LintFault> Check(Content content)
    {
        const string file = $"{Packs.ResourceName}.json";
        var packs = Packs.Shipped.packs;
        return packs.Length == 0
            ? [new LintFault(file, "packs", "is missing or cannot be read")]
            : packs.SelectMany(pack => Problems(pack, packs).Select(problem => new LintFault(file, pack.id, problem)));
    }

    static IEnumerable<string> Problems(Pack pack, Pack[] all)
    {
        if (pack.id == "" || pack.tier == "")
            yield return "needs an id and a tier";
        if (all.Any(other => other != pack && (other.id == pack.id || other.tier == pack.tier || other.id == pack.tier)))
            yield return "shares its id or its tier with another row";
        if (pack.price < LowestPrice)
            yield return $"costs less than {LowestPrice}";
        if (pack.itemIds.Length != pack.itemAmounts.Length)
            yield return "needs one amount for each item";
        foreach (var item in pack.itemIds.Except(ItemIds.Stocked))
            yield return $"grants {item}, which is not an item";
    }
}
