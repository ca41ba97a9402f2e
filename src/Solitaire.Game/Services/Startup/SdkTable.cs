/*
 * Describes each service's priority, limits and dependencies for SDKInitializationManager, which
 * works level by level and, within a level, takes the first row that can start. Each read of Rows
 * builds new rows and new initializers.
 */
using Solitaire.Ads;
using Solitaire.Ads.Audio;

namespace Solitaire.Services.Startup;

/// <summary>The outside services, in the order they are queued.</summary>
public static class SdkTable
{
    /// <summary>
    /// Shared by the row and those that depend on it, because the names must match: a dependency on
    /// an unknown name never completes, and its row would stay queued.
    /// </summary>
    private const string AppPlatform = "FirebaseApp";

    public static IReadOnlyList<SDKConfig> Rows =>
        [
            new("Sentry", Priority.Critical, new SentryInitializer()) { canInitConcurrently = false },
            new(AppPlatform, Priority.Critical, new FirebaseAppInitializer())
            {
                requiresMainThread = false,
                canInitConcurrently = false,
            },
            new("Messaging", Priority.Critical, new MessagingInitializer())
            {
                requiresMainThread = false,
                dependencies = [AppPlatform],
            },
            new(RemoteConfigInitializer.Row, Priority.Critical, new RemoteConfigInitializer())
            {
                dependencies = [AppPlatform],
            },
            new("Adjust", Priority.High, new AdjustInitializer()),
            new("Meta", Priority.High, new MetaInitializer()),
            new("ApplovinMax", Priority.Medium, new MaxInitializer()) { canInitConcurrently = false },
            new("Amplitude", Priority.Deferred, new AmplitudeInitializer()),
            new("AudioMob", Priority.Deferred, new AudioMobInitialize()),
        ];
}
