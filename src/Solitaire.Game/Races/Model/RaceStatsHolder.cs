/*
 * Keeps the win and loss counts of the races in one dictionary under a single save key. A change
 * loads the dictionary, replaces one entry and writes it all back, and GoalBasedStateCondition
 * reads the counts to see whether an edge is open.
 */
using Solitaire.PlayerData.Storage;

namespace Solitaire.Races.Model;

/// <summary>The wins and losses that the chain goes by. Nothing is cached, as a cloud restore may replace them.</summary>
public static class RaceStatsHolder
{
    private static SaveMetadata Key => new(SavingConstants.RaceWinTracker, "-");

    /// <summary>
    /// A race without an entry gives the default, 0 wins and 0 losses.
    /// </summary>
    public static DifficultyStat GetRaceStat(string raceId) => LoadStats().GetValueOrDefault(raceId);

    public static void WonRace(string raceId) => SaveData(raceId, GetRaceStat(raceId).AddWin());

    public static void LostRace(string raceId) => SaveData(raceId, GetRaceStat(raceId).AddLoss());

    public static void ResetStat(string raceId) => SaveData(raceId, default);

    public static void ResetAllStats() => SaveSystem.AppendToSave(Key, new Dictionary<string, DifficultyStat>());

    private static Dictionary<string, DifficultyStat> LoadStats() =>
        SaveSystem.GetData<Dictionary<string, DifficultyStat>>(Key) ?? [];

    private static void SaveData(string raceId, DifficultyStat stat)
    {
        var stats = LoadStats();
        stats[raceId] = stat;
        SaveSystem.AppendToSave(Key, stats);
    }
}
