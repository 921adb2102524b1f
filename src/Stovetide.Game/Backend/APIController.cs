namespace Stovetide.Game;

// PENDING
public sealed partial class APIController : RunService<APIController>
{
    public void TrackingFunnel(int priority, string key) { }

    public void Init() { }

    public void TrackingResourceEarn(string currency, string sourceDetail, int amount) { }

    public void TrackingResourceSpend(string currency, string sourceDetail, int amount) { }

    public void TrackingAdsShow(string adsName) { }

    public void TrackingAdsViewed(string adsName) { }
}
