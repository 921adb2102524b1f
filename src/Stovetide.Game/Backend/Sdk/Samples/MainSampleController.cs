/*
 * Runs the SDK's start-up as a chain of replies and shows its progress in the labels of the
 * MainGameUI it is given. GetOrbConfig starts the chain; its callback applies the environment,
 * fills in the device lines and calls CheckUpdate, and the three outcomes of that check lead
 * through GoOn to InitOrb. Login is not awaited here: it is reported by the OnLoginSuccess event.
 * The handlers sit on static members of OrbService, so OnDestroyed has to remove what OnCreated
 * and OnStart added.
 */
using static Stovetide.Game.Sdk.AdNetworkInfo;
using static Stovetide.Game.Sdk.MediationInfo;

namespace Stovetide.Game.Sdk;

/// <summary>Walks through a start-up by hand: configuration, update check, app info, login.</summary>
public sealed class MainSampleController : Component
{
    public required MainGameUI ui;

    static OrbCore Orb => OrbCore.Instance;

    public void GetOrbConfig() => Orb.GetConfig(reply =>
    {
        Orb.SetEnvironment(reply.environment);
        var info = Orb.GetLoginInfo();
        ui.txtDeviceId.Value = "DeviceId: " + info.deviceId;
        ui.txtOS.Value = "OS: " + info.os;
        ui.txtVersion.Value = "Version: " + info.version;
        ui.txtPackageName.Value = "PackageName: " + info.pkName;
        ui.txtSdkVersion.Value = "SdkVersion: " + info.sdkVersion;
        CheckUpdate();
    });

    protected override void OnCreated()
    {
        // The stored play and session times are dropped before anything else here runs, so the
        // counting starts over whenever this component is created.
        Prefs.Delete(OrbTotalTimePlay.Preference);
        Prefs.Delete(OrbSessionTime.FirstSessionPreference);
        Prefs.Delete(OrbSessionTime.Preference);
        OrbService.OnLoginSuccess += OnLoginSuccess;
        OrbService.OnApiError += OnApiError;
    }

    protected override void OnStart()
    {
        ui.btnAdsInhouse.OnClick(() => SampleScenes.Open(SampleScenes.Ads));
        ui.btnLeaderboard.OnClick(() => SampleScenes.Open(SampleScenes.Leaderboard));
        ui.btnNotification.OnClick(() => SampleScenes.Open(SampleScenes.Notification));
        OrbService.OnGetConfig += TestSetting.LogEnvironment;
        Orb.SetFunctionGetAttributionId(() => "orbiduser");
        // A login made before this component subscribed raised its event too early to be heard, so
        // the handler is called directly to bring the labels up to date.
        if (Orb.IsLoggedIn)
            OnLoginSuccess();
    }

    protected override void OnDestroyed()
    {
        OrbService.OnLoginSuccess -= OnLoginSuccess;
        OrbService.OnApiError -= OnApiError;
        OrbService.OnGetConfig -= TestSetting.LogEnvironment;
    }

    static void OnApiError(string url, long status, string message)
    {
        Log.Error($"apiUrl: {url} - {status}");
        Log.Error("error: " + message);
    }

    /// <summary>
    /// Gives the SDK its settings and then starts it. Init stays last, so that attribution,
    /// mediation, ad network and social settings are all in place when it runs.
    /// </summary>
    static void InitOrb()
    {
        AdNetworkAdFormat[] networkFormats =
        [
            AdNetworkAdFormat.AppOpen, AdNetworkAdFormat.Banner, AdNetworkAdFormat.Interstitial,
            AdNetworkAdFormat.RewardedIntersitial, AdNetworkAdFormat.Rewarded, AdNetworkAdFormat.Native,
        ];
        MediationAdFormat[] mediationFormats =
        [
            MediationAdFormat.Banner, MediationAdFormat.Interstitial, MediationAdFormat.Native,
            MediationAdFormat.MREC, MediationAdFormat.Rewarded,
        ];
        // Select is lazy: the units are made when the receiver enumerates the sequence, and made
        // anew if it does so twice.
        var networkUnits = networkFormats.Select(format => new AdNetworkAdUnit($"<{format} unit id>", format));
        var mediationUnits = mediationFormats.Select(format => new MediationAdUnit($"<{format} unit id>", format));

        Orb.SetAttributionInfo(new AttributionInfo("<app token>", "<environment>", "<SDK version>"));
        Orb.SetSecondMediationInfo(new SecondMediationInfo("<app key>", "<SDK version>"));
        Orb.SetAdNetworkInfo(new AdNetworkInfo("<app id>", networkUnits), "<SDK version>");
        Orb.SetMediationInfo(new MediationInfo("<SDK key>", "<SDK version>", mediationUnits));
        Orb.SetSocialInfo(new SocialInfo("<app id>", "<client token>"), "0.1.1");
        Orb.Init();
    }

    /// <summary>
    /// Turns the reply into one line of text. A forceUpdate of 1 gives "Force: " and the message, 0
    /// gives "Not Force: " and the message, and another value gives null. An error is logged and
    /// shown, and start-up carries on after it.
    /// </summary>
    void CheckUpdate()
    {
        OrbApp.GetUpdate("en",
            update => GoOn(
                update.forceUpdate switch { 1 => "Force: " + update.message, 0 => "Not Force: " + update.message, _ => null }),
            () => GoOn("Nothing Update"),
            (_, error) =>
            {
                Log.Error(error);
                GoOn("Get Update Error: " + error);
            });

        // The common end of the three callbacks. Null leaves the label's present text standing.
        void GoOn(string? message)
        {
            ui.txtUpdateMessage.Value = message ?? ui.txtUpdateMessage.Value;
            InitOrb();
        }
    }

    void OnLoginSuccess()
    {
        ui.txtLoginStatus.Value = "Orb Logged";
        OrbUser.GetProperties(properties =>
        {
            // Without data the label keeps the text it already has.
            if (properties.data is not null)
                ui.txtIAPRevenue.Value = GeneralJson.Write(properties.data);
        }, (_, error) => Log.Error("OrbUser.GetProperties error: " + error));
    }
}
