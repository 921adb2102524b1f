using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>An account's record in the cloud.</summary>
public sealed class DatabaseClient
{
    public const int LocalAheadOrEqual = -1;
    public const int EachAheadSomewhere = 0;
    public const int CloudAhead = 1;

    public string ClientID = "null";

    /// <summary>The save time of <see cref="GameData"/>.</summary>
    public long DateTime;

    public GameData? GameData;

    /// <summary>Accepts only a record whose progress is whole enough to be played on.</summary>
    public static bool TryParse(string? json, [NotNullWhen(true)] out DatabaseClient? record) =>
        FieldJson.TryRead(json, out record) && record.GameData is { IsComplete: true };

    /// <summary>Holds this record's seven totals of progress against those of the local one.</summary>
    public int CompareData(GameData other)
    {
        var pairs = Totals(GameData!).Zip(Totals(other), (cloud, local) => (cloud, local)).ToList();
        return pairs.All(total => total.local >= total.cloud) ? LocalAheadOrEqual
            : pairs.All(total => total.cloud >= total.local) ? CloudAhead
            : EachAheadSomewhere;
    }

    public static long GetTotalItem(GameData data) => data.itemStates.Sum(item => (long)item.quantity);

    public static long GetTotalStars(GameData data) => data.levelStates.Sum(state => (long)state.level);

    public static long GetTotalIngredientLevels(GameData data) => data.ingredientStates.Sum(state => (long)state.level);

    public static long GetTotalMachineLevels(GameData data) => data.machineStates.Sum(state => (long)state.level);

    static long[] Totals(GameData data) =>
    [
        data.xp, data.gold, data.ruby,
        GetTotalItem(data), GetTotalStars(data), GetTotalIngredientLevels(data), GetTotalMachineLevels(data),
    ];
}
