/*
 * Starts the attribution SDK with its token, the user ID, the social app ID and the callback
 * AdjustSetup provides, then requests tracking authorization and notifies AdjustSetup. Nothing is
 * awaited, so the row succeeds as soon as these calls return without throwing.
 */
using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Services.Attribution;
using Solitaire.Shell;

namespace Solitaire.Services.Startup;

/// <summary>Starts attribution.</summary>
public sealed class AdjustInitializer : ISdkInitializer
{
    public Task<bool> Initialize()
    {
        var settings = ServiceSettings.Current;
        var sdk = App.Current.Get<IAttributionSdk>();
        sdk.Start(
            new(
                settings.Attribution.AppToken,
                "production",
                GameConfig.UserId,
                settings.Analytics.SocialAppId,
                AdjustSetup.Instance.AttributionChangedCallback
            )
        );
        sdk.RequestTrackingAuthorization();
        AdjustSetup.Instance.OnInitialized();
        return Task.FromResult(true);
    }
}
