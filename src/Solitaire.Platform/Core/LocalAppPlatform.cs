/*
 * Answers through the service settings, under a separate service name for each request. A
 * ServiceException becomes Unavailable in the dependency check, but passes through to whoever asks
 * for the token, which is built from the device's id.
 */
namespace Solitaire.Platform.Core;

/// <summary>It needs nothing, and no push message ever arrives.</summary>
public sealed class LocalAppPlatform(ServiceSettings settings, Device device) : IAppPlatform
{
    public const string Service = "platform";
    public const string MessagingService = "messaging";

    public async Task<DependencyStatus> CheckDependencies()
    {
        try
        {
            return await settings.Answer(Service, () => DependencyStatus.Available);
        }
        catch (ServiceException)
        {
            return DependencyStatus.Unavailable;
        }
    }

    public Task<string> GetMessagingToken() => settings.Answer(MessagingService, () => "local-" + device.Id);
}
