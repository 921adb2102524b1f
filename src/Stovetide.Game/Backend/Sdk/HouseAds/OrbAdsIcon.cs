namespace Stovetide.Game.Sdk;

/// <summary>Another game's icon, which appears after a while if one has been fetched by then.</summary>
public sealed class OrbAdsIcon : Component
{
    public required Image adsImage;
    public required Node iconBackground;

    /// <summary>In real seconds.</summary>
    public int delay = 10;

    OrbAdsData? adsData;

    public void OnClickAds()
    {
        adsData?.Report(ActionAdsData.AdsActionType.Click);
        adsData?.OpenLink();
    }

    protected override void OnCreated()
    {
        iconBackground.SetActive(false);
        After(Wait.RealSeconds(delay), Appear);
    }

    void Appear()
    {
        if (AdInhouseController.Instance is not { } ads)
            return;
        adsData = ads.GetAdsData(OrbAdsType.Icon);
        if (adsData is null)
        {
            ads.LoadIconAd();
            return;
        }
        ads.OnShowIconAd(icon =>
        {
            adsImage.Picture = icon.Decode();
            iconBackground.SetActive(adsImage.Picture is not null);
        });
    }
}
