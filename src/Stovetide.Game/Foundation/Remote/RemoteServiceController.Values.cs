namespace Stovetide.Game;

// Each getter gives JSON: the remote text when there is a usable one, else the shipped resource.
public sealed partial class RemoteServiceController
{
    const string RateKey = "rate_config";

    /// <summary>Every remote key with its text, in the service's order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> AllValues => Service.All;

    public string? GetItemsData(string key) => Find(key, key);

    public string GetOpenAdsData()
    {
        var text = Require("OpenAdsData");
        Log.Info($"Openadsdata {text}");
        return text;
    }

    public string GetIAPPacksData() => Require("iap_packs");

    public string GetAchivement() => Require("achivement_datas", "achivement");

    public string GetPlayerClassifyData() => Require("player_classify_data");

    public string GetVersionApp() => Require("version_data");

    public string GetExtraJobData() => Require("extrajob_data");

    public string GetDeviceId() => Require("deviceid_data");

    public string GetDailyRewardData() => Require("daily_reward_data");

    public string GetFreeGiftData() => Require("free_gift_data");

    public string GetGiftBoxData() => Require("gift_box_data");

    public string GetEventSystemConfig() => Require("event_system_config");

    public string GetPiggyBankData() => Resources.Load("piggy_bank_data") ?? throw NoResource("piggy_bank_data");

    public string? GetRestaurantData(string key) => Find(key, $"RestaurantsData/{key}");

    public string? GetEventRestaurantData(string key) => Find(key, $"Events/RestaurantsData/{key}");

    public string GetLevelData(string key) => Require(key, $"LevelsData/{key}");

    public string GetEventLevelData(string key) => Require(key, $"Events/LevelsData/{key}");

    public string GetRateConfig() => Service.Get(RateKey) is { Length: > 0 } remote ? remote : Prefs.GetString(RateKey, "1");

    /// <summary>The remote text as it is; empty when there is none.</summary>
    public string GetRemoteConfigDataString(string key) => Service.Get(key);

    /// <summary>
    /// The remote value of a key as a record or, if it is not one, the resource (by default, of the same
    /// name).
    /// </summary>
    public T ReadConfig<T>(string key, string? resource = null) => ParseConfig<T>(Require(key, resource), resource ?? key);

    /// <summary>The text of one of the getters above as a record or, if it is not one, the resource.</summary>
    public static T ParseConfig<T>(string text, string resource) => FieldJson.TryRead<T>(text, out var config)
        ? config
        : FieldJson.Read<T>(Resources.Load(resource) ?? throw NoResource(resource));

    static string Require(string key, string? resource = null) => Find(key, resource ?? key) ?? throw NoResource(resource ?? key);

    static string? Find(string key, string resource)
    {
        var (remote, shipped) = (Service.Get(key), Resources.Load(resource));
        if (remote.Length == 0)
            return shipped;
        if (JsonShape.CanReplace(remote, shipped))
            return remote;
        Log.Error($"The remote value \"{key}\" is unusable; the shipped one stays in force.");
        return shipped;
    }

    static KeyNotFoundException NoResource(string resource) => new($"The resource \"{resource}\" is missing.");
}
