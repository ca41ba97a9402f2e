using Solitaire.Platform;
using Solitaire.Platform.AppStore;
using Solitaire.Shell;

namespace Solitaire.Services.Rating;

/// <summary>Hands a happy player over to the store's own review.</summary>
public sealed class IARManager : SceneSingleton<IARManager>
{
    public void AskForReview() => Review(App.Current.Get<IAppStore>()).Forget();

    private static async Task Review(IAppStore store)
    {
        try
        {
            await store.LaunchReviewFlow(await store.RequestReviewFlow());
        }
        catch (ServiceException)
        {
            // The player has given their stars, and did not ask for this.
        }
    }
}
