/*
 * Compares running totals from the rest of the game with fixed values and sends an event on a
 * match. The totals are the caller's to keep, except for rewarded ads, which are counted here in
 * stored preferences. Nothing is caught up later, so a total that jumps over a value skips its
 * event, and one reported twice sends it twice.
 */
using Solitaire.Platform.Storage;

namespace Solitaire.Services.Attribution;

// Each milestone is sent at its exact value only.
public sealed partial class AdjustSetup
{
    private const string RewardedAdsWatchedKey = "RewardedAdsWatchedCount";

    private static readonly IReadOnlyList<int> RaceCounts =
    [
        1,
        3,
        5,
        7,
        10,
        12,
        15,
        17,
        20,
        22,
        25,
        27,
        30,
        32,
        35,
        37,
        40,
        42,
        45,
        47,
        50,
    ];

    /// <summary>An event for each of the first ten wins.</summary>
    public IReadOnlyList<string> GameWinEventNames { get; } = [.. Enumerable.Range(1, 10).Select(n => $"GAME_WIN_{n}")];

    /// <summary>The lifetime win counts that have a "WIN_COUNT_" event.</summary>
    public static bool IsWinMilestone(int wins) =>
        wins is 5 or 10 or 20 or 10_000 || Steps(50, 1000, 25).Contains(wins) || Steps(1500, 6000, 500).Contains(wins);

    /// <summary>
    /// The two checks are independent: win 10 sends both WIN_COUNT_10 and GAME_WIN_10, win 50 just
    /// the first kind, win 3 just the second. A count of 0 gives index -1, which finds no name.
    /// </summary>
    public void RecordNormalGameWin(int winCount)
    {
        if (IsWinMilestone(winCount))
            Track(
                new($"WIN_COUNT_{winCount}") { PartnerParameters = AsText(new() { { "level_complete", winCount } }) }
            );
        if (GameWinEventNames.ElementAtOrDefault(winCount - 1) is { } name)
            Track(new(name));
    }

    public void RecordMiniGameWinCount(int wins) => TrackIf(wins is 500 or 750 or 1000, $"MINI_GAMES_LEVEL{wins}");

    public void RecordRewardedAdWatch()
    {
        // The count is kept in preferences, so it runs on from one session to the next.
        var watched = Prefs.Increment(RewardedAdsWatchedKey);
        TrackIf(watched is 10 or 20 or 50 or 100 or 250 or 500 or 750 or 1000, $"REWARDED_WATCH_{watched}");
    }

    public void RecordTotalCoinsEarned(int total) => TrackIf(total == 100_000, "TOTAL_COINS_EARNED_100000");

    public void RecordBadgePointsEarned(int total) => TrackIf(total is 1000 or 2000 or 3000, $"BADGE_PTS_{total}");

    public void RecordAchievementCompleted(string trackerPrefName, int target) =>
        TrackIf(trackerPrefName == "isBoughtAllThemes" && target == 1, "C_SPICE_UP");

    /// <summary>
    /// The general event goes out on each call, the numbered one for listed counts alone: 3 sends
    /// both, 4 sends one.
    /// </summary>
    public void RecordRaceCompleteEvents(int racesWon)
    {
        Track(new("UA_ZEVO_RACE_COMPLETED"));
        TrackIf(RaceCounts.Contains(racesWon), $"UA_ZEVO_{racesWon}_RACE_COMPLETED");
    }

    /// <param name="name">Dollars and tenths: "0_5".</param>
    public void RecordThresholdedAdRevenue(string name)
    {
        var milestone = name switch
        {
            "0_0" => "ZEROZEROD",
            "0_1" => "ZEROONED",
            "0_2" => "ZEROTWOD",
            "0_3" => "ZEROTHREED",
            "0_4" => "ZEROFOURD",
            "0_5" => "ZEROFIVED",
            "1_0" => "ONEZEROD",
            "2_0" => "TWOZEROD",
            _ => null,
        };
        // Names outside the switch, such as "0_7", give null and send nothing.
        if (milestone is not null)
            Track(new(milestone));
    }

    public void RecordThresholdedIAPRevenue(string name)
    {
        // The name is compared with each of the 20 amounts from 5 to 100, so at most one event is
        // sent.
        foreach (var dollars in Steps(5, 100, 5))
            TrackIf(name == $"UA_ZEVO_TOTAL_IAP_{dollars}_USD", $"TOTAL_IAP_{dollars}_USD");
    }

    public void RecordThresholdedAdImpressionCount(string name)
    {
        foreach (var count in Steps(25, 500, 25).Concat([5, 10]))
            TrackIf(name == $"UA_ZEVO_{count}_AD_WATCH", $"_{count}_AD_WATCH_IST_RV");
    }

    /// <summary>
    /// The last value is included: Steps(5, 100, 5) ends with 100.
    /// </summary>
    private static IEnumerable<int> Steps(int first, int last, int step) => Enumerable.Sequence(first, last, step);
}
