namespace Stovetide.Game.Sdk;

/// <summary>The kinds of creative. A full-screen kind's landscape form is its portrait form plus 1.</summary>
public enum OrbAdsType { Icon = 1, Banner, Square, AdFullPortrait, AdFullLandscape, VideoAdPortrait, VideoAdLandscape }

/// <summary>Whose ads go first.</summary>
public enum AdSourceType { InHouse, OutHouse }

public sealed class Campaign
{
    public string id = "";
    public List<AdsItem?>? ads = [];
}

public sealed class AdsItem
{
    public OrbAdsType type;
    public string? url;

    /// <summary>The name of its file in the creative folder.</summary>
    public string? name;

    public string? installLink;
}

public sealed class ActionAdsData : ISerializableObject
{
    public string campId = "";
    public AdsActionType act;
    public OrbAdsType type;

    public enum AdsActionType { Show = 1, Click }
}

/// <summary>The backend's service for the maker's own ads.</summary>
public static class OrbAds
{
    /// <summary>Always answers, with the defaults if need be.</summary>
    public static void GetConfig(Action<AdsConfig>? callBack)
    {
        ErrorCallback useDefaults = (_, _) => callBack?.Invoke(new AdsConfig());
        OrbRequests.Get<AdsConfig>(Url($"/api/ads/config"),
            config => OrbRequests.OrUnexpected(() => callBack?.Invoke(config ?? new AdsConfig()), useDefaults), useDefaults);
    }

    public static void LoadAds(OrbAdsType type, Action<Campaign?>? onComplete, ErrorCallback? errorCallback = null) =>
        OrbRequests.Get(Url($"/api/ads/load?type={(int)type}"), onComplete, errorCallback);

    public static void ActionAds(ActionAdsData.AdsActionType act, OrbAdsType type, string campId,
        Action? onComplete = null, ErrorCallback? errorCallback = null) =>
        OrbRequests.Post(Url($"/api/ads/interact"), new ActionAdsData { campId = campId, act = act, type = type },
            _ => onComplete?.Invoke(), errorCallback);

    public static void GetAdSource(OrbAdsType type, Action<AdSourceType>? onComplete) => OrbRequests.GetText(
        Url($"/api/ads/getAdSource?type={(int)type}"),
        reply => onComplete?.Invoke(int.TryParse(reply, out var source) ? (AdSourceType)source : AdSourceType.OutHouse),
        (_, _) => onComplete?.Invoke(AdSourceType.OutHouse));

    static string Url(FormattableString path) => OrbRequests.Url(DomainHelper.domainAds, path);

    public sealed class AdsConfig
    {
        /// <summary>A creative folder with this many files is emptied.</summary>
        public int fileLimitCount = 60;

        public bool enableFirstRequestAds = true;
    }
}
