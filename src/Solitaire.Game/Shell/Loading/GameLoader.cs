using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Features.Onboarding;
using Solitaire.Platform;
using Solitaire.Platform.Accounts;
using Solitaire.PlayerData.Cloud;
using Solitaire.Services.RemoteConfig;
using Solitaire.Services.Startup;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Loading;

/// <summary>Sees the game through start-up, and hands over to the game scene. No service can hold it up for long.</summary>
public sealed class GameLoader(LoadingBarUI loadingBar, Label loadingStatus) : Node
{
    private const float BarWhenServicesStarted = 0.75f;
    private const float BarWhenDealsLoaded = 0.8f;
    private const float StatusSeconds = 0.25f;
    private const float ServiceLimitSeconds = 10;

    private bool _hasCompletedAuthentication;
    private bool _isUserAuthenticated;

    /// <summary>Goes to the tutorial in place of the game. Start-up itself never does.</summary>
    public static void LoadOnboarding() => App.Current.Scenes.Load<HowToPlayScene>();

    protected override void OnCreate()
    {
        GameConfig.SetUserId();
        CloudSaveManager.Instance.HoldSaves();
        PlayGameManager.OnAuthenticationComplete.Subscribe(this, ProcessAuthentication);
    }

    protected override void OnStart() => StartRoutine(CheckIfProcessDone());

    private void ProcessAuthentication(SignInStatus status)
    {
        _isUserAuthenticated |= status == SignInStatus.Success;
        _hasCompletedAuthentication = true;
    }

    private IEnumerator CheckIfProcessDone()
    {
        yield return StartServices();
        loadingStatus.Text = "starting game...";
        // The pause leaves the frames nearly idle: time to get the first calls of the game scene's code over with.
        _ = CodeWarmUp.Begin(typeof(GameLoader).Assembly, typeof(App).Assembly, typeof(Json).Assembly);
        yield return Wait.RealSeconds(StatusSeconds);
        yield return Until(() => DataHandler.Instance.IsLoadedGames);
        loadingBar.SetPercentage(BarWhenDealsLoaded);

        yield return CatchUpWithCloud();
        CloudSaveManager.Instance.ReleaseSaves();
        yield return Until(() => TDAnalyticsHandler.IsTDInitialized, ServiceLimitSeconds);
        loadingBar.SetPercentage(1);
        yield return LoadAndSwitchToScene();
    }

    private IEnumerator StartServices()
    {
        SDKInitializationManager.Instance.InitializeAllSDKs();
        var total = SDKInitializationManager.TotalBlockingSdkCount;
        while (SDKInitializationManager.InitializedSdkCount < total)
        {
            loadingBar.SetPercentage(BarWhenServicesStarted * SDKInitializationManager.InitializedSdkCount / total);
            // Read once a frame, at its end, when the rows that ended in it have been counted; so the pause after the
            // last one counts from the start of the frame that ended it.
            yield return Wait.EndOfFrame;
        }
        if (total > 0)
            loadingBar.SetPercentage(BarWhenServicesStarted);
    }

    // If the game starts without the cloud's answer, neither copy of the progress may overwrite the other later on.
    private IEnumerator CatchUpWithCloud()
    {
        yield return Until(() => _hasCompletedAuthentication, ServiceLimitSeconds);
        if (!_hasCompletedAuthentication)
            CloudSaveManager.Instance.AbandonRestore();
        if (!_isUserAuthenticated)
            yield break;

        var load = LoadCloudData();
        load.Forget();
        yield return Until(() => load.IsCompleted, ServiceLimitSeconds);
        if (!load.IsCompleted)
            CloudSaveManager.Instance.AbandonRestore();
    }

    // Each wait tests once a frame, from the next frame on, so what has already come is not waited for.
    private static IEnumerator Until(Func<bool> condition, float limitSeconds = float.PositiveInfinity)
    {
        if (!condition())
            yield return Wait.Until(condition, limitSeconds);
    }

    private static async Task LoadCloudData()
    {
        if (FirebaseInitializer.IsFirebaseInitialized && MyUtils.IsInternetAvailable())
            await CloudSaveManager.Instance.LoadAllData();
    }

    private static IEnumerator LoadAndSwitchToScene()
    {
        var scenes = App.Current.Scenes;
        yield return scenes.LoadAdditive<GameScene>();
        scenes.Active = scenes.Find<GameScene>();
        scenes.Unload<LoadingScene>();
    }
}
