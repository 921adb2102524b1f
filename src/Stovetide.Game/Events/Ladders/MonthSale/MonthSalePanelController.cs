/*
 * Shows which packs are still for sale, reading the purchases from the controller instead of
 * keeping its own record. Init must run once after the panel is built, and OnBuyComplete after
 * each payout.
 */
namespace Stovetide.Game;

/// <summary>The sale's three packs. It closes when the last has been bought, but not when the sale ends.</summary>
public sealed class MonthSalePanelController : LadderPanel
{
    public required MonthSaleController Sale { get; init; }
    public required MonthSaleElement[] monthSaleElements { get; init; }

    public void Init(Action? closed)
    {
        callBack = closed;
        InitPacks();
    }

    public void InitPacks()
    {
        foreach (var (row, element) in monthSaleElements.Index())
            element.Init(Sale.HasBought(row));
    }

    /// <summary>
    /// Expects the purchase to be recorded already. Closing also runs the callback that Init
    /// stored.
    /// </summary>
    public void OnBuyComplete()
    {
        InitPacks();
        if (!Sale.CanShowPack())
            OnClose();
    }
}

public sealed class MonthSaleElement : Component
{
    public required Text remainTxt { get; init; }
    public required KitButton IAPBtn { get; init; }
    public required Node Tick { get; init; }

    public void Init(bool isBought)
    {
        // A pack sells once, so this reads 1 of 1 or 0 of 1.
        remainTxt.Phrase = Text.Key("remaining", isBought ? 0 : 1, 1);
        IAPBtn.Interactable = !isBought;
        Tick.SetActive(isBought);
    }
}
