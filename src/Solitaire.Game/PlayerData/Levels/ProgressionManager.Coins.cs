/*
 * Works out the coins for a win from the current bonus tables and the figures that StatsHandler
 * keeps of the last game. With the built-in tables, level 10 won without boosters in 120 seconds
 * and 70 moves pays 10 + 5 + 5 + 8 = 28. Without a live handler or its three figures, only the
 * level's base reward is paid.
 */
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Statistics;

namespace Solitaire.PlayerData.Levels;

// What a win pays.
public sealed partial class ProgressionManager
{
    /// <summary>
    /// The key used when no threshold reaches the value: 301 seconds passes 300 and gets this
    /// entry. A table without it pays 0 there.
    /// </summary>
    private const int AboveAllThresholds = -1;

    public static GameBonusStructure CurrentGameBonusStructure
    {
        get => Run.Instance.Bonuses;
        set => Run.Instance.Bonuses = value;
    }

    /// <summary>The coins for the game just won: by level, with bonuses for no boosters, speed and few moves.</summary>
    public static int GetCoinRewardForLevel(int level) =>
        StatsHandler.Live?.FetchCurrentStatsForWinPanel() is [_, var moves, var time]
            ? Counts.Add(
                Counts.Add(Counts.Add(GetBaseReward(level), GetPerfectGameBonus()), GetSpeedBonus(time.Value)),
                GetMovesBonus(moves.Value)
            )
            : GetBaseReward(level);

    public static int GetBaseReward(int level) =>
        GetThresholdValue(CurrentGameBonusStructure.CoinRewardForLevelThreshold, level);

    /// <summary>
    /// Reads the snapshot that GameFinished takes before it clears the round's counts, so it still
    /// holds after the reset.
    /// </summary>
    public static int GetPerfectGameBonus() =>
        StatsHandler.Instance.WinScreenCurrentGameData == default ? CurrentGameBonusStructure.PerfectGameBonus : 0;

    public static int GetSpeedBonus(int timeTaken) =>
        GetThresholdValue(CurrentGameBonusStructure.CoinRewardForTimeThresholdSeconds, timeTaken);

    public static int GetMovesBonus(int movesUsed) =>
        GetThresholdValue(CurrentGameBonusStructure.CoinRewardForEfficiencyMoves, movesUsed);

    /// <summary>The entry of the lowest threshold that the value does not pass.</summary>
    public static int GetThresholdValue(IReadOnlyDictionary<int, int> map, int value) =>
        map.GetValueOrDefault(map.Keys.Order().FirstOrDefault(threshold => threshold >= value, AboveAllThresholds));

    private sealed class Run : PerRun<Run>
    {
        public GameBonusStructure Bonuses = GameBonusStructure.BuiltIn;
    }
}
