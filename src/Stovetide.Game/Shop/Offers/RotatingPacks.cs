namespace Stovetide.Game;

/// <summary>One theme of the rotation: a pack at its full price, and the same goods in two ever cheaper sales.</summary>
public sealed record PackSlot(string Name, string TitleKey, string Art, Hue Hue)
{
    public string Origin => $"{Name} Pack";
    public string[] PackIds => [Origin, $"{Origin} Sale", $"{Origin} Big Sale"];
    public bool IsBought => PackIds.Any(id => Prefs.GetInt(id) != 0);

    /// <summary>A purchase ends the slot's sales, but not its pack at the full price.</summary>
    public string[] OnOffer => IsBought ? [Origin] : PackIds;
}

public static class RotatingPacks
{
    const int SlotsPerClass = 2;

    /// <summary>Two for each spending class from 1 up.</summary>
    public static IReadOnlyList<PackSlot> Slots { get; } =
    [
        new("Breakfast", "pack_breakfast", "pack-breakfast", Hue.Orange),
        new("Diner", "pack_diner", "pack-diner", Hue.Teal),
        new("Sweets", "pack_sweets", "pack-sweets", Hue.Pink),
        new("Seaside", "pack_seaside", "pack-seaside", Hue.Blue),
        new("Sushi", "pack_sushi", "pack-sushi", Hue.Teal),
        new("Grill", "pack_grill", "pack-grill", Hue.Red),
        new("Blossom", "pack_blossom", "month-spring", Hue.Green),
        new("Sunshine", "pack_sunshine", "month-summer", Hue.Blue),
        new("Harvest", "pack_harvest", "month-autumn", Hue.Orange),
        new("Snowfall", "pack_snowfall", "month-winter", Hue.Purple),
    ];

    public static PackSlot[] Of(int spendingClass) =>
        spendingClass == 0 ? [] : [.. Slots.Skip(SlotsPerClass * (spendingClass - 1)).Take(SlotsPerClass)];

    /// <summary>The preference that holds when a pack's present showing began.</summary>
    public static string StampKey(string packId) => $"time_stamp_{packId}";
}
