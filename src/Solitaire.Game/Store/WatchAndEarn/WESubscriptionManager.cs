/*
 * Keeps the store's answer about the golden pass for the current run and passes it on. Both entry
 * points go through Report, which stores the answer, raises the matching signal and then
 * OnInitialized. WEManager waits for that last signal before it starts the pass.
 */
namespace Solitaire.Store.WatchAndEarn;

/// <summary>Whether the player has the golden pass, as the store last reported it.</summary>
public static class WESubscriptionManager
{
    public static bool IsSubscribed => Run.Instance.IsSubscribed;
    public static bool IsInitialized => Run.Instance.IsInitialized;
    public static Signal OnSubscriptionActivated => Run.Instance.Activated;
    public static Signal OnSubscriptionDeactivated => Run.Instance.Deactivated;

    /// <summary>Raised after every report of the store.</summary>
    public static Signal OnInitialized => Run.Instance.Initialized;

    public static void OnSubscribed()
    {
        // Comes first, so that the handlers of the report find the ads already removed.
        StoreHandler.RemoveAds();
        Report(isSubscribed: true);
    }

    public static void IsNoLongerSubscribed() => Report(isSubscribed: false);

    private static void Report(bool isSubscribed)
    {
        // Stored before any signal, because handlers such as WEPopup.Present read it back.
        Run.Instance.IsSubscribed = isSubscribed;
        (isSubscribed ? OnSubscriptionActivated : OnSubscriptionDeactivated).Raise();
        OnInitialized.Raise();
        Run.Instance.IsInitialized = true;
    }

    private sealed class Run : PerRun<Run>
    {
        public bool IsSubscribed { get; set; }
        public bool IsInitialized { get; set; }
        public Signal Activated { get; } = new();
        public Signal Deactivated { get; } = new();
        public Signal Initialized { get; } = new();
    }
}
