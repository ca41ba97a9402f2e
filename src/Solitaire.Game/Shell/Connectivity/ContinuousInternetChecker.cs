using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Connectivity;

/// <summary>Looks at the network every few seconds for the whole run, and announces when it comes or goes.</summary>
public sealed class ContinuousInternetChecker : SingletonInstance<ContinuousInternetChecker>
{
    private const float PollSeconds = 5;

    /// <summary>Raised with the new state.</summary>
    public static Signal<bool> InternetConnectionChanged => Run.Instance.Changed;

    protected override void OnStart() => StartRoutine(StartChecks());

    private static IEnumerator StartChecks()
    {
        var isConnected = MyUtils.IsInternetAvailable();
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (MyUtils.IsInternetAvailable() == isConnected)
                continue;
            isConnected = !isConnected;
            InternetConnectionChanged.Raise(isConnected);
        }
    }

    private sealed class Run : PerRun<Run>
    {
        public Signal<bool> Changed { get; } = new();
    }
}
