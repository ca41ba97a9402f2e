/*
 * Turns running totals of ad revenue, purchases and impressions into one-off milestone events.
 * Each public Calculate method looks its total up in a table through CalculateRevenueThreshold,
 * which marks the milestone it returns as used, and passes the event on to attribution, analytics
 * or both. The marks are preferences, so they outlast a restart.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.Services.Attribution;

namespace Solitaire.Ads.Revenue;

/// <summary>Milestones of what a player is worth. Each is sent once for the installation.</summary>
public static class ThresholdBasedRevenue
{
    // The two ad-revenue tables are written in dimes.
    private static IReadOnlyList<ThresholdEventAndPref> AnalyticsAdRevenue { get; } =
    [
        .. Steps(0, 9, 1)
            .Concat(Steps(10, 50, 5))
            .Concat([100, 200, 500])
            .Select(dimes => new ThresholdEventAndPref($"ad_revenue_{dimes / 10}_{dimes % 10}_usd", dimes / 10f)),
    ];

    /// <summary>
    /// Covers 0 to 0.5 dollars in steps of 0.1, then 1 and 2. 3 dimes become the event 0_3 with a
    /// threshold of 0.3.
    /// </summary>
    private static IReadOnlyList<ThresholdEventAndPref> AttributionAdRevenue { get; } =
    [
        .. Steps(0, 5, 1)
            .Concat([10, 20])
            .Select(dimes => new ThresholdEventAndPref($"{dimes / 10}_{dimes % 10}", dimes / 10f)),
    ];

    private static IReadOnlyList<ThresholdEventAndPref> PurchaseRevenue { get; } =
    [.. Steps(5, 95, 5).Select(dollars => new ThresholdEventAndPref($"UA_ZEVO_TOTAL_IAP_{dollars}_USD", dollars))];

    /// <summary>
    /// 5 and 10, then every 25 up to 500.
    /// </summary>
    private static IReadOnlyList<ThresholdEventAndPref> Impressions { get; } =
    [
        .. Steps(5, 10, 5)
            .Concat(Steps(25, 500, 25))
            .Select(count => new ThresholdEventAndPref($"UA_ZEVO_{count}_AD_WATCH", count)),
    ];

    public static void CalculateAndSendAdEvent(double totalDollars)
    {
        // The tables are searched separately and their event names differ, so a milestone used up
        // for attribution can still be sent to analytics.
        var forAttribution = CalculateRevenueThreshold(totalDollars, AttributionAdRevenue);
        var forAnalytics = CalculateRevenueThreshold(totalDollars, AnalyticsAdRevenue);
        if (forAttribution is not null)
            AdjustSetup.Instance.RecordThresholdedAdRevenue(forAttribution);
        if (forAnalytics is not null)
            EventLogger.Instance.LogEventNoParams(forAnalytics);
    }

    public static void CalculateAndSendIAPEvent(double totalDollars) =>
        Send(
            CalculateRevenueThreshold(totalDollars, PurchaseRevenue),
            AdjustSetup.Instance.RecordThresholdedIAPRevenue
        );

    /// <param name="impressions">Interstitial and rewarded ones together.</param>
    public static void CalculateAndSendImpressionEvent(int impressions) =>
        Send(
            CalculateRevenueThreshold(impressions, Impressions),
            AdjustSetup.Instance.RecordThresholdedAdImpressionCount
        );

    /// <summary>Uses up the highest unsent milestone below the value. Lower ones wait for later calls.</summary>
    public static string? CalculateRevenueThreshold(double value, IEnumerable<ThresholdEventAndPref> table)
    {
        // The value must exceed the threshold, so 5 impressions do not reach the milestone of 5,
        // but 6 do. In the attribution table a first total of 0.35 gives 0_3; a second call with
        // the same total gives 0_2.
        var milestone = table.Where(row => value > row.Threshold && !Prefs.HasKey(row.Key)).MaxBy(row => row.Threshold);
        // The key's existence is the mark; its value is not read. It is set before anything is
        // sent, so a caller that drops the result loses that milestone for good.
        if (milestone is not null)
            Prefs.SetInt(milestone.Key, 0);
        return milestone?.Event;
    }

    /// <summary>
    /// Sends the same event name to both services, or nothing if no new milestone was reached.
    /// </summary>
    private static void Send(string? milestone, Action<string> attribute)
    {
        if (milestone is null)
            return;
        attribute(milestone);
        EventLogger.Instance.LogEventNoParams(milestone);
    }

    /// <summary>
    /// The last value is included: Steps(5, 95, 5) ends with 95.
    /// </summary>
    private static IEnumerable<int> Steps(int first, int last, int step) => Enumerable.Sequence(first, last, step);

    /// <summary>
    /// The event name is also the identity of the mark, so a renamed event can be sent again, and
    /// two tables must not share a name.
    /// </summary>
    public sealed record ThresholdEventAndPref(string Event, float Threshold)
    {
        /// <summary>The preference that exists once the event has been sent.</summary>
        public string Key => "THRES_" + Event;
    }
}
