namespace Stovetide.Game;

/// <summary>What separates the spending classes, and each class's advertisement rules.</summary>
public sealed class PlayerClassifyData
{
    public const string Resource = "player_classify_data";
    public const int ClassCount = 6;

    /// <summary>The total paid from which a player is class 4, and class 5.</summary>
    public float[] moneyThresholds = [5.99f, 19.99f];

    /// <summary>The keys from which a player who never paid is class 1, and class 2.</summary>
    public int[] keyThresholds = [15, 30];
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];

    /// <summary>The share of a level's gold that the win panel's video adds.</summary>
    public float winCoinCoefficient = 0.5f;

    public bool IsComplete =>
        this is { moneyThresholds.Length: >= 2, keyThresholds.Length: >= 2 }
        && this is { adsSettingsCollection.Length: >= ClassCount, adsFullConditions.Length: >= ClassCount }
        && StateArrays.IsWhole(adsFullConditions) && adsSettingsCollection.All(each => StateArrays.IsWhole(each?.adsSettings));
}
