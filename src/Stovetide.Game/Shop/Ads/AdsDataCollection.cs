namespace Stovetide.Game;

/// <summary>How many videos each placement has shown, and when: the content of "ads_data.dat".</summary>
public sealed class AdsDataCollection
{
    public AdsData[] adsCollection = [];

    public AdsDataCollection() { }

    public AdsDataCollection(IEnumerable<AdsSetting> settings) => UpdateAdsCollection(settings);

    public bool CanShowAds(string adsName) => GetAdsDataByName(adsName).CanShowAds();

    public int GetRemainQuota(string adsName) => GetAdsDataByName(adsName).GetRemainQuota();

    public int GetAdsCooldown(string adsName) => GetAdsDataByName(adsName).GetAdsCooldown();

    public void OnWatchAdsCompleted(string adsName) => GetAdsDataByName(adsName).OnShowAds();

    public void ResetAdsCount(string adsName) => GetAdsDataByName(adsName).adsCount = 0;

    /// <summary>A placement with no record gets a fresh one each time, which nothing keeps.</summary>
    public AdsData GetAdsDataByName(string name) => Find(name) ?? new AdsData();

    /// <summary>
    /// Rebuilds the records in the order of the settings, each keeping the counts saved under its name, once the settings
    /// list more placements than the file holds. A file that holds as many or more stays as it is, and a placement that
    /// only the settings name is then judged as never watched.
    /// </summary>
    public void UpdateAdsCollection(IEnumerable<AdsSetting> settings)
    {
        var fresh = settings.Select(setting => new AdsData { adsName = setting.adsName }).ToArray();
        if (adsCollection.Length >= fresh.Length)
            return;
        adsCollection = [.. fresh.Select(record => Find(record.adsName) ?? record)];
    }

    AdsData? Find(string name) => adsCollection.LastOrDefault(record => record.adsName == name);
}

public sealed class AdsData
{
    const double QuotaReturnsAfter = 18 * 3600;

    public string adsName = AdPlacements.Default;
    public int adsCount;

    /// <summary>Of the last video, on the local clock; 0 for never.</summary>
    public double adsTimeStamp;

    AdsSetting Setting => AdsController.Instance.GetAdsSettingByName(adsName);
    double Elapsed => AdsController.Now - adsTimeStamp;

    /// <summary>Also gives the quota back once the placement has rested long enough.</summary>
    public bool CanShowAds()
    {
        if (Elapsed > QuotaReturnsAfter)
            adsCount = 0;
        return adsCount < Setting.adsQuota && Elapsed > Setting.adsCooldown;
    }

    public void OnShowAds()
    {
        adsCount++;
        adsTimeStamp = AdsController.Now;
    }

    public int GetRemainQuota() => Setting.adsQuota - adsCount;

    /// <summary>In whole minutes, at least 1.</summary>
    public int GetAdsCooldown() => Math.Max(1, (int)((Setting.adsCooldown - Elapsed) / 60));
}
