/*
 * Takes the reports of the table and other features, passes each change to the statistics, and
 * tells the services that follow them. Booster use is counted twice: for the round, in preferences
 * that outlive a restart, and in the lasting statistics. When a game ends, the round's counts and
 * the comparison with the old bests are captured first, then the result is recorded, and then the
 * round's counts are cleared. Cumulative Vegas scoring runs apart from this, updating its total
 * with each charge and gain.
 */
using Solitaire.Analytics;
using Solitaire.Board.Scoring;
using Solitaire.Features.DailyChallenge;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;
using Solitaire.Services.Leaderboard;
using Solitaire.Services.Notifications;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;

namespace Solitaire.PlayerData.Statistics;

// What the table and the other features report, and who hears of it.
public sealed partial class StatsHandler
{
    // Until a deal is charged, play goes on from the stored total: a resumed game has already paid.
    private int? _cummalativeVegasScore;

    /// <summary>The first move of a new game was made.</summary>
    public void GameStarted()
    {
        if (DateAndTime.IsCurrentTimeBetween(startHour: 6, 0, endHour: 7, 0))
            Prefs.Increment(EarlyBirdKey);
        if (DateAndTime.IsCurrentTimeBetween(startHour: 2, 0, endHour: 4, 0))
            Prefs.Increment(NightOwlKey);
        Record(stats => stats.IncrementGamesPlayed());
        // Taken at the first move as well, so the snapshot no longer describes the previous game.
        WinScreenCurrentGameData = CurrentGameData;
        NotificationManager.Instance.SetupNotification();
    }

    /// <summary>The first move of a second try, or of a journey level, was made.</summary>
    public void GameReplayed() => Record(stats => stats.IncrementGamesReplayed());

    public void ReplayStarted()
    {
        // The flag is set before the save that follows it.
        DealPrefs.LastGameReplayed = true;
        SaveStats();
    }

    public void ResetStreak()
    {
        // No snapshot is taken here, so WinScreenCurrentGameData keeps what it held.
        ResetCurrentRoundData();
        Record(stats => stats.currentStreak = 0);
    }

    public void GameLost()
    {
        Record(stats => stats.IncrementLostGames());
        NotificationManager.Instance.SetupNotification();
    }

    public void GameFinished(GameResult game, int xpEarned)
    {
        // Has to come before SubmitScore. With a best of 100 moves, a game of 90 is a new best
        // now, but once recorded it would be compared with its own 90 and fail.
        SetLastMoves(game);
        Record(stats => stats.SubmitScore(game, Scoring));
        if (game.IsWon)
            AdjustSetup.Instance.RecordLongestStreak(BestStats.longestStreak);
        GPGHandler.Instance.PostScore(CombinedWinCount);
        NotificationManager.Instance.SetupNotification();
        ReportGameWinEvents(xpEarned);
        SendNormalGameWin(CombinedWinCount);

        // The win screen's snapshot is already taken, so subscribers of OnGameWin can still read
        // this game's boosters from it, while the stored round counts are 0 by then.
        ResetCurrentRoundData();
        OnGameWin.Raise();
        SaveStats();
    }

    /// <summary>A challenge has a count of its own, and changes no best, total or streak.</summary>
    public void DailyChallengeGameFinished(GameResult game, ChallengeDay day)
    {
        // Fills in the last game's figures for display. The comparison is with the ordinary bests,
        // which this method leaves unchanged.
        SetLastMoves(game);
        SaveDailyChallenge.DailyChallengeCompleted(day.d, day.m, day.y);
        Record(stats => stats.dailyChallengesWon = Counts.Add(stats.dailyChallengesWon, 1));
        AdjustSetup.Instance.RecordDailyChallengeWinCount(BestStats.dailyChallengesWon);
        ResetCurrentRoundData();
    }

    /// <summary>A journey level was won. These are counted in the draw-one sets, whatever the draw mode.</summary>
    public void MiniGameFinished()
    {
        WinScreenCurrentGameData = CurrentGameData;
        // Each set writes its own counter to the preferences, so neither Record nor a save is
        // needed here.
        _currentStatsD1.IncrementJourneyCounter();
        _bestStatsD1.IncrementJourneyCounter();
        AdjustSetup.Instance.RecordMiniGameWinCount(JourneyWinCount);
        ResetCurrentRoundData();
    }

    public void JokerUsed() => BoosterUsed(JokersInGameKey, stats => stats.IncrementJokersUsed());

    public void WandUsed() => BoosterUsed(WandsInGameKey, stats => stats.IncrementWandsUsed());

    public void HintUsed() => BoosterUsed(HintsInGameKey, stats => stats.IncrementHintMovesUsed());

    public void UndoMoveUsed() => BoosterUsed(UndosInGameKey, stats => stats.IncrementUndoMovesUsed());

    /// <summary>Charges a new deal, and gives its starting score.</summary>
    public int SetupNewCumulativeVegasScore()
    {
        // Both sets note their best before the charge, as later gains in this deal can raise it
        // and hide that a new best was made.
        CurrentStats.NoteCumulativeBest();
        BestStats.NoteCumulativeBest();
        // The charge is taken from the stored total and may lead below zero: from 0, the deal
        // starts at minus the stake.
        return UpdateCumulativeVegasScore(Counts.Add(CurrentStats.vegasCumulativeScore, -ScoringTable.VegasStake));
    }

    /// <summary>
    /// With nothing held in this run and 40 stored, adding 5 gives 45; the next amount is added to
    /// that held 45.
    /// </summary>
    public int AddCumulativeVegasScore(int amount) =>
        UpdateCumulativeVegasScore(Counts.Add(_cummalativeVegasScore ?? CurrentStats.vegasCumulativeScore, amount));

    public void IncrementRaceGamesPlayed() => TotalRacesPlayed++;

    /// <summary>
    /// Increment returns the new sum, so the total earned is reported and not the amount just
    /// added.
    /// </summary>
    public void AddAchievementPoints(int amount) =>
        AdjustSetup.Instance.RecordBadgePointsEarned(Prefs.Increment(AchievementPointsKey, amount));

    /// <summary>
    /// The flag is stored once in each set, so all are written and saved; otherwise the answer
    /// would depend on which set is asked.
    /// </summary>
    public void UpdateBoughtAllThemes(bool value)
    {
        foreach (var stats in AllSets)
            stats.isBoughtAllThemes = value;
        SaveStatsAll();
    }

    /// <summary>
    /// Clears only the counts of the round. The lasting booster totals in the statistics stay, and
    /// callers that need the round's counts take their snapshot first.
    /// </summary>
    private static void ResetCurrentRoundData()
    {
        foreach (var key in (string[])[JokersInGameKey, WandsInGameKey, HintsInGameKey, UndosInGameKey])
            Prefs.SetInt(key, 0);
    }

    /// <summary>
    /// The round's count goes straight to the preferences, so a game resumed in another run still
    /// knows which boosters were used.
    /// </summary>
    private void BoosterUsed(string inGameKey, Action<Stats> count)
    {
        Prefs.Increment(inGameKey);
        Record(count);
    }

    /// <summary>
    /// Sets the held total and the recorded one together, so that the next gain goes on from the
    /// same number.
    /// </summary>
    private int UpdateCumulativeVegasScore(int score)
    {
        _cummalativeVegasScore = score;
        Record(stats => stats.UpdateVegasCumulativeScore(score));
        return score;
    }

    /// <summary>
    /// Must run before the round's counts are cleared and before the game is recorded, since it
    /// reads both the counts and the old bests.
    /// </summary>
    private void SetLastMoves(GameResult game)
    {
        WinScreenCurrentGameData = CurrentGameData;
        // Only a higher score is a new best, not an equal one. For cumulative scoring the best
        // noted at the start of the deal is used, because the stored one may have risen to this
        // very score.
        _lastScore = (game.Score, game.Score > CurrentStats.BestScoreBeforeDeal(Scoring));
        _lastMoves = (game.Moves, CurrentStats.IsFewestMoves(game.Moves));
        _lastTime = (game.Time, CurrentStats.IsFastestTime(game.Time));
    }

    /// <summary>
    /// Relies on SetLastMoves having run for this game: the new-best marks, sent as 1 or 0, come
    /// from its comparison and are not worked out again.
    /// </summary>
    private void ReportGameWinEvents(int xpEarned)
    {
        var basic = EventLogger.Instance.GetBasicData();
        var gameEvent = BoardHandler.Instance.GameEventName;
        var newBests = new NewBestScoreBoolEvent(
            _lastMoves.IsNewBest ? 1 : 0,
            _lastScore.IsNewBest ? 1 : 0,
            _lastTime.IsNewBest ? 1 : 0
        );
        AdjustSetup.Instance.TriggerGameWinEvent(basic, gameEvent);
        GameFlowEvents.Instance.OnLevelEnd.Raise(basic.ToLevelInfo());
        EventLogger.Instance.RecordGameEnd(newBests, basic, xpEarned, gameEvent, "Won");
    }

    private static void SendNormalGameWin(int winCount)
    {
        AdjustSetup.Instance.RecordNormalGameWin(winCount);
        if (AdjustSetup.IsWinMilestone(winCount))
            EventLogger.Instance.RecordNormalGameCustomName($"WIN_COUNT_{winCount}");
    }
}
