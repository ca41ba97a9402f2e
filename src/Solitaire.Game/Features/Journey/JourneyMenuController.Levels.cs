using Solitaire.Ads;
using Solitaire.Board.Scoring;
using Solitaire.Features.DailyChallenge;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.States;

namespace Solitaire.Features.Journey;

// Into a level and out of it again. The level reaches its deal through activeCondition and a reload of the scene.
public sealed partial class JourneyMenuController
{
    private const float ShortSlideSeconds = 0.25f;
    private const float SlideSeconds = 0.5f;

    private Payout? _wonLevel;

    private bool IsPlayingNextLevel => JourneyController.activeCondition == activeLevel + 1 && !progressLocked;

    /// <summary>Starts a level, counted from 0.</summary>
    public static void StartEvent(int index)
    {
        SettingsManager.Instance.SetScorindModeNoMessage(ScoringMode.Standard);
        // Or the deal after the journey would be that old challenge.
        ChallengeDay.Current = null;
        JourneyController.activeCondition = index + 1;
        JourneyController.OnFailResetCompletion();
        LoadJourneyScene();
    }

    public static void StopEvent(bool reloadRequired)
    {
        if (!JourneyController.isDataLoaded)
            return;
        JourneyController.OnFailResetCompletion();
        JourneyController.activeCondition = 0;
        if (reloadRequired)
            ReloadScene();
    }

    public static void LoadJourneyScene() => ReloadScene();

    public static void ReloadScene()
    {
        SaveManager.Instance.DeleteSavedData();
        LeaveMap();
        CurrentSceneHandler.Instance.StartLoadAndSwitchToScene(CurrentSceneHandler.Instance.CurrentSceneType);
    }

    public void StartEventFromReplayBtn() => StartEvent(JourneyController.activeCondition - 1);

    /// <summary>Leaves the journey for an ordinary deal.</summary>
    public void NewDeal()
    {
        LeaveMap();
        RestartLevel.OnClickFromButton();
    }

    /// <summary>Gives up the level on the table, so that there is no board to go back to.</summary>
    public void SetBackButtonToReloadScene()
    {
        StopEvent(reloadRequired: false);
        _onBack = NewDeal;
    }

    /// <summary>The map moves on only after the crown and the coins. A player who quits before that keeps the level too.</summary>
    public void KeepWin()
    {
        if (!IsPlayingNextLevel)
            return;
        var (journey, progress) = (JourneyController.currentName, activeLevel + 1);
        _wonLevel = Payout.Owe(this, () => PlayerPrefsConstant.SaveJourneyProgress(journey, progress));
    }

    /// <summary>Takes over from the win panel: moves the player one level along the road, and stores that.</summary>
    public void StartGameWin()
    {
        Open();
        StopAllRoutines();
        StartRoutine(GameWinRoutine());
        MoveHandler.Instance.DisableBlockRaycast();
    }

    private static void LeaveMap()
    {
        GameStateManager.DisableMenuState(MenuStates.JOURNEY_PANEL);
        AdsHandler.Instance.SetMrecContext(false);
    }

    private IEnumerator GameWinRoutine()
    {
        // The level that was just won is still the current one, and starting it again would lose the win.
        _playButton.Interactable = _backButton.Interactable = _moduleLocation.Interactable = false;
        yield return Wait.While(() => Transition.InBetweenTransition);

        // Only the next level moves the road on: one that is played again, even with the last level left, moves nothing.
        if (IsPlayingNextLevel && activeLevel >= JourneyProgress.tempLevelNumber)
        {
            Advance();
            Add(new JourneyWeekCompletedRoutine(_topSection.Sprite));
        }
        else if (IsPlayingNextLevel)
        {
            yield return Wait.Seconds(0.75f);
            yield return SlideToNextLevel();
            yield return Wait.Seconds(ShortSlideSeconds);
            Advance();
            AudioManager.Instance.PlaySfx("pop");
            GlideToActiveModule();
        }

        JourneyController.activeCondition = 0;
        RefreshPlayButton();
        _backButton.Interactable = _moduleLocation.Interactable = true;
        _onBack += ReloadScene;
    }

    /// <summary>A module that has been scrolled out of view has no slider to move.</summary>
    private IEnumerator SlideToNextLevel()
    {
        if (_activeModules.Find(module => module.isActiveModule) is not { } active)
            yield break;
        var (isLeaving, next) = (active.AtFinalIndex(), active.Index + 1);
        yield return active.UpdateSlider(isLeaving ? ShortSlideSeconds : SlideSeconds, minimalSliderUpdate: false);
        if (isLeaving && ModuleInView(next) is { } entered)
            yield return entered.UpdateSlider(ShortSlideSeconds, minimalSliderUpdate: true);
    }

    /// <summary>Brings all of it into view, so that a sticker is seen as it develops.</summary>
    private void GlideToActiveModule()
    {
        var top = (JourneyProgress.ModuleOf(activeLevel) + 1) * JourneyModule.ModuleHeight;
        var offset = Math.Clamp(_variableHeightScroll.totalHeight - top, 0, _scrollView.MaxOffset);
        _scrollView.ScrollTo(offset, SlideSeconds, Ease.InOutSine);
    }

    private void Advance()
    {
        _wonLevel?.Pay();
        PlayerPrefsConstant.SaveJourneyProgress(JourneyController.currentName, ++activeLevel);
        ReInit();
    }
}
