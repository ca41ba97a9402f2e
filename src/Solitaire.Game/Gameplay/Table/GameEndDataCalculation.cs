/*
 * Compares a finished game with the best figures in StatsHandler and turns the outcome into a list
 * of experience lines. CalculateStatsForGameEnd fills every property in one go, and the total is
 * summed from the list on each read. Until it has run, the list is empty and the records read as
 * unbroken.
 */
using Solitaire.PlayerData.Statistics;
using static Solitaire.PlayerData.Levels.XpRewardsConstants;

namespace Solitaire.Gameplay.Table;

/// <summary>The figures of the game just won, the records it broke and the experience it earned.</summary>
public sealed class GameEndDataCalculation
{
    private const int FirstWinXp = 10;

    public IReadOnlyList<LevelXPData> XpData { get; private set; } = [];
    public int TotalXpGiven => XpData.Sum(entry => entry.xp);
    public bool IsScoreRecordBroken { get; private set; }
    public bool IsMovesRecordBroken { get; private set; }
    public bool IsTimeRecordBroken { get; private set; }
    public int LastScore { get; private set; }
    public int LastMoves { get; private set; }
    public int LastTimeInSecs { get; private set; }

    /// <summary>Call it before the win is counted in the statistics.</summary>
    public void CalculateStatsForGameEnd(int score, int moves, int timeInSecs)
    {
        var stats = StatsHandler.Instance;
        var best = stats.FetchCurrentBestStatsForWinPanel();
        (LastScore, LastMoves, LastTimeInSecs) = (score, moves, timeInSecs);
        // Equalling a record does not break it: a higher score, but fewer moves and less time, are
        // needed.
        IsScoreRecordBroken = score > best.Score;
        IsMovesRecordBroken = moves < best.Moves;
        IsTimeRecordBroken = timeInSecs < best.Time;
        // The first win earns one line of 10, whatever records it broke. LaterWinXp reads the
        // three flags, so they must be set before this point.
        XpData =
            stats.CombinedWinCount > 0
                ? [.. LaterWinXp(stats.CurrentStats.currentStreak)]
                : [new("Win Bonus", FirstWinXp)];
    }

    /// <summary>
    /// The first arm that fits wins, so the limits must run downwards: a streak of 8 skips the
    /// first arm and stops at the second, while 0 or 1 earns nothing.
    /// </summary>
    private static int StreakXp(int streak) =>
        streak switch
        {
            >= 10 => CURRENT_STREAK_ABOVE_9,
            >= 7 => CURRENT_STREAK_UPTO_9,
            >= 3 => CURRENT_STREAK_UPTO_6,
            2 => CURRENT_STREAK_UPTO_2,
            _ => 0,
        };

    private IEnumerable<LevelXPData> LaterWinXp(int streak)
    {
        yield return new("Win Bonus", WIN_A_GAME);
        if (IsScoreRecordBroken)
            yield return new("New Best Score", BEST_SCORE);
        if (IsMovesRecordBroken)
            yield return new("New Best Moves", NEW_BEST_MOVES);
        if (IsTimeRecordBroken)
            yield return new("New Best Time", NEW_BEST_TIME);
        if (StreakXp(streak) is > 0 and var xp)
            yield return new($"Current Streak {streak}", xp);
    }
}
