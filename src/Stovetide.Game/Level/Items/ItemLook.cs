namespace Stovetide.Game;

/// <summary>How the items that are sold during a level are named.</summary>
static class ItemLook
{
    /// <summary>An item with no text of its own goes by its name in the catalogue.</summary>
    /// <remarks>A text key, so that a card built before the player changes language follows the change.</remarks>
    public static Phrase Name(int itemId)
    {
        var name = DataController.Instance.GetItemName(itemId);
        var key = $"{name.ToLowerInvariant().Replace(' ', '_')}_item";
        return Texts.Get(key, "") is { Length: > 0 } ? Text.Key(key) : name;
    }
}
