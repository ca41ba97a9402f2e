using Solitaire.Analytics;
using Solitaire.Board;
using Solitaire.Features.Journey;
using Solitaire.Gameplay.Moves;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Timers;

namespace Solitaire.Gameplay.Table;

/// <summary>The ways out of a deal. Each stores what is wanted next and reloads the game scene.</summary>
public static class RestartLevel
{
    // A second press in the same frame must not count the game twice.
    private static bool IsLeaving => App.Current.Scenes.IsSwitching;

    public static int GetLevelIndex() => DataHandler.Instance.DifficultyDeterminer.DetermineDifficulty();

    public static void OnClick(int difficulty, bool isDailyChallenge)
    {
        JourneyMenuController.StopEvent(reloadRequired: false);
        CurrentSceneHandler.Instance.LoadNewGameLevel(difficulty, isDailyChallenge);
    }

    public static void OnClickFromButton() => OnClick(GetLevelIndex(), isDailyChallenge: false);

    public static void WinPanelNewDeal()
    {
        DataHandler.Instance.IsNewDealClicked = true;
        OnClickFromButton();
    }

    /// <summary>Gives the game up. It counts as lost only if it was really begun.</summary>
    public static void FailedLevel()
    {
        if (IsLeaving)
            return;
        var table = BoardHandler.Instance;
        // A game that is already won has been counted, and has moved the prepared deals on.
        if (!table.IsGameEnded)
            RecordGiveUp(table);
        OnClickFromButton();
    }

    public static void OnReplayLevel()
    {
        JourneyMenuController.StopEvent(reloadRequired: false);
        SaveManager.Instance.DeleteSavedData();
        SaveManager.Instance.DeleteChallengeData();
        if (MoveHandler.Instance.Moves > 0)
            StatsHandler.Instance.ReplayStarted();
        else
            DealPrefs.LastGameReplayed = false;
        DealPrefs.IsReplayRequested = true;
        CurrentSceneHandler.Instance.StartLoadAndSwitchToScene(CurrentSceneHandler.Instance.CurrentSceneType);
    }

    private static void RecordGiveUp(BoardHandler table)
    {
        if (table.IsPrimedGame)
            PlayerPrefsConstant.GameLevelCounter.IncrementValue();
        if (MoveHandler.Instance.Moves > 0 && Timer.Instance.Time > 0)
        {
            StatsHandler.Instance.ResetStreak();
            StatsHandler.Instance.GameLost();
        }
        var basic = EventLogger.Instance.GetBasicData();
        GameFlowEvents.Instance.OnLevelEnd.Raise(basic.ToLevelInfo());
        EventLogger.Instance.RecordGameEnd(new NewBestScoreBoolEvent(0, 0, 0), basic, 0, table.GameEventName, "Failed");
    }
}
