using Solitaire.PlayerData.Statistics;
using Solitaire.Shell.Settings;

namespace Solitaire.Gameplay.Table;

/// <summary>The figures of the game just won, the records it broke and the experience it earned.</summary>
public sealed class GameEndDataCalculation
{
    private const int FirstWinXp = 10;
    private const int WinXp = 5;
    private const int RecordXp = 10;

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
        var best = stats.BestStats;
        (LastScore, LastMoves, LastTimeInSecs) = (score, moves, timeInSecs);
        IsScoreRecordBroken = score > best.BestScoreBeforeDeal(SettingsManager.Instance.ScoringMode);
        IsMovesRecordBroken = moves < best.fewestMoves;
        IsTimeRecordBroken = timeInSecs < best.fastestTime;
        XpData =
            stats.CombinedWinCount > 0
                ? [.. LaterWinXp(stats.CurrentStats.currentStreak)]
                : [new("Win Bonus", FirstWinXp)];
    }

    private static int StreakXp(int streak) =>
        streak switch
        {
            >= 10 => 30,
            >= 7 => 25,
            >= 3 => 10,
            2 => 5,
            _ => 0,
        };

    private IEnumerable<LevelXPData> LaterWinXp(int streak)
    {
        yield return new("Win Bonus", WinXp);
        if (IsScoreRecordBroken)
            yield return new("New Best Score", RecordXp);
        if (IsMovesRecordBroken)
            yield return new("New Best Moves", RecordXp);
        if (IsTimeRecordBroken)
            yield return new("New Best Time", RecordXp);
        if (StreakXp(streak) is > 0 and var xp)
            yield return new($"Current Streak {streak}", xp);
    }
}
