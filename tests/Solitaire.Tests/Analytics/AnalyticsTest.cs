/*
 * Gives the analytics tests a way to bring sinks up one by one and to ask which of them received
 * an event. A test calls StartAppPlatform, Start or both, or StartAllSinks, and then records
 * events.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Analytics;
using Solitaire.Services.RemoteConfig;
using Solitaire.Services.Startup;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Analytics;

/// <summary>The local services with nothing started, so that each test chooses which sinks are ready.</summary>
public abstract class AnalyticsTest : PlatformTest
{
    protected static EventLogger Logger => EventLogger.Instance;

    /// <summary>
    /// The flag is set before the event is raised, so listeners that read it find it ready.
    /// </summary>
    protected static void StartAppPlatform()
    {
        FirebaseInitializer.IsFirebaseInitialized = true;
        FirebaseInitializer.onFirebaseInitialized.Raise();
    }

    /// <summary>
    /// Names come in the order of the enum, as in "App Social", and an event nobody got gives an
    /// empty string.
    /// </summary>
    protected static string SinksThatGot(string name) =>
        string.Join(' ', Enum.GetValues<Sink>().Where(sink => sink.Events(name).Count > 0));

    protected void Start(params ISdkInitializer[] initializers)
    {
        // The tasks are not awaited; the two frames below let them finish.
        foreach (var initializer in initializers)
            initializer.Initialize().Forget();
        NextFrame();
        NextFrame();
    }

    protected void StartAllSinks()
    {
        StartAppPlatform();
        Start(new MetaInitializer(), new AmplitudeInitializer());
    }
}
