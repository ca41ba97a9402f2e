using Solitaire.Platform.Ads;
using Solitaire.Platform.Analytics;
using Solitaire.Platform.AppStore;
using Solitaire.Platform.Attribution;
using Solitaire.Platform.Bundles;

namespace Solitaire.Platform;

/// <summary>The player's services.json: the hosts, keys and switches of the outside services.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public static ServiceSettings Current => App.Current.Get<ServiceSettings>();

    /// <summary>The network counts as unreachable.</summary>
    public bool Offline { get; set; }

    /// <summary>Where the cloud save is kept, if not in account/cloud. A relative path starts at the data folder.</summary>
    public string CloudFolder { get; set; } = "";

    public BundleStorage BundleStorage { get; set; } = new();
    public AnalyticsSettings Analytics { get; set; } = new();
    public AttributionSettings Attribution { get; set; } = new();
    public AdUnits AdUnits { get; set; } = new();

    /// <summary>The player lives where their consent to ads must be open to review.</summary>
    public bool ConsentRegion { get; set; }

    public const string BuiltInSupportAddress = "support-{platform}@zevo.example";

    /// <summary>Where support mail goes. "{platform}" stands for the name of the system.</summary>
    public string SupportAddress { get; set; } = BuiltInSupportAddress;

    /// <summary>The host and the tracker token of the link in an invitation.</summary>
    public string ShareHost { get; set; } = "play.zevo.example";
    public string ShareTracker { get; set; } = "a1b2c3d4";

    public string LeaderboardId { get; set; } = "wins";

    /// <summary>What the store says when it is asked for a newer version.</summary>
    public UpdateInfo Update { get; set; } = new();

    /// <summary>Services that are told to misbehave, by name.</summary>
    public Dictionary<string, ServiceFault> Faults { get; set; } = [];

    public ServiceFault FaultOf(string service) => Faults.GetValueOrDefault(service);

    /// <summary>
    /// How every local service answers: once, on the next frame, unless it has been told to fail or to hang.
    /// </summary>
    /// <exception cref="ServiceException">The service has been told to fail.</exception>
    public async Task<T> Answer<T>(string service, Func<T> answer)
    {
        await Answer(service);
        return answer();
    }

    /// <inheritdoc cref="Answer{T}"/>
    public async Task Answer(string service)
    {
        var fault = FaultOf(service);
        await (fault == ServiceFault.Hang ? new TaskCompletionSource().Task : Tasks.NextFrame());
        if (fault == ServiceFault.Fail)
            throw new ServiceException($"The {service} service failed, as {FileName} tells it to.");
    }
}
