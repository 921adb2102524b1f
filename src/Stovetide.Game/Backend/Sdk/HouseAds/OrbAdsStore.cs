namespace Stovetide.Game.Sdk;

/// <summary>A creative whose file has been fetched.</summary>
public sealed class OrbAdsData
{
    public string id = "";
    public OrbAdsType type;
    public string fileName = "";
    public string? urlRedirect;

    /// <summary>Within the data folder.</summary>
    public string? filePath;

    public bool IsAvailable => filePath is not null && FileStore.IsSafeName(filePath) && Files.Exists(filePath);

    public string GetAdsPath() => filePath ?? "";

    /// <summary>Null when the file is gone, or is no picture.</summary>
    public Picture? Decode() =>
        IsAvailable && Files.Read(GetAdsPath()) is { } bytes ? BitmapPicture.Decode(GetAdsPath(), bytes) : null;

    public void Report(ActionAdsData.AdsActionType action) => OrbAds.ActionAds(action, type, id);

    public void OpenLink()
    {
        if (Utils.IsWebAddress(urlRedirect))
            Shared.Get<ILinkOpener>().Open(urlRedirect!);
        else
            Log.Warning("A house ad's link is no web address, and was not opened.");
    }
}

/// <summary>At most one creative of each kind.</summary>
public sealed class OrbAdsStore
{
    public OrbAdsData? icon;
    public OrbAdsData? banner;
    public OrbAdsData? square;
    public OrbAdsData? adFullPortrait;
    public OrbAdsData? adFullLandscape;
    public OrbAdsData? videoPortrait;
    public OrbAdsData? videoLandscape;

    public OrbAdsData? Get(OrbAdsType type) => type switch
    {
        OrbAdsType.Icon => icon,
        OrbAdsType.Banner => banner,
        OrbAdsType.Square => square,
        OrbAdsType.AdFullPortrait => adFullPortrait,
        OrbAdsType.AdFullLandscape => adFullLandscape,
        OrbAdsType.VideoAdPortrait => videoPortrait,
        OrbAdsType.VideoAdLandscape => videoLandscape,
        _ => null,
    };

    /// <summary>A kind that has no slot is dropped.</summary>
    public void Set(OrbAdsType type, OrbAdsData? creative)
    {
        switch (type)
        {
            case OrbAdsType.Icon: icon = creative; break;
            case OrbAdsType.Banner: banner = creative; break;
            case OrbAdsType.Square: square = creative; break;
            case OrbAdsType.AdFullPortrait: adFullPortrait = creative; break;
            case OrbAdsType.AdFullLandscape: adFullLandscape = creative; break;
            case OrbAdsType.VideoAdPortrait: videoPortrait = creative; break;
            case OrbAdsType.VideoAdLandscape: videoLandscape = creative; break;
        }
    }
}
