/*
 * Publishes the house ads' static events and holds their handlers. The handlers sit in one Events
 * object from Shared.State, so the accessors pass its fields by reference to Subscribe and
 * Unsubscribe, and the rest of the controller raises them from there.
 */
namespace Stovetide.Game.Sdk;

public sealed partial class AdInhouseController
{
    public static event Action<OrbAdsData> OnAdOpenedEvent
    {
        add => Subscribe(ref Listeners.Opened, value);
        remove => Unsubscribe(ref Listeners.Opened, value);
    }

    public static event Action<OrbAdsData, Exception> OnAdOpenFailEvent
    {
        add => Subscribe(ref Listeners.OpenFailed, value);
        remove => Unsubscribe(ref Listeners.OpenFailed, value);
    }

    /// <summary>A show found no creative of its kind.</summary>
    public static event Action<Exception> OnAdLoadFailEvent
    {
        add => Subscribe(ref Listeners.LoadFailed, value);
        remove => Unsubscribe(ref Listeners.LoadFailed, value);
    }

    public static event Action<OrbAdsData> OnAdClickEvent
    {
        add => Subscribe(ref Listeners.Clicked, value);
        remove => Unsubscribe(ref Listeners.Clicked, value);
    }

    public static event Action<OrbAdsData> OnAdCloseEvent
    {
        add => Subscribe(ref Listeners.Closed, value);
        remove => Unsubscribe(ref Listeners.Closed, value);
    }

    static Events Listeners => Shared.State<Events>();

    static void Subscribe<T>(ref T? handlers, T handler) where T : Delegate
    {
        // Combining reads the field and writes it back; without the lock, two subscribers on
        // different threads could lose one handler.
        lock (Listeners)
            handlers = (T)Delegate.Combine(handlers, handler);
    }

    static void Unsubscribe<T>(ref T? handlers, T handler) where T : Delegate
    {
        // Removes one occurrence, so a handler added twice must be removed twice. Removing the
        // last one leaves null, which is why the events are raised with ?.Invoke.
        lock (Listeners)
            handlers = (T?)Delegate.Remove(handlers, handler);
    }

    sealed class Events
    {
        /// <summary>
        /// These are plain delegate fields because an event could neither be passed by ref nor
        /// raised from the enclosing class.
        /// </summary>
        public Action<OrbAdsData>? Opened;
        public Action<OrbAdsData, Exception>? OpenFailed;
        public Action<Exception>? LoadFailed;
        public Action<OrbAdsData>? Clicked;
        public Action<OrbAdsData>? Closed;
    }
}
