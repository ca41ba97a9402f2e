/*
 * Fetches the store's update details at start and keeps them for the two priority checks and for
 * starting the update. The signal is raised only after the answer is stored, since
 * AppForceUpdateUI reads forceUpdate while it builds its dialog.
 */
using Solitaire.Platform;
using Solitaire.Platform.AppStore;
using Solitaire.Shell;

namespace Solitaire.Services.Updates;

/// <summary>Asks the store, once a run, whether there is an update urgent enough to interrupt the player.</summary>
public sealed class AppForceUpdateSDK : SingletonInstance<AppForceUpdateSDK>
{
    /// <summary>
    /// With an update available, priority 3 or 4 is offered and can be closed; 5 and above is
    /// forced.
    /// </summary>
    private const int OfferedFrom = 3;
    private const int ForcedFrom = 5;

    private UpdateInfo _update = new();

    public Signal onAppForceUpdateRequired { get; } = new();
    public bool updateAvailable => _update is { Available: true, Priority: >= OfferedFrom };
    public bool forceUpdate => _update is { Available: true, Priority: >= ForcedFrom };

    private static IAppStore Store => App.Current.Get<IAppStore>();

    public void StartAppForceUpdate() => Store.StartImmediateUpdate(_update).Forget();

    protected override void OnStart() => Check().Forget();

    private async Task Check()
    {
        Log.Info("App Update :: STARTED");
        try
        {
            _update = await Store.GetUpdateInfo();
        }
        catch (ServiceException)
        {
            // A store failure leaves the initial value in place and raises nothing.
            return;
        }
        if (updateAvailable)
            onAppForceUpdateRequired.Raise();
    }
}
