namespace Stovetide.Game;

/// <summary>
/// What a redeemed gift code is worth: "gold", "gem" (rubies), "energy" (minutes of unlimited energy), and item ids with
/// their amounts, in the reply's order. Other keys are ignored.
/// </summary>
public sealed record GiftCodeReward(int Gold, int Rubies, int Minutes, int[] ItemIds, int[] ItemAmounts)
{
    /// <summary>
    /// Null when the reply is no object of whole numbers, when one of them is too large to be an amount, or when nothing
    /// is left to pay once the amounts of nothing or less are left out.
    /// </summary>
    public static GiftCodeReward? Read(string response)
    {
        if (!FieldJson.TryRead<OrderedDictionary<string, long>>(response, out var gift) || gift.Values.Any(amount => amount > int.MaxValue))
            return null;
        var paid = gift.Where(entry => entry.Value > 0).ToDictionary(entry => entry.Key, entry => (int)entry.Value);
        var items = paid.Where(entry => int.TryParse(entry.Key, out _)).ToList();
        var reward = new GiftCodeReward(paid.GetValueOrDefault("gold"), paid.GetValueOrDefault("gem"), paid.GetValueOrDefault("energy"),
            [.. items.Select(item => int.Parse(item.Key))], [.. items.Select(item => item.Value)]);
        return reward is { Gold: 0, Rubies: 0, Minutes: 0, ItemIds: [] } ? null : reward;
    }
}
