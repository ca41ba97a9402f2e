/*
 * Initializes the social service unless that is already done, then reads its state again to decide
 * both the activation and the row's result.
 */
using Solitaire.Platform.Analytics;

namespace Solitaire.Services.Startup;

/// <summary>Starts the social service.</summary>
public sealed class MetaInitializer : ISdkInitializer
{
    public async Task<bool> Initialize()
    {
        var social = App.Current.Get<ISocialSdk>();
        if (!social.IsInitialized)
            await social.Initialize();
        if (social.IsInitialized)
            social.ActivateApp();
        return social.IsInitialized;
    }
}
