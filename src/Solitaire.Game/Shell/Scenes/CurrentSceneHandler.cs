/*
 * Knows which kind of scene is open and carries out the moves between the game and the tutorial.
 * Callers first leave their wishes in the preferences, the saved data and ChallengeDay, because
 * the next scene is built from nothing and can learn of them only there. StartLoadAndSwitchToScene
 * then makes the change. The win animation is different: it is laid over the open scene and taken
 * away again, and nothing is stored for it.
 */
using Solitaire.Analytics;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Table;
using Solitaire.Gameplay.WinAnimations;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Audio;
using Solitaire.Store;

namespace Solitaire.Shell.Scenes;

/// <summary>Tells which kind of scene is open, and is the one place that switches scenes.</summary>
public sealed class CurrentSceneHandler(SceneTypes sceneType) : SceneSingleton<CurrentSceneHandler>
{
    private const float ClickSoundSeconds = 0.2f;

    /// <summary>
    /// False also while no handler is alive, since the pattern does not match null.
    /// </summary>
    public static bool IsTutorial => Live is { CurrentSceneType: SceneTypes.HowToPlay };

    public SceneTypes CurrentSceneType => sceneType;

    private static SceneManager Scenes => App.Current.Scenes;

    /// <summary>Leaves the tutorial: for a new deal the first time, and back to the saved game after that.</summary>
    public void MarkOnboardingDone()
    {
        // Read before the flag is set on the next line, or the first visit could not be told from
        // a later one.
        var wasDone = DealPrefs.IsOnboardingDone;
        DealPrefs.IsOnboardingDone = true;
        if (wasDone)
            StartLoadAndSwitchToScene(SceneTypes.Game);
        else
            LoadNewGameLevel(DealPrefs.KeepDifficulty, isDailyChallenge: false);
    }

    /// <summary>Drops the game and deals another. For a challenge, its day must already be stored.</summary>
    public void LoadNewGameLevel(int difficulty, bool isDailyChallenge)
    {
        if (difficulty != DealPrefs.KeepDifficulty)
            Prefs.SetInt(DealPrefs.DifficultyKey, difficulty);
        // The day outlives the scene, so an ordinary deal has to clear it or it would pass for a
        // challenge.
        if (!isDailyChallenge)
            ChallengeDay.Current = null;
        // Saved data and the replay request must be gone before the switch, so that the next scene
        // finds no old game to take up.
        SaveManager.Instance.DeleteSavedData();
        SaveManager.Instance.DeleteChallengeData();
        DealPrefs.IsReplayRequested = false;
        StartLoadAndSwitchToScene(SceneTypes.Game);
    }

    public void StartLoadAndSwitchToScene(SceneTypes scene)
    {
        IAPLoadingUI.Live?.SetLoading(true);
        if (scene == SceneTypes.Game)
            Scenes.Load<GameScene>();
        else
            AutoLoadOnboarding();
    }

    public void AutoLoadOnboarding() => Scenes.Load<HowToPlayScene>();

    public void LoadOnboardingWithClickSound()
    {
        AudioManager.Instance.PlayTap();
        // The wait gives the tap sound time to be heard before the scene goes.
        this.After(ClickSoundSeconds, LoadOnboarding);
    }

    public void LoadOnboarding()
    {
        // Saved while the table still stands. This is the game that MarkOnboardingDone goes back
        // to when the tutorial was already done once.
        BoardHandler.Instance.SaveBoardState(isFirstTime: false);
        StartLoadAndSwitchToScene(SceneTypes.HowToPlay);
    }

    public void AddAnimationScene() => Scenes.LoadAdditive<AnimationScene>();

    public void DestroyAdditiveScene() => Scenes.Unload<AnimationScene>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, so that both spans end at the same moment.
        var now = Clock.UtcNow;
        EventLogger.Instance.TriggerLoadingTimeEvent(
            (now - InitializeEvents.Instance.StartTime).TotalSeconds,
            (now - InitializeEvents.Instance.FirstSceneLoadTime).TotalSeconds
        );
    }
}
