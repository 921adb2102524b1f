/*
 * Plays the part of a shop: Initialise sets the products, Purchase asks the player in a sheet, and
 * Pay carries out the outcome that Paying prescribes. A successful purchase goes into the ledger
 * and its file, and stays among Unfinished until Finish is called with it. The ledger is loaded at
 * construction, so purchases left open by an earlier run appear there again.
 */
namespace Stovetide.Local;

/// <summary>A store that charges no money. What was bought and not yet finished is kept in the data folder.</summary>
public sealed class LocalStore : IStore
{
    public const string FileName = "store.json";
    public const string SheetName = "Store";

    const float TextWidth = 520;

    readonly Ledger ledger = Load();
    /// <summary>
    /// Null until Initialise is called, which is how IsInitialised tells.
    /// </summary>
    Dictionary<string, StoreProduct>? products;

    /// <summary>How the store answers once the player has pressed Buy. A late success has been paid for all the while.</summary>
    public Scripted Paying { get; } = new();

    /// <summary>A test clears it to have a store that never comes up.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool IsInitialised => IsAvailable && products is not null;

    public IReadOnlyList<StorePurchase> Unfinished =>
        [.. ledger.unfinished.Select(entry => new StorePurchase(entry.Key, entry.Value))];

    /// <summary>
    /// Of products with the same id the first is kept; without DistinctBy a repeated id would make
    /// ToDictionary throw. A further call replaces the whole set.
    /// </summary>
    public void Initialise(IEnumerable<StoreProduct> products) =>
        this.products = products.DistinctBy(product => product.Id).ToDictionary(product => product.Id);

    /// <summary>
    /// Null before Initialise and for an unknown product. A price of 4.5 becomes "$4.50" where the
    /// decimal mark is a point.
    /// </summary>
    public string? PriceText(string productId) =>
        products?.GetValueOrDefault(productId) is { } product ? $"${product.Price:0.00}" : null;

    /// <summary>
    /// The callback gets null for an unknown product, which is answered at once without a sheet,
    /// and also when the player cancels or the payment does not succeed.
    /// </summary>
    public void Purchase(string productId, Action<StorePurchase?> answered)
    {
        if (products?.GetValueOrDefault(productId) is not { } product)
        {
            answered(null);
            return;
        }
        var lines = Column(gap: 16,
            Label.Heading(product.Title).OneLine(TextWidth),
            Label.Hero(PriceText(productId)!).Tinted(Palette.Gold),
            Label.Caption(Text.Key("standin_store_note"), 28).Within(TextWidth));
        var (buy, cancel) = (Text.Key("common_buy"), Text.Key("common_cancel"));
        StandInLayer.Ask(SheetName, Text.Key("standin_store_title"), Icons.Shop, lines, buy, cancel, buys =>
        {
            if (buys)
                Pay(productId, answered);
            else
                answered(null);
        });
    }

    /// <summary>
    /// Finishing a purchase that is no longer in the ledger changes nothing and writes nothing.
    /// </summary>
    public void Finish(StorePurchase purchase)
    {
        if (ledger.unfinished.Remove(purchase.TransactionId))
            Save();
    }

    void Pay(string productId, Action<StorePurchase?> answered)
    {
        // Only a success takes a number. The count is saved with the ledger, so with 4 sold the
        // next transaction is "5", also after a restart.
        var purchase = Paying.Outcome == Outcome.Succeeded ? new StorePurchase($"{++ledger.sold}", productId) : null;
        if (purchase is not null)
        {
            // Recorded and saved before the wait begins: if the game ends before the callback
            // runs, the purchase is still found under Unfinished at the next start.
            ledger.unfinished[purchase.TransactionId] = productId;
            Save();
        }
        var busy = StandInLayer.Open("StoreBusy", Panel.Bare(Decor.Spinner(140)).PassesByItself(), () => { });
        // The purchase was settled above and is only handed over here. The outcome is read again
        // just for the notice, so one that is neither success nor failure ends in null without a
        // word.
        Scripted.Later(Paying.Seconds, () =>
        {
            busy.Destroy();
            if (Paying.Outcome == Outcome.Failed)
                FloatNotificationPanelController.Spawn(Text.Key("standin_store_failed"));
            answered(purchase);
        });
    }

    /// <summary>
    /// A failed write is logged and not passed on; the ledger in memory stays valid for this run.
    /// </summary>
    void Save()
    {
        try
        {
            Files.WriteText(FileName, FieldJson.Write(ledger));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written: {failure.Message}");
        }
    }

    /// <summary>
    /// A missing file is simply a new store. One that cannot be read, or whose unfinished list is
    /// null, is moved aside and not overwritten, and the numbering starts again from 1.
    /// </summary>
    static Ledger Load()
    {
        if (Files.ReadText(FileName) is not { } text)
            return new Ledger();
        if (FieldJson.TryRead<Ledger>(text, out var kept) && kept.unfinished is not null)
            return kept;
        Log.Error($"{FileName} could not be read, and was set aside as {Files.SetAside(FileName)}.");
        return new Ledger();
    }

    sealed class Ledger
    {
        /// <summary>
        /// The number of the last transaction given out, not lowered when a purchase is finished.
        /// </summary>
        public int sold;

        /// <summary>Products by transaction.</summary>
        public OrderedDictionary<string, string> unfinished = [];
    }
}
