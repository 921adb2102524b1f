/*
 * Runs the consent form in steps, each handing the same callback to the next. OnStart waits
 * briefly and calls InitConsent, which goes on through OnUpdated and OnDismissed. The callback
 * given by OnStart sets IsGDPRLoaded, and that ends the routine of CMPSceneController.
 */
namespace Stovetide.Game;

/// <summary>Asks for consent to ads at the start of a run, until it has been given. Nothing waits for the answer.</summary>
public sealed class GDPRController : RunService<GDPRController>
{
    const string ConsentedKey = "gdpr_set_consented";
    const float StartDelay = 0.1f;

    static IConsentForm Form => Shared.Get<IConsentForm>();

    public bool IsSetConsented() => Prefs.GetInt(ConsentedKey) == 1;

    /// <summary>The callback does not run when the player refuses.</summary>
    public void InitConsent(Action? callback)
    {
        // Offline the callback runs at once but no consent is stored, so the next call asks again.
        if (IsSetConsented() || !Shared.Get<INetwork>().IsReachable)
        {
            callback?.Invoke();
            return;
        }
        var debugDevices = AdAccounts.consentDebug ? AdAccounts.consentTestDeviceIds : null;
        Form.Update(new ConsentRequest(UnderAgeOfConsent: false, debugDevices), error => OnUpdated(error, callback));
    }

    protected override void OnStart() =>
        After(StartDelay, () => InitConsent(() => CMPSceneController.Instance.IsGDPRLoaded = true));

    static void OnUpdated(string? error, Action? callback)
    {
        if (error is null)
        {
            Form.ShowIfRequired(formError => OnDismissed(formError, callback));
            return;
        }
        // A failed update still runs the callback, without saving consent.
        Log.Error($"Consent error update info: {error}");
        callback?.Invoke();
    }

    static void OnDismissed(string? error, Action? callback)
    {
        if (error is not null)
        {
            Log.Error($"Consent error load and show: {error}");
            callback?.Invoke();
        }
        else if (Form.CanRequestAds)
        {
            Log.Info("Consent can request ads");
            // The one place that stores consent; from then on InitConsent returns early and does
            // not touch the form.
            Prefs.SetInt(ConsentedKey, 1);
            callback?.Invoke();
        }
    }
}
