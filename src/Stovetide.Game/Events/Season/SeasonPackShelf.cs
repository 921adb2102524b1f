/*
 * Lays out the season's pack cards and keeps them in step with the player's class and the packs'
 * limits. Refresh does this whenever the shelf is enabled, and again when the season panel asks
 * for it.
 */
namespace Stovetide.Game;

/// <summary>The season's packs in a row. The highest classes are offered the grand bundle in the first one's place.</summary>
public sealed class SeasonPackShelf(ShopPackController[] SSEventPacks) : Component
{
    const int LastModestClass = 3;

    public static Bundle Modest { get; } = new(
        "Sweetheart Bundle", Text.Key("bundle_sweetheart"), "shop/gifts/pink-closed", Hue.Red,
        "larkfen.stovetide.sweetheart", Limit: 3);

    public static Bundle Grand { get; } = new(
        "Grand Sweetheart Bundle", Text.Key("bundle_sweetheart"), "shop/chests/pink-closed", Hue.Purple,
        "larkfen.stovetide.sweetheart.grand", Limit: 3);

    public static SeasonPackShelf Build()
    {
        // The array's order is not the row's: Refresh relies on Modest at 0 and Grand at 2, while
        // the row puts them side by side so that either one comes first. The customer pack is not
        // in the array, so Refresh leaves it alone.
        ShopPackController[] packs = [BundleView.Card(Modest), BundleView.Rose(), BundleView.Card(Grand)];
        return Row(ShopCards.Gap, packs[0], packs[2], packs[1], SSEventCustomerPackView.Build())
            .Node.Add(new SeasonPackShelf(packs));
    }

    public void Refresh()
    {
        // The class is read afresh, unlike the stored BattlepassUser: class 3 gets Modest, class 4
        // gets Grand.
        var isGenerous = PlayerClassifyController.Instance.GetPlayerClassifyLevel() > LastModestClass;
        SSEventPacks[0].SetActive(!isGenerous);
        SSEventPacks[2].SetActive(isGenerous);
        foreach (var pack in SSEventPacks)
            pack.SetUpLimitedPack();
    }

    protected override void OnEnabled() => Refresh();
}
