/*
 * Wraps a few small calls to the Orb server: the check for an update, the report of SDK versions,
 * a tester's app details and the server's clock. They send through OrbRequests, and results, where
 * there are any, come through callbacks and not as return values.
 */
namespace Stovetide.Game.Sdk;

public static class OrbApp
{
    public static void GetUpdate(
        string lang, Action<UpdateInfo>? onSuccess, Action? nothingUpdateCallBack = null, ErrorCallback? errorCallback = null)
    {
        // Without a core there is no request, and none of the callbacks runs.
        if (OrbService.GetInstance()?.GetLoginInfo() is not { } info)
            return;
        var body = new GetUpdateAppRequest { appId = info.appId, os = info.os, version = info.version, lang = lang };
        OrbRequests.Post(DomainHelper.domainOrb + "/api/app/getUpdate", body, Read, errorCallback, needsLogin: false);

        // A reply with text is parsed even when onSuccess is null, because an empty delegate takes
        // its place; ?.Invoke would skip its argument, and with it the parsing that shows up a
        // malformed reply.
        void Read(string reply)
        {
            if (reply.Length == 0)
                nothingUpdateCallBack?.Invoke();
            else
                OrbRequests.OrUnexpected(() => (onSuccess ?? delegate { })(FieldJson.Read<UpdateInfo>(reply)), errorCallback);
        }
    }

    public static void SetSDKVersion(SDKVersion sdkVersion, Action? onSuccess = null, ErrorCallback? errorCallback = null)
    {
        var read = OrbRequests.ExpectOne(() => OrbRequests.OrUnexpected(() => onSuccess?.Invoke(), errorCallback), errorCallback);
        OrbRequests.Post(DomainHelper.domainOrb + "/api/app/setSDKVersion", sdkVersion, read, errorCallback, needsLogin: false);
    }
}

public static class OrbTester
{
    public static void SendAppInfo(AppInfo appInfo)
    {
        // Writes into the caller's object; when OrbService.SendAppInfo calls, that is the
        // service's own record.
        appInfo.packageName = OrbService.GetInstance()?.GetLoginInfo().pkName;
        OrbRequests.Post(DomainHelper.domainOrb + "/api/tester/check/appinfo", appInfo, null, null);
    }
}

public static class OrbTime
{
    /// <summary>A reply that is no number runs neither callback.</summary>
    public static void GetUTCTime(Action<DateTime>? onSuccess, Action<string>? onFail = null)
    {
        ErrorCallback fail = (_, text) => onFail?.Invoke(text);
        OrbRequests.GetText(DomainHelper.domainOrb + "/api/time/utctime", reply =>
        {
            // The number counts .NET ticks, steps of 100 ns since the year 1, not Unix time:
            // 630822816000000000 gives 2000-01-01 00:00 UTC.
            if (long.TryParse(reply, out var ticks))
                OrbRequests.OrUnexpected(() => onSuccess?.Invoke(new DateTime(ticks, DateTimeKind.Utc)), fail);
        }, fail);
    }
}
