namespace Stovetide.Game.Sdk;

/// <summary>Logs what happens to house ads, for the rest of the run.</summary>
public sealed class OrbAdsEventController : Component
{
    protected override void OnCreated()
    {
        AdInhouseController.OnAdClickEvent += ad => Log.Info("Click Ad: " + FieldJson.Write(ad));
        AdInhouseController.OnAdOpenedEvent += ad => Log.Info("Opened Ad: " + FieldJson.Write(ad));
        AdInhouseController.OnAdCloseEvent += ad => Log.Info("Close Ad: " + FieldJson.Write(ad));
        AdInhouseController.OnAdLoadFailEvent += failure => Log.Error(failure.Message);
        AdInhouseController.OnAdOpenFailEvent += (ad, failure) => Log.Error($"Open Ad {ad.fileName} fail: {failure.Message}");
    }
}
