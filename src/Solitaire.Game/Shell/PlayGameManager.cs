/*
 * Runs silent or requested sign-ins through the platform service and funnels both into one
 * handler. That handler stores the connection flag and player id on success, then raises signals.
 * The flag and the completion signal are per run, while the id belongs to this instance.
 */
using Solitaire.Platform.Accounts;
using Solitaire.PlayerData.Cloud;

namespace Solitaire.Shell;

/// <summary>Signs the player in, silently at start-up or when they ask, and announces every answer.</summary>
public sealed class PlayGameManager : SingletonInstance<PlayGameManager>
{
    public static Signal<SignInStatus> OnAuthenticationComplete => Run.Instance.AuthenticationComplete;
    public static bool IsConnectedToGooglePlayServices => Run.Instance.IsConnected;

    /// <summary>Empty until a sign-in succeeds.</summary>
    public string UserPlayID { get; private set; } = "";

    private static ISignIn Service => App.Current.Get<ISignIn>();

    public void InitializePlayGames() => Announce(Service.SignInSilently()).Forget();

    public void ManuallySignIn() => Announce(Service.SignIn()).Forget();

    public void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            // State is stored before either signal is raised, so handlers read the new values. The
            // cloud save login signal comes first, then the completion signal, which is also
            // raised for unsuccessful statuses.
            Run.Instance.IsConnected = Service.IsAuthenticated;
            UserPlayID = Service.PlayerId;
            CloudSaveManager.OnUserLoggedIn.Raise(UserPlayID);
        }
        OnAuthenticationComplete.Raise(status);
    }

    protected override void OnStart() => InitializePlayGames();

    private async Task Announce(Task<SignInStatus> attempt) => ProcessAuthentication(await attempt);

    private sealed class Run : PerRun<Run>
    {
        public readonly Signal<SignInStatus> AuthenticationComplete = new();
        public bool IsConnected;
    }
}
