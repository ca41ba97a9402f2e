/*
 * Gathers the statistics, experience and progress counters into one record, and restores them from
 * it. The statistics come as four JSON texts from the live StatsHandler; on the way back all four
 * are parsed before any is saved. The lifetime totals are not in the record but are worked out
 * again from the two best sets.
 */
using Solitaire.Features.Journey;
using Solitaire.Platform;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Levels;
using Solitaire.PlayerData.Statistics;
using static Solitaire.PlayerData.Storage.PlayerPrefsConstant;

namespace Solitaire.PlayerData.Cloud;

/// <summary>The four sets of statistics, the experience, and how far the player has come.</summary>
public sealed class StatsCloudSaveDataHandler : ICloudData
{
    public string GetSaveName() => "StatsSave";

    /// <summary>
    /// The pattern needs a live handler and exactly four texts, in this order. Anything else gives
    /// null, which leaves the cloud's document alone.
    /// </summary>
    public object? GetSaveData() =>
        StatsHandler.Live?.GetJsonStatsForCloud() is [var currentD1, var currentD3, var bestD1, var bestD3]
            ? new CloudData(
                currentD1,
                currentD3,
                bestD1,
                bestD3,
                Prefs.GetInt(ProgressionManager.XpKey),
                GameLevelCounter.GetValue(),
                GameStartedCounter.GetPrefs(),
                GetJourneyProgress(JourneyPrimer.currentId)
            )
            : null;

    public bool HandleData(string document)
    {
        // One unreadable set rejects the whole document, before anything is written. Each prefix
        // must go with its own set, as Stats.FromJson receives it along with the text.
        if (
            !Json.TryRead(document, out CloudData? data)
            || !TryRead(data.CurrentStatsD1, "cD1_", out var currentD1)
            || !TryRead(data.CurrentStatsD3, "cD3_", out var currentD3)
            || !TryRead(data.BestStatsD1, "bD1_", out var bestD1)
            || !TryRead(data.BestStatsD3, "bD3_", out var bestD3)
        )
            return false;

        foreach (var stats in new[] { currentD1, currentD3, bestD1, bestD3 })
            stats?.SaveStats();
        // Only the best sets count, and one that is absent adds 0: 40 wins in the first and no
        // second set make 40.
        Prefs.SetInt(StatsHandler.TotalWinCountKey, Lifetime(stats => stats.gamesWon));
        Prefs.SetInt(StatsHandler.TotalGamesPlayedKey, Lifetime(stats => stats.gamesPlayed));

        Prefs.SetInt(ProgressionManager.XpKey, data.XP);
        GameStartedCounter.SavePrefs(data.GamesStarted);
        GameLevelCounter.SavePrefs(data.GameCounter);
        SaveJourneyProgress(JourneyPrimer.currentId, data.JourneyProgress);
        return true;

        int Lifetime(Func<Stats, int> count) =>
            Counts.Add(bestD1 is null ? 0 : count(bestD1), bestD3 is null ? 0 : count(bestD3));
    }

    // An empty text is no fault: that set is left as it is.
    private static bool TryRead(string? text, string prefix, out Stats? stats)
    {
        // FromJson answers null for a text it cannot read, so a null set with a true result comes
        // only from an empty text.
        stats = string.IsNullOrEmpty(text) ? null : Stats.FromJson(text, prefix);
        return stats is not null || string.IsNullOrEmpty(text);
    }

    internal sealed record CloudData(
        string? CurrentStatsD1,
        string? CurrentStatsD3,
        string? BestStatsD1,
        string? BestStatsD3,
        int XP,
        int GameCounter,
        int GamesStarted,
        int JourneyProgress
    );
}
