namespace Solitaire.Platform.AppStore;

/// <summary>The store that the game came from. A request that fails throws <see cref="ServiceException"/>.</summary>
public interface IAppStore
{
    Task<ReviewInfo> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewInfo review);

    Task<UpdateInfo> GetUpdateInfo();

    /// <summary>Runs the full-screen update. It ends when the player comes back without one.</summary>
    Task StartImmediateUpdate(UpdateInfo update);
}
