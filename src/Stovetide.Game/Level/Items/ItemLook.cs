namespace Stovetide.Game;

/// <summary>How the items that are sold during a level are named.</summary>
static class ItemLook
{
    /// <summary>An item with no text of its own goes by its name in the catalogue.</summary>
    public static string Name(int itemId)
    {
        var name = DataController.Instance.GetItemName(itemId);
        return Texts.Get($"{name.ToLowerInvariant().Replace(' ', '_')}_item", "") is { Length: > 0 } text ? text : name;
    }
}
