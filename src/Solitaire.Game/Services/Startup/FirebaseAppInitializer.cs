/*
 * Checks the app platform's dependencies and goes on only if they are available. Any other status
 * returns false, which makes the rows that depend on this one fail without being tried.
 */
using Solitaire.Platform.Core;
using Solitaire.Platform.Diagnostics;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Services.Startup;

/// <summary>Starts the app platform, which messaging and remote configuration wait for.</summary>
public sealed class FirebaseAppInitializer : ISdkInitializer
{
    public async Task<bool> Initialize()
    {
        var status = await App.Current.Get<IAppPlatform>().CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The app platform's dependencies are {status}, so it is not safe to use.");
            return false;
        }
        // Set before the signal is raised, so that a listener reading the flag already finds it
        // true.
        FirebaseInitializer.IsFirebaseInitialized = true;
        FirebaseInitializer.onFirebaseInitialized.Raise();
        FirebaseInitializer.Instance.CheckLocalPN();
        App.Current.Get<CrashLog>().ReportUncaughtExceptionsAsFatal = true;
        return true;
    }
}
