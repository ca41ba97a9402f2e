/*
 * Decides where the attribution comes from and keeps trying while there is none. SyncAttribution
 * takes the record in memory, else the one saved in preferences, else starts the retry routine;
 * without Firebase it goes to the routine at once. That routine waits, asks up to three times with
 * growing pauses, and then either declares failure or starts the fetcher. A lost connection ends
 * the asking and leaves a watch that calls for a new routine when it returns.
 */
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Connectivity;
using Solitaire.Shell.Utilities;

namespace Solitaire.Services.Attribution;

/// <summary>
/// Sees to it that an attribution is announced: this run's, an earlier run's or, after a few retries, an empty one.
/// </summary>
public sealed class AttributionManager : PerRun<AttributionManager>
{
    private const int MAX_RETRY = 3;
    private const float INITIAL_RETRY_DELAY = 5;
    private const float SecondsToAnswer = 10;

    private Routine? _retries;
    private IDisposable? _connectivityWatch;
    private int _retryCount;

    private static bool HasAttribution => AdjustSetup.AttributionData is not null;

    public static void SyncAttribution()
    {
        if (!FirebaseInitializer.IsFirebaseInitialized)
            Instance.StartRetries();
        else if (HasAttribution)
        {
            // A record has come, so a waiting retry must not go on to ask again.
            Instance._retries?.Stop();
            EventLogger.Instance.RecordAttributionStep("first_attempt");
            UserProperties.Instance.SyncAttributionDirectly();
        }
        else if (Json.TryRead(Prefs.GetString(PlayerPrefsConstant.ATTRIBUTION_DATA), out AttributionRecord? saved))
        {
            AdjustSetup.Instance.SetFromSavedAttribution(saved);
            UserProperties.Instance.SyncAttributionDirectly();
        }
        else
            Instance.StartRetries();
    }

    private static void DeclareFailure()
    {
        EventLogger.Instance.RecordAttributionStep("failed");
        UserProperties.Instance.SetFailedAttributionProperties();
    }

    private void StartRetries()
    {
        // One routine runs at a time; calls made while it is under way change nothing.
        if (_retries is null or { IsDone: true })
            _retries = App.Current.Persistent.StartRoutine(Retry());
    }

    // The service answers in real time: a full-screen ad, which stops game time, must not hold the tuning back.
    private IEnumerator Retry()
    {
        yield return Wait.RealSeconds(INITIAL_RETRY_DELAY);
        if (!HasAttribution && !MyUtils.IsInternetAvailable())
            RetryWhenConnected();
        else
            yield return AskRepeatedly();

        // Reached offline as well: failure is then declared while the watch stays in place for a
        // later run.
        if (AdjustSetup.AttributionData is not { } attribution)
        {
            DeclareFailure();
            yield break;
        }
        // Without the app platform nothing else announces it, and the tuning would never come.
        if (!FirebaseInitializer.IsFirebaseInitialized)
            AdjustSetup.OnAttributionReceived.Raise(attribution);
        // Null leaves any Adjust id that the fetcher already knows in place.
        AttributionFetcher.Instance.StartFetchingAttribution(null, Device.Current.Id);
    }

    private IEnumerator AskRepeatedly()
    {
        // The count is a field and isn't reset, so routines restarted after a lost connection
        // share the three attempts.
        while (_retryCount < MAX_RETRY)
        {
            // An attempt counts even when Firebase or the SDK isn't ready and nothing is asked.
            _retryCount++;
            if (HasAttribution)
                yield break;
            if (FirebaseInitializer.IsFirebaseInitialized && AdjustSetup.IsInitialized)
            {
                EventLogger.Instance.RecordAttributionStep($"attempt_{_retryCount}");
                UserProperties.Instance.SyncAdjustWithFirebase();
            }

            yield return Wait.RealSeconds(SecondsToAnswer);
            if (HasAttribution)
                yield break;
            if (!MyUtils.IsInternetAvailable())
            {
                RetryWhenConnected();
                yield break;
            }
            // The pause doubles: 5, 10, then 20 seconds after attempts 1, 2 and 3.
            yield return Wait.RealSeconds(INITIAL_RETRY_DELAY * (1 << (_retryCount - 1)));
        }
    }

    private void RetryWhenConnected()
    {
        // Drops an earlier watch first, so that one change of connection is not handled by
        // several.
        _connectivityWatch?.Dispose();
        _connectivityWatch = ContinuousInternetChecker.InternetConnectionChanged.Subscribe(
            App.Current.Persistent,
            isConnected =>
            {
                if (!isConnected)
                    return;
                StartRetries();
                _connectivityWatch?.Dispose();
            }
        );
    }
}
