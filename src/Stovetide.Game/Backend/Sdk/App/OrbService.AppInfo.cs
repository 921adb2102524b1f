/*
 * Collects what the service is told about the app's other SDKs, and finds the attribution id that
 * is sent as a user property. The setters that take an info object store it in appInfo and the
 * matching version in sdkVersion. Registering a getter schedules InvokeGetAttributionId, which
 * uses an id that is already known, asks the handler, or schedules another round. Both kinds of
 * getter share retryAttributionCount, which limits those rounds.
 */
namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    const int RetryAttributionNum = 5;
    const float AttributionInvokeTime = 30;

    readonly AppInfo appInfo = new();
    readonly SDKVersion sdkVersion = new();
    Func<string?>? GetAttributionIdFunc;
    Action<Action<string?>>? GetAttributionIdFunc2;
    string orbId = "";
    int retryAttributionCount;

    public void SetAttributionInfo(AttributionInfo info) =>
        (appInfo.attributionInfo, sdkVersion.attributionSdk) = (info, info.sdkVersion);

    public void SetSecondMediationInfo(SecondMediationInfo info) =>
        (appInfo.secondMediationInfo, sdkVersion.secondMediationSdk) = (info, info.sdkVersion);

    public void SetMediationInfo(MediationInfo info) =>
        (appInfo.mediationInfo, sdkVersion.mediationSdk) = (info, info.sdkVersion);

    public void SetAdNetworkInfo(AdNetworkInfo info, string versionSdk) =>
        (appInfo.adNetworkInfo, sdkVersion.adNetworkSdk) = (info, versionSdk);

    public void SetSocialInfo(SocialInfo info, string versionSdk) =>
        (appInfo.socialInfo, sdkVersion.socialSdk) = (info, versionSdk);

    public void SetAnalyticsServiceInfo(string versionSdk) => sdkVersion.analyticsSdk = versionSdk;

    /// <summary>Only a build that the server knows as a tester's sends it.</summary>
    public void SendAppInfo()
    {
        if (isTest)
            OrbTester.SendAppInfo(appInfo);
    }

    public void SetFunctionGetAttributionId(Func<string?> getter)
    {
        GetAttributionIdFunc = getter;
        After(AttributionInvokeTime, InvokeGetAttributionId);
    }

    /// <summary>For an attribution service that answers through a handler.</summary>
    public void SetFunctionGetAttributionId(Action<Action<string?>> getter)
    {
        GetAttributionIdFunc2 = getter;
        After(AttributionInvokeTime, InvokeGetAttributionId);
    }

    /// <summary>
    /// An id that the handler has delivered wins over the direct getter's.
    /// </summary>
    public string GetOrbId() => orbId.Length > 0 ? orbId : GetAttributionId();

    public string GetAttributionId()
    {
        try
        {
            return GetAttributionIdFunc?.Invoke() ?? "";
        }
        catch (Exception failure)
        {
            // A getter that throws counts as one that has no id yet, so InvokeGetAttributionId
            // goes on to the handler or to a retry.
            LogException(failure);
            return "";
        }
    }

    void InvokeGetAttributionId()
    {
        if (GetOrbId() is { Length: > 0 } id)
            TrySendOrbId(id);
        else if (GetAttributionIdFunc2 is { } ask)
            ask(TakeAttributionId);
        else
            RetryAttribution();
    }

    void TakeAttributionId(string? id)
    {
        // Kept even if it cannot be sent now, so that GetOrbId returns it from here on.
        orbId = id ?? "";
        if (!TrySendOrbId(orbId))
            RetryAttribution();
    }

    bool TrySendOrbId(string id)
    {
        // The property needs both an id and a login; false makes TakeAttributionId ask for another
        // round.
        if (id.Length == 0 || !IsLoggedIn)
            return false;
        OrbUser.SetUserProperties(new Property(PropertyPreset.orbid, id));
        return true;
    }

    void RetryAttribution()
    {
        // The count rises before the test: calls 1 to 5 each schedule another round, and from the
        // sixth on nothing is scheduled.
        if (++retryAttributionCount <= RetryAttributionNum)
            After(AttributionInvokeTime, InvokeGetAttributionId);
    }
}
