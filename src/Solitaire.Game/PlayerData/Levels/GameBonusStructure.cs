/*
 * Holds the coin tables that ProgressionManager looks up when it works out what a win pays. A key
 * is the last value that still gets its coins, so level 10 pays 10, level 11 already pays 12, and
 * any level past 100 falls to the -1 entry and pays 20.
 */
namespace Solitaire.PlayerData.Levels;

/// <summary>The coins that a win pays. Each table goes from a threshold to coins, and -1 stands for all above.</summary>
public sealed record GameBonusStructure
{
    /// <summary>
    /// Builds a new object on each read, so changing the tables of one result leaves the next one
    /// as listed here.
    /// </summary>
    public static GameBonusStructure BuiltIn =>
        new()
        {
            CoinRewardForLevelThreshold = new()
            {
                [10] = 10,
                [25] = 12,
                [50] = 15,
                [100] = 18,
                [-1] = 20,
            },
            PerfectGameBonus = 5,
            CoinRewardForTimeThresholdSeconds = new()
            {
                [120] = 5,
                [180] = 3,
                [300] = 1,
                [-1] = 0,
            },
            CoinRewardForEfficiencyMoves = new()
            {
                [70] = 8,
                [90] = 5,
                [120] = 3,
                [160] = 1,
                [-1] = 0,
            },
        };

    public Dictionary<int, int> CoinRewardForLevelThreshold { get; set; } = [];
    public int PerfectGameBonus { get; init; }
    public Dictionary<int, int> CoinRewardForTimeThresholdSeconds { get; set; } = [];
    public Dictionary<int, int> CoinRewardForEfficiencyMoves { get; set; } = [];
}
