using Solitaire.Analytics;
using Solitaire.Platform.RemoteConfig;
using Solitaire.Services.RemoteConfig;

namespace Solitaire.Services.Startup;

/// <summary>Fetches the remote values and has them handed out. If it fails, the defaults are handed out instead.</summary>
public sealed class RemoteConfigInitializer : ISdkInitializer
{
    public const string Row = "RemoteConfig";

    public async Task<bool> Initialize()
    {
        UserProperties.Instance.SetUserPropertiesOnStart();

        var service = App.Current.Get<IRemoteConfigService>();
        await service.SetDefaults(FirebaseInitializer.Defaults);
        FirebaseInitializer.Service = service;
        if (await service.Fetch())
            await service.Activate();

        FirebaseInitializer.Live?.OnRemoteConfigInitialized();
        return true;
    }
}
