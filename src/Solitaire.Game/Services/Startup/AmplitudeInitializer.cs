/*
 * Publishes the analytics service as AmplitudeSDKHandler.Default and then initializes it through
 * that property, so the assignment has to come first. The result is true once the call returns;
 * only an exception, which SDKInitializationManager catches, makes the row fail.
 */
using Solitaire.Analytics;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Shell;

namespace Solitaire.Services.Startup;

/// <summary>Starts product analytics.</summary>
public sealed class AmplitudeInitializer : ISdkInitializer
{
    public Task<bool> Initialize()
    {
        var settings = ServiceSettings.Current.Analytics;
        AmplitudeSDKHandler.Default = App.Current.Get<IProductAnalytics>();
        AmplitudeSDKHandler.Default.Initialize(
            new(
                settings.ProductApiKey,
                settings.ProductServer,
                GameConfig.UserId,
                TracksSessions: true,
                Logs: true,
                UploadPeriod: TimeSpan.FromSeconds(50),
                MinTimeBetweenSessions: TimeSpan.FromSeconds(10)
            )
        );
        return Task.FromResult(true);
    }
}
