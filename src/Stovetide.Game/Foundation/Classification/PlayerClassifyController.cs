using System.Globalization;

namespace Stovetide.Game;

/// <summary>
/// Two measures of the player. The spending class: 0 to 2 by keys for those who never paid, 3 to 5 by the total paid.
/// The tier (<see cref="PlayerTiers"/>): by the last five results.
/// </summary>
public sealed class PlayerClassifyController : RunService<PlayerClassifyController>
{
    public const string TotalPaidKey = "user_iap_value";
    public const string ActiveDaysKey = "iap_active_date";
    public const string MostKeysKey = "totalKey";
    public const string ClassKey = "typeUser";

    // What a lapsed payer's total is cut down to. They must stay floats, like the preference that they are compared with.
    const float SmallestPayment = 0.04f;
    const float LapsedPayment = 0.01f;
    const int DaysToSlide = 8;
    const int DaysToLapse = 16;

    public PlayerClassifyData playerClassifyData { get; private set; } = new();
    public int winCount { get; private set; }
    public int loseCount { get; private set; }

    public void LoadData()
    {
        playerClassifyData = ConfigText.Read<PlayerClassifyData>(
            RemoteServiceController.Instance.GetPlayerClassifyData(), PlayerClassifyData.Resource, data => data.IsComplete);
        AdsController.Instance.InitAds();
    }

    /// <summary>The spending class, computed anew. Outside the game it is reported as class + 1.</summary>
    public int GetPlayerClassifyLevel()
    {
        var paid = Prefs.GetFloat(TotalPaidKey);
        Log.Info($"Total IAP: {paid}");
        var spendingClass = paid >= playerClassifyData.moneyThresholds[1] ? 5
            : paid >= playerClassifyData.moneyThresholds[0] ? 4
            : paid >= SmallestPayment ? 3
            : ClassByKeys(hasPaid: paid != 0);
        Prefs.SetInt(ClassKey, spendingClass);
        return spendingClass;
    }

    /// <summary>Counts the days played since the last purchase, and lets a payer who has stopped buying slide down.</summary>
    public void RefreshPlayerClassify()
    {
        var (days, lastDay) = ReadActiveDays();
        if (lastDay != Time.LocalNow.Date)
            StoreActiveDays(++days);
        if (days is >= DaysToSlide and < DaysToLapse && GetPlayerClassifyLevel() >= 4)
            Prefs.SetFloat(TotalPaidKey, SmallestPayment);
        else if (days >= DaysToLapse && GetPlayerClassifyLevel() >= 3)
            Prefs.SetFloat(TotalPaidKey, LapsedPayment);
    }

    /// <summary>Adds to the total paid, and starts the count of days without a purchase anew.</summary>
    public void RecordPurchase(float price)
    {
        Prefs.SetFloat(TotalPaidKey, Prefs.GetFloat(TotalPaidKey) + price);
        StoreActiveDays(0);
    }

    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];

    public float GetWinCoinCoefficient() => playerClassifyData.winCoinCoefficient;

    /// <summary>
    /// Records a main restaurant's level; <paramref name="isUseItem"/> tells whether a rescue item was accepted.
    /// </summary>
    public void SaveGameResult(bool gameResult, bool isUseItem)
    {
        if (gameResult)
            winCount++;
        else
            loseCount++;
        DataController.Instance.GetGameData().SaveGameResult(gameResult, isUseItem);
    }

    public int GetPlayerTier() => DataController.Instance.currentChapter < PlayerTiers.FirstChapter
        ? PlayerTiers.Normal
        : DataController.Instance.GetGameData().PlayerTier;

    protected override void OnServiceCreated()
    {
        RefreshPlayerClassify();
        Log.Info($"Player Classify: {GetPlayerClassifyLevel() + 1}");
    }

    static void StoreActiveDays(int days) =>
        Prefs.SetString(ActiveDaysKey, $"{days}_{StoredDay.TodayText}");

    static (int Days, DateTime LastDay) ReadActiveDays()
    {
        if (!Prefs.HasKey(ActiveDaysKey))
            return (0, Time.LocalNow.Date);
        var pieces = Prefs.GetString(ActiveDaysKey).Split('_');
        if (int.TryParse(pieces[0], out var days)
            && DateTime.TryParseExact(pieces.ElementAtOrDefault(1), StoredDay.Format, CultureInfo.InvariantCulture, default,
                out var lastDay))
            return (days, lastDay.Date);
        Log.Info("Not Parse!!");
        return (days, Time.LocalNow.Date);
    }

    int ClassByKeys(bool hasPaid)
    {
        var keys = DataController.InstanceOrNull?.GetTotalKeyGranted() ?? 0;
        if (keys > Prefs.GetInt(MostKeysKey))
            Prefs.SetInt(MostKeysKey, keys);
        var mostKeys = Prefs.GetInt(MostKeysKey);
        var thresholds = playerClassifyData.keyThresholds;
        return hasPaid ? 0 : mostKeys >= thresholds[1] ? 2 : mostKeys >= thresholds[0] ? 1 : 0;
    }
}
