/*
 * Load answers through the Loading script with a new ad or an error text, and the ad then tells
 * its story through events. A successful Show puts up the card and raises Opened and
 * ImpressionRecorded, leaving Paid and Closed for when the card closes. A failed one raises only
 * FailedToOpen.
 */
namespace Stovetide.Local;

/// <summary>Serves a pretend ad for the opening of the game.</summary>
public sealed class LocalAppOpenAds : IAppOpenAds
{
    /// <summary>Unless it succeeds, there is no ad to be had.</summary>
    public Scripted Loading { get; } = new();

    /// <summary>
    /// Read when an ad is shown, so it also affects ads that were loaded earlier.
    /// </summary>
    public bool FailsToOpen { get; set; }

    public void Load(string unitId, Action<IAppOpenAd?, string?> loaded) =>
        Loading.Reply<Ad>(answer => loaded(answer.Value, answer.Succeeded ? null : answer.Error), () => new Ad(this));

    sealed record Response(bool HasLoadedAdapter, string AdSourceName) : IAdResponse;

    sealed class Ad(LocalAppOpenAds service) : IAppOpenAd
    {
        static readonly AdValue PretendValue = new(10_000, "USD");

        public event Action<AdValue>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? FailedToOpen;

        // The card leads nowhere.
        public event Action? Clicked { add { } remove { } }

        public IAdResponse Response { get; } = new Response(true, LocalAdUnit.NetworkName);
        public bool CanShow { get; private set; } = true;

        public void Destroy() => CanShow = false;

        public void Show()
        {
            // Cleared before the outcome is chosen, so a failed opening uses up the ad too.
            CanShow = false;
            if (service.FailsToOpen)
            {
                Scripted.Later(0, () => FailedToOpen?.Invoke("The stand-in was told to fail."));
                return;
            }
            // Whatever the card passes on closing is ignored: Paid comes before Closed either way.
            AdCard.Show(isVideo: false, _ =>
            {
                Paid?.Invoke(PretendValue);
                Closed?.Invoke();
            });
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
        }
    }
}
