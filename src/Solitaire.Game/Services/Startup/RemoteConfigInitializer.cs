using Solitaire.Analytics;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Services.Startup;

/// <summary>
/// Fetches the remote values and has them handed out. The row ends once the fetch has: the activation and the hand-out
/// may follow it. If it fails, the defaults are handed out instead.
/// </summary>
public sealed class RemoteConfigInitializer : ISdkInitializer
{
    public const string Row = "RemoteConfig";

    public async Task<bool> Initialize()
    {
        UserProperties.Instance.SetUserPropertiesOnStart();

        var service = App.Current.Get<IRemoteConfigService>();
        await service.SetDefaults(FirebaseInitializer.Defaults);
        FirebaseInitializer.Service = service;
        FetchComplete(service, await service.Fetch()).Forget();
        return true;
    }

    private static async Task FetchComplete(IRemoteConfigService service, bool isFetched)
    {
        try
        {
            if (isFetched)
                await service.Activate();
        }
        finally
        {
            FirebaseInitializer.Live?.OnRemoteConfigInitialized();
        }
    }
}
