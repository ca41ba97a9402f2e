/*
 * Keeps the counters, bests and streaks of one set, and changes them in memory as games and
 * boosters are reported. The values marked Stored are what LoadStats, SaveStats and the JSON
 * methods go through, with the prefix keeping the preference keys of different sets apart.
 * SubmitScore folds in a finished game, but games played and lost are counted by calls of their
 * own. Anything that needs to know whether a game set a new best has to ask before SubmitScore,
 * which overwrites the old best.
 */
using Solitaire.Board.Scoring;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Cloud;

namespace Solitaire.PlayerData.Statistics;

/// <summary>One set of statistics, and the rules that fold a game into it. Unless told otherwise, its owner saves it.</summary>
public sealed partial class Stats(string prefix)
{
    /// <summary>
    /// Part of every preference key. Changing it moves no values: the next load or save simply uses
    /// the new keys.
    /// </summary>
    private string _prefix = prefix;

    /// <summary>
    /// Renaming a stored property changes its name in the JSON and, where no key is given, its
    /// preference key too, so values saved before would no longer be found.
    /// </summary>
    [Stored]
    public bool isBoughtAllThemes { get; set; }

    [Stored]
    public int gamesPlayed { get; set; }

    [Stored]
    public int gamesWon { get; set; }

    [Stored]
    public int lostGames { get; set; }

    [Stored]
    public int gamesReplayed { get; set; }

    [Stored]
    public int winsWithoutUndo { get; set; }

    /// <summary>
    /// The key serves the preferences only; the JSON uses the property's name.
    /// </summary>
    [Stored("highestStandardScore")]
    public int bestStandardScore { get; set; }

    [Stored]
    public int totalStandardScore { get; set; }

    [Stored("highestVegasScore")]
    public int bestVegasScore { get; set; }

    [Stored]
    public int totalVegasScore { get; set; }

    /// <summary>
    /// The first cumulative deal starts at 0 less the stake, so a best of 0 would already stand
    /// above it. LoadStats and ResetStats apply this fallback; a newly made object holds 0 until
    /// then.
    /// </summary>
    [Stored("highestVegasCumulativeScore", -ScoringTable.VegasStake)]
    public int bestVegasCumulativeScore { get; set; }

    [Stored("cumulativeVegasScore")]
    public int vegasCumulativeScore { get; set; }

    /// <summary>0 until a game has been finished.</summary>
    [Stored]
    public int fewestMoves { get; set; }

    [Stored]
    public int totalMoves { get; set; }

    /// <summary>In seconds, and 0 until a game has been finished.</summary>
    [Stored]
    public int fastestTime { get; set; }

    [Stored]
    public int totalTime { get; set; }

    [Stored]
    public int longestTime { get; set; }

    [Stored]
    public int currentStreak { get; set; }

    [Stored]
    public int longestStreak { get; set; }

    [Stored]
    public int losingStreak { get; set; }

    [Stored]
    public int longestLosingStreak { get; set; }

    [Stored]
    public bool lastGameWon { get; set; }

    [Stored]
    public int jokersUsed { get; set; }

    [Stored]
    public int magicWandsUsed { get; set; }

    [Stored]
    public int dailyChallengesPlayed { get; set; }

    [Stored]
    public int pastDailyChallengesPlayed { get; set; }

    [Stored]
    public int dailyChallengesWon { get; set; }

    [Stored]
    public int totalUndoCounter { get; set; }

    [Stored]
    public int totalHintCounter { get; set; }

    /// <summary>
    /// IncrementJourneyCounter builds the preference key from this name, so giving the attribute
    /// another key would make it write where LoadStats does not read.
    /// </summary>
    [Stored]
    public int journeyWinCounter { get; set; }

    public int WinPercentage => ShareOfGames(gamesWon);
    public int LossPercentage => ShareOfGames(lostGames);

    // Stored, because the deal may be resumed in another run.
    private string CumulativeBestBeforeDealKey => _prefix + "highestVegasCumulativeScoreBeforeDeal";

    public void SetPrefix(string prefix) => _prefix = prefix;

    /// <summary>The score that the running deal has to beat.</summary>
    public int BestScoreBeforeDeal(ScoringMode mode) =>
        mode switch
        {
            ScoringMode.Standard => bestStandardScore,
            ScoringMode.Vegas => bestVegasScore,
            _ => Math.Min(bestVegasCumulativeScore, Prefs.GetInt(CumulativeBestBeforeDealKey, int.MaxValue)),
        };

    /// <summary>The cumulative best rises move by move, so a deal notes where it stood at its start.</summary>
    public void NoteCumulativeBest() => Prefs.SetInt(CumulativeBestBeforeDealKey, bestVegasCumulativeScore);

    /// <summary>
    /// A tie is no new best: with 90 stored, 90 moves gives false and 89 gives true. The 0 of an
    /// empty set accepts any count.
    /// </summary>
    public bool IsFewestMoves(int moves) => fewestMoves == 0 || moves < fewestMoves;

    public bool IsFastestTime(int time) => fastestTime == 0 || time < fastestTime;

    public void IncrementGamesPlayed() => gamesPlayed = Counts.Add(gamesPlayed, 1);

    public void DecrementGamesPlayed() => gamesPlayed = Counts.Add(gamesPlayed, -1);

    public void IncrementGamesReplayed() => gamesReplayed = Counts.Add(gamesReplayed, 1);

    public void IncrementJokersUsed() => jokersUsed = Counts.Add(jokersUsed, 1);

    public void IncrementWandsUsed() => magicWandsUsed = Counts.Add(magicWandsUsed, 1);

    public void IncrementHintMovesUsed() => totalHintCounter = Counts.Add(totalHintCounter, 1);

    public void IncrementUndoMovesUsed() => totalUndoCounter = Counts.Add(totalUndoCounter, 1);

    /// <summary>
    /// Leaves currentStreak alone. That is ended by SubmitScore with a lost game, or by
    /// StatsHandler.ResetStreak.
    /// </summary>
    public void IncrementLostGames()
    {
        lostGames = Counts.Add(lostGames, 1);
        losingStreak = Counts.Add(losingStreak, 1);
        longestLosingStreak = Math.Max(longestLosingStreak, losingStreak);
    }

    /// <summary>This one saves itself.</summary>
    public void IncrementJourneyCounter() =>
        Prefs.SetInt(_prefix + nameof(journeyWinCounter), journeyWinCounter = Counts.Add(journeyWinCounter, 1));

    public void UpdateStandardScore(int score)
    {
        bestStandardScore = Math.Max(bestStandardScore, score);
        totalStandardScore = Counts.Add(totalStandardScore, score);
    }

    public void UpdateVegasScore(int score)
    {
        bestVegasScore = Math.Max(bestVegasScore, score);
        totalVegasScore = Counts.Add(totalVegasScore, score);
    }

    /// <summary>
    /// The score is the running total, not one deal's gain, so it replaces the stored one. With a
    /// best of 20, a total of 30 makes the best 30 in mid-deal; BestScoreBeforeDeal then still
    /// answers with the 20 that was noted at the start.
    /// </summary>
    public void UpdateVegasCumulativeScore(int score)
    {
        bestVegasCumulativeScore = Math.Max(bestVegasCumulativeScore, score);
        vegasCumulativeScore = score;
    }

    /// <summary>
    /// Takes won and lost games alike: totals, fewest moves and times change for both, and only the
    /// counts and streaks below depend on IsWon.
    /// </summary>
    public void SubmitScore(GameResult game, ScoringMode mode)
    {
        if (mode == ScoringMode.Standard)
            UpdateStandardScore(game.Score);
        else if (mode == ScoringMode.Vegas)
            UpdateVegasScore(game.Score);
        else
            UpdateVegasCumulativeScore(game.Score);

        totalMoves = Counts.Add(totalMoves, game.Moves);
        totalTime = Counts.Add(totalTime, game.Time);
        if (IsFewestMoves(game.Moves))
            fewestMoves = game.Moves;
        if (IsFastestTime(game.Time))
            fastestTime = game.Time;
        longestTime = Math.Max(longestTime, game.Time);

        if (game.IsWon)
        {
            gamesWon = Counts.Add(gamesWon, 1);
            winsWithoutUndo = Counts.Add(winsWithoutUndo, game.IsUndoUsed ? 0 : 1);
            currentStreak = Counts.Add(currentStreak, 1);
            losingStreak = 0;
        }
        // Comes before the streak is cleared, so that a loss after 4 wins still leaves at least 4
        // as the longest.
        longestStreak = Math.Max(longestStreak, currentStreak);
        if (!game.IsWon)
            currentStreak = 0;
    }

    /// <summary>The player's reset, saved at once. Themes, undos, hints and journey wins are left as they are.</summary>
    public void ResetStats()
    {
        // The loop below sets every stored value to its fallback, these four included, so they are
        // set aside first and put back before the save.
        var kept = (isBoughtAllThemes, totalUndoCounter, totalHintCounter, journeyWinCounter);
        foreach (var stat in All)
            stat.Set(this, stat.Fallback);
        (isBoughtAllThemes, totalUndoCounter, totalHintCounter, journeyWinCounter) = kept;
        SaveStats();
        CloudSaveManager.Instance.UpdateLocalHeader();
    }

    /// <summary>
    /// The cast avoids integer division, which would give 0 for any share below one. The result is
    /// cut, not rounded: 2 of 3 games is 66. A started game counts as played before it is won or
    /// lost, so the two shares need not add up to 100.
    /// </summary>
    private int ShareOfGames(int count) => gamesPlayed == 0 ? 0 : (int)((float)count / gamesPlayed * 100);
}
