namespace Stovetide.Game;

/// <param name="Id">The identifier under which the store sells it.</param>
/// <param name="Title">Its name on the store's sheet, which follows the player's language.</param>
/// <param name="Price">In US dollars.</param>
public sealed record StoreProduct(string Id, Phrase Title, float Price);

public sealed record StorePurchase(string TransactionId, string ProductId);

/// <summary>
/// The in-app store. A purchase that was paid for stays unfinished, across restarts, until the game finishes it.
/// </summary>
public interface IStore
{
    bool IsInitialised { get; }

    /// <summary>Oldest first. Known from the start of the run.</summary>
    IReadOnlyList<StorePurchase> Unfinished { get; }

    /// <summary>Names what is for sale, in place of any earlier list.</summary>
    void Initialise(IEnumerable<StoreProduct> products);

    /// <summary>The price as the player's store writes it; null for a product that is not for sale.</summary>
    string? PriceText(string productId);

    /// <summary>Answers once, on the main thread: with the purchase, or with null when it was cancelled or failed.</summary>
    void Purchase(string productId, Action<StorePurchase?> answered);

    /// <summary>The goods have been granted and saved.</summary>
    void Finish(StorePurchase purchase);
}
