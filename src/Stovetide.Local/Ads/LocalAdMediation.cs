/*
 * Plays the part of an ad network with two long-lived units, one for videos and one for
 * interstitials, and a new banner for each request. Callers subscribe to the unit they are handed
 * and learn from its events what became of an ad. Starting scripts how initialisation turns out.
 */
namespace Stovetide.Local;

/// <summary>Serves pretend videos, interstitials and a banner, and earns nothing.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public Scripted Starting { get; } = new();
    public LocalAdUnit Videos { get; } = new(isVideo: true);
    public LocalAdUnit Interstitials { get; } = new(isVideo: false);
    public bool IsInitialised { get; private set; }

    public void Initialise(string sdkKey, Action completed) => Starting.Reply(answer =>
    {
        // Set before completed runs, so the callback can already read it as true. On failure
        // completed is not called.
        IsInitialised = answer.Succeeded;
        if (IsInitialised)
            completed();
    }, Answer<bool> () => true, needsNetwork: false);

    /// <summary>
    /// The id is stored in the one shared unit, so the latest id asked for names later impressions.
    /// </summary>
    public IAdUnit Rewarded(string unitId) => Videos.Serving(unitId);

    public IAdUnit Interstitial(string unitId) => Interstitials.Serving(unitId);

    public IAdBanner CreateBanner(string unitId, Color background, IReadOnlyDictionary<string, string> extraParameters) =>
        new Banner(unitId, background);

    public void ShowDebugger() =>
        FloatNotificationPanelController.Spawn($"Video ready: {Videos.IsReady}. Interstitial ready: {Interstitials.IsReady}.");

    sealed class Banner(string unitId, Color background) : IAdBanner
    {
        Node? shown;

        public event Action<AdEvent>? Reported;
        public event Action<AdInfo?>? RevenuePaid;

        public void Show()
        {
            // Showing a visible banner again reports no second impression.
            if (shown is not null)
                return;
            shown = AdCard.ShowBanner(background);
            Reported?.Invoke(AdEvent.Displayed);
            RevenuePaid?.Invoke(LocalAdUnit.Impression(unitId, "BANNER"));
        }

        public void Hide()
        {
            shown?.Destroy();
            shown = null;
        }
    }
}
