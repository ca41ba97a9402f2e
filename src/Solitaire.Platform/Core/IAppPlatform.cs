namespace Solitaire.Platform.Core;

/// <summary>What analytics, remote configuration, messaging and the cloud stand on.</summary>
public interface IAppPlatform
{
    /// <summary>Whether everything that those services need is there.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>The token under which push messages would reach this installation.</summary>
    /// <exception cref="ServiceException">There is none to be had.</exception>
    Task<string> GetMessagingToken();
}
