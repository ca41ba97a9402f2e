namespace Solitaire.Platform.RemoteConfig;

/// <summary>Reads give the activated values, and the defaults for the keys that those lack.</summary>
public interface IRemoteConfigService : IRemoteConfig
{
    /// <summary>Newer values have been fetched, and wait to be activated. It carries their keys.</summary>
    Signal<IReadOnlyList<string>> Updated { get; }

    /// <exception cref="ServiceException">The defaults are not set.</exception>
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>False when the server had nothing to give.</summary>
    /// <exception cref="ServiceException">The request failed.</exception>
    Task<bool> Fetch();

    /// <summary>Puts the fetched values in force.</summary>
    Task Activate();
}
