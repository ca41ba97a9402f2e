/*
 * Keeps a separate counter in the preferences for cycles of 10, 15 and 20 ads. Each call advances
 * all three, and a cycle that is full reports the revenue gained since its last report, then
 * starts over.
 */
using Solitaire.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Ads.Revenue;

/// <summary>Counts impressions in cycles, and reports what was earned in each.</summary>
public static class RepeatedMultipleEvents
{
    private static IReadOnlyList<RepeatedEvent> Cycles { get; } = [new(10), new(15), new(20)];

    /// <summary>An interstitial or a rewarded ad has been shown.</summary>
    public static void CalculateAndSendEvent()
    {
        var total = Prefs.GetFloat(PlayerPrefsConstant.TOTAL_ADS_REVENUE);
        foreach (var cycle in Cycles)
            cycle.Advance(total);
    }

    private sealed record RepeatedEvent(int Threshold)
    {
        private string EventName => $"Repeated_Ads_{Threshold}_Shown";
        /// <summary>
        /// Both keys contain the threshold through the event name, so changing a threshold leaves
        /// the stored progress behind.
        /// </summary>
        private string CounterKey => "REPEATED_EVENT_" + EventName;
        private string InitialRevenueKey => "REPEATED_EVENT_INITIAL_VALUE" + EventName;

        public void Advance(double total)
        {
            if (Prefs.Increment(CounterKey) < Threshold)
                return;
            // If the total was 0.50 at the last report and is 0.80 now, 0.30 is sent.
            var earned = total - Prefs.GetDouble(InitialRevenueKey);
            Prefs.SetDouble(InitialRevenueKey, total);
            Prefs.SetInt(CounterKey, 0);
            EventLogger.Instance.LogEventAll(EventName, new() { { "interval_revenue", earned } });
        }
    }
}
