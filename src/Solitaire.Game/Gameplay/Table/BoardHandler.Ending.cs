/*
 * Recognizes a won game and carries out its consequences. CheckIfGameEnded looks for four finished
 * foundations or a met journey goal and calls EndGame, after which IsGameEnded turns further
 * checks away. EndGame closes the game down, reports the result and ends in Celebrate, which leads
 * to the animation scene or straight to ShowGameEndScreen. A tutorial win branches off early to
 * its own panel.
 */
using Solitaire.Ads;
using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Scoring;
using Solitaire.Features.Journey;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Moves;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Menu;
using Solitaire.Shell.Panels;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;

namespace Solitaire.Gameplay.Table;

// Seeing the win, and everything that follows from it.
public sealed partial class BoardHandler
{
    private bool _isEndScreenShown;

    public GameEndDataCalculation GameEndData { get; } = new();

    public void CheckIfGameEnded()
    {
        if (IsGameEnded)
            return;
        // Foundations build up to the king, so a king on top means a full pile. An empty
        // foundation returns itself, which is no Card, and fails the test.
        var hasFourKings = GetAllBottomFoundationZones().TrueForAll(top => top is Card { Value: CardData.King });
        gameplayGuideCheckSignal.Raise();
        var hasMetGoal =
            JourneyController.IsPlaying
            && JourneyController.CheckCondition(_foundations, StockRef, MoveHandler.Instance);
        if (hasFourKings || hasMetGoal)
            EndGame();
    }

    /// <summary>Opens the win panel, after an ad if one is due. Only the first call of a deal does.</summary>
    public void ShowGameEndScreen()
    {
        if (_isEndScreenShown)
            return;
        _isEndScreenShown = true;
        // The panel is passed as both callbacks of the ad, so either of them leads on to it.
        if (isGameEndInsAllowed)
            AdsHandler.Instance.ShowInterstitialAd("INTER_GAME_END", this, _ => OpenWinPanel(), OpenWinPanel);
        else
            OpenWinPanel();

        static void OpenWinPanel() => UIManager.Instance.ShowGameEndPanel();
    }

    public void DeactivateAllCards() => _cards.ForEach(card => card.Active = false);

    private void EndGame()
    {
        DataHandler.Instance.LastGameId = GameID.ToString();
        DataHandler.Instance.LastGameSeed = GameSeed;
        // Set before the signal, so that listeners see the game as over. MoveHandler reads it too:
        // it stops the running queue and turns new commands away.
        IsGameEnded = true;
        OnGameEnded.Raise();
        RemoveJoker();
        // The tutorial leaves here, so it reports no result and plays no win animation.
        if (CurrentSceneHandler.IsTutorial)
        {
            DealPrefs.IsOnboardingDone = true;
            OnboardingHandler.Instance.ShowEndPanel();
            return;
        }

        if (IsPrimedGame)
            PlayerPrefsConstant.GameLevelCounter.IncrementValue();
        DealPrefs.IsGameStarted = false;
        // Stopped before ReportWin, which reads the final time from it.
        Timer.Instance.StopTimer();
        ReportWin();
        Celebrate();
        UIPanelManager.Instance.HideMenu(PanelType.PlayMenu);
        Prefs.SetInt(PlayerPrefsConstant.NOTIF_ELIGIBLE_FROM_NEXT_SESSION, 1);
    }

    private void ReportWin()
    {
        var game = new GameResult(
            ScoreCounter.Instance.Score,
            MoveHandler.Instance.Moves,
            Timer.Instance.Time,
            IsUndoUsed: MoveRecorder.Instance.undoMovesUsed != 0
        );
        // Has to run before the statistics are told, because GameFinished is given the
        // TotalXpGiven worked out here.
        GameEndData.CalculateStatsForGameEnd(game.Score, game.Moves, game.Time);
        // A win is counted in one place at most: an ordinary game first, then a journey level,
        // then a daily challenge. If none applies, no statistics are written.
        if (IsOrdinaryGame)
            StatsHandler.Instance.GameFinished(game, GameEndData.TotalXpGiven);
        else if (JourneyController.IsPlaying)
            StatsHandler.Instance.MiniGameFinished();
        else if (ChallengedDay is { } day)
            StatsHandler.Instance.DailyChallengeGameFinished(game, day);
    }

    /// <summary>
    /// When the animation scene is added, the end screen is not opened from here; otherwise it
    /// opens at once.
    /// </summary>
    private void Celebrate()
    {
        var isWanted = SettingsManager.Instance.IsWinAnimationEnabled;
        if (isWanted)
            DeactivateAllCards();
        // The remote value is an off switch: 0 leaves the animation on.
        if (isWanted && RemoteConfigConstants.WinAnimationEnabled == 0)
            CurrentSceneHandler.Instance.AddAnimationScene();
        else
            ShowGameEndScreen();
    }
}
