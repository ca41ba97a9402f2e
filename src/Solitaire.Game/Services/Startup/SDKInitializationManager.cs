/*
 * Queues the table's rows and runs each in a routine of its own, around a shared status map, queue
 * and running count. InitializeAllSDKs fills the queue and starts a pass, which takes one viable
 * row at a time until the queue is empty. A row that ends records its status, runs its callbacks,
 * frees its slot and starts another pass. Passes may overlap, but a row leaves the queue before
 * its routine starts, so two passes cannot take the same one.
 */
using Solitaire.Platform;
using Solitaire.Shell;

namespace Solitaire.Services.Startup;

/// <summary>
/// Starts the outside services by priority, a few at a time. Every row ends exactly once, whether it succeeds, fails or
/// never answers, so the loader can count on it.
/// </summary>
public sealed class SDKInitializationManager(IReadOnlyList<SDKConfig> table)
    : SingletonInstance<SDKInitializationManager>
{
    public enum InitStatus
    {
        /// <summary>
        /// Must keep the value zero, which StatusOf returns for a name it does not know.
        /// </summary>
        NotStarted,
        Queued,
        Initializing,
        Completed,
        Failed,
        Timeout,
    }

    private const float InitializationTimeout = 30;
    private const float ResourceCheckInterval = 0.5f;
    private const float PauseAfterStart = 0.1f;
    private const string LogPrefix = "[SDKInit] ";

    private readonly Dictionary<string, InitStatus> _initializedSDKs = [];
    private readonly Dictionary<string, List<Action<bool>>> _pendingCallbacks = [];
    private readonly List<SDKConfig> _initializationRequests = [];
    private int _maxConcurrentInitializations;
    private int _currentConcurrentInits;
    private int _ended;
    private int _blocking;

    /// <summary>How many rows have ended, in whatever way.</summary>
    public static int InitializedSdkCount => Instance._ended;

    /// <summary>
    /// Zero until InitializeAllSDKs has run; with the rows of SdkTable it becomes 6, four critical
    /// and two high.
    /// </summary>
    public static int TotalBlockingSdkCount => Instance._blocking;

    /// <summary>
    /// Takes half the processors within a cap set by memory: 3072 MB and 8 processors give 4, cut
    /// to 2, while a single processor gives 0, raised to 1.
    /// </summary>
    public static int CalculateOptimalConcurrency(Device device) =>
        device.MemoryMegabytes switch
        {
            < 2048 => 1,
            < 4096 => Math.Clamp(device.ProcessorCount / 2, 1, 2),
            _ => Math.Clamp(device.ProcessorCount / 2, 1, 3),
        };

    public InitStatus StatusOf(string sdkName) => _initializedSDKs.GetValueOrDefault(sdkName);

    public void InitializeAllSDKs()
    {
        // TryAdd refuses a known name, so a repeated call queues nothing twice. ToList is needed
        // because a second lazy walk, for the blocking count, would find every name taken.
        var fresh = table.Where(row => _initializedSDKs.TryAdd(row.name, InitStatus.Queued)).ToList();
        _initializationRequests.AddRange(fresh);
        _blocking += fresh.Count(row => row.IsBlocking);
        StartPass();
    }

    /// <summary>
    /// Runs once, with its success, when that row ends, unless <paramref name="owner"/> has gone by then. It never runs
    /// for a row that has ended already.
    /// </summary>
    public void AddPendingCallback(string sdkName, SceneObject owner, Action<bool> callback) =>
        _pendingCallbacks[sdkName] = [.. _pendingCallbacks.GetValueOrDefault(sdkName, []), owner.Owned(callback)];

    protected override void OnCreate()
    {
        base.OnCreate();
        _maxConcurrentInitializations = CalculateOptimalConcurrency(Device.Current);
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            StartPass();
    }

    private void StartPass() => StartRoutine(ProcessInitializationQueue());

    private IEnumerator ProcessInitializationQueue()
    {
        while (_initializationRequests.Count > 0)
        {
            var pause = ResourceCheckInterval;
            if (_currentConcurrentInits >= _maxConcurrentInitializations)
                Log.Warning(LogPrefix + "Still initializing SDK Queue");
            else if (FindNextViableRequest() is { } row)
            {
                _initializationRequests.Remove(row);
                StartRoutine(InitializeSDKAsync(row));
                pause = PauseAfterStart;
            }
            yield return Wait.RealSeconds(pause);
        }
    }

    /// <summary>
    /// Looks only at the most urgent level still queued, in queue order, so a waiting row holds
    /// back the later levels. The queue must not be empty, or Min throws.
    /// </summary>
    private SDKConfig? FindNextViableRequest()
    {
        var level = _initializationRequests.Min(row => row.priority);
        return _initializationRequests.Find(row => row.priority == level && (HasLostADependency(row) || CanStart(row)));
    }

    private bool HasLostADependency(SDKConfig row) =>
        row.dependencies.Any(name => StatusOf(name) is InitStatus.Failed or InitStatus.Timeout);

    /// <summary>
    /// Once its dependencies are complete, a row needs either an idle manager or the right to
    /// share. Adjust, high and bound to the main thread, waits for a count of 0; RemoteConfig,
    /// being critical, may run beside Messaging.
    /// </summary>
    private bool CanStart(SDKConfig row) =>
        row.dependencies.All(name => StatusOf(name) == InitStatus.Completed)
        && (
            _currentConcurrentInits == 0
            || (row.canInitConcurrently && (!row.requiresMainThread || row.priority == Priority.Critical))
        );

    private IEnumerator InitializeSDKAsync(SDKConfig row)
    {
        _currentConcurrentInits++;
        _initializedSDKs[row.name] = InitStatus.Initializing;

        // A row that lost a dependency fails without its initializer being called, yet takes the
        // same path, so it is still counted and its callbacks run.
        var attempt = HasLostADependency(row) ? Task.FromResult(false) : Attempt(row);
        if (!attempt.IsCompleted)
            yield return Wait.Until(() => attempt.IsCompleted, InitializationTimeout);

        // The outcome is read only from a finished task. An attempt that timed out is not
        // cancelled here, and its later result is ignored.
        var success = attempt.IsCompleted && attempt.Outcome;
        _ended++;
        if (attempt.IsCompleted)
            _initializedSDKs[row.name] = success ? InitStatus.Completed : InitStatus.Failed;
        else
        {
            _initializedSDKs[row.name] = InitStatus.Timeout;
            Log.Warning($"{LogPrefix}SDK {row.name} initialization timed out");
        }
        ExecuteCallbacks(row.name, success);
        _currentConcurrentInits--;
        StartPass();
    }

    /// <summary>
    /// Turns an exception into false, even one thrown before the initializer's first await, so the
    /// calling routine still reaches its bookkeeping and frees the slot.
    /// </summary>
    private static async Task<bool> Attempt(SDKConfig row)
    {
        var failed = $"{LogPrefix}SDK {row.name} initialization failed: ";
        try
        {
            return await row.initializer.Initialize();
        }
        catch (ServiceException exception)
        {
            Log.Error(failed + exception.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, failed);
        }
        return false;
    }

    private void ExecuteCallbacks(string sdkName, bool success)
    {
        // The list is taken out before it is run, so its callbacks cannot run a second time; it is
        // null when nobody registered.
        _pendingCallbacks.Remove(sdkName, out var callbacks);
        foreach (var callback in callbacks ?? [])
        {
            try
            {
                callback(success);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{LogPrefix}Callback execution failed for {sdkName}: ");
            }
        }
    }
}
