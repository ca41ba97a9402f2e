namespace Solitaire.Platform.AppStore;

/// <summary>Publishes no review and installs nothing, and its dialogs say so. A pending update is a switch.</summary>
public sealed class LocalAppStore(ServiceSettings settings) : IAppStore
{
    public const string ReviewService = "review";
    public const string UpdateService = "update";

    private static IServiceScreens Screens => App.Current.Get<IServiceScreens>();

    public Task<ReviewInfo> RequestReviewFlow() => settings.Answer(ReviewService, () => new ReviewInfo());

    public Task LaunchReviewFlow(ReviewInfo review) => Screens.ShowReview();

    public Task<UpdateInfo> GetUpdateInfo() => settings.Answer(UpdateService, () => settings.Update);

    public Task StartImmediateUpdate(UpdateInfo update) => Screens.ShowUpdate();
}
