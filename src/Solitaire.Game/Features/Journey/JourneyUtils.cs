using System.Globalization;
using Solitaire.PlayerData.Statistics;
using Solitaire.Services.RemoteConfig;
using Solitaire.Shell.Utilities;

namespace Solitaire.Features.Journey;

/// <summary>When journeys run, and who may enter. An entry of the timeline whose dates cannot be read is skipped.</summary>
public static class JourneyUtils
{
    private static readonly JourneyTimelineData NoEvent = new("NULL", null, 0);

    /// <summary>The wins at which the journey opens.</summary>
    public static int UnlocksAt =>
        RemoteConfigConstants.JOURNEY_VARIANTS[RemoteConfigConstants.JourneyVariantValue].unlocksAt;

    /// <summary>The games that are still to be won before the journey opens: 0 or less when it is open.</summary>
    public static int WinsToUnlock => UnlocksAt - StatsHandler.Instance.CombinedWinCount;

    /// <summary>Whether the player may enter the journey: the one answer for every way into it.</summary>
    public static bool IsUnlocked => WinsToUnlock <= 0;

    /// <summary>The first entry that is running, or one named "NULL" without a date.</summary>
    public static JourneyTimelineData GetCurrentEvent() =>
        RemoteConfigConstants.JourneyTimelineCatalog.FirstOrDefault(
            entry => DayOf(entry) is >= 0 and var day && day < entry.total_days,
            NoEvent
        );

    public static List<JourneyEventMenuData> GetFutureEvents(IEnumerable<JourneyEventMenuData> records) =>
        [.. records.Where(record => DayOf(record.journeyTimelineData) < 0)];

    public static DateTime EndOf(string startDate, int totalDays) => MyUtils.ParseDate(startDate).AddDays(totalDays);

    public static TimeSpan CalculateTimeRemaining(string startDate, int totalDays) =>
        Clock.Until(EndOf(startDate, totalDays));

    public static TimeSpan CalculateTimeUntil(string startDate) => Clock.Until(MyUtils.ParseDate(startDate));

    public static string RemainingTimeToHours(string startDate, int totalDays) =>
        Format("{0}d {1:D2}h", CalculateTimeRemaining(startDate, totalDays));

    public static string RemainingTimeToMins(string startDate, int totalDays) =>
        Format("{0:D2}d {1:D2}h {2:D2}m", CalculateTimeRemaining(startDate, totalDays));

    public static string RemainingTimeToSecs(string startDate, int totalDays) =>
        Format("{0}d {1:D2}h {2:D2}m {3:D2}s", CalculateTimeRemaining(startDate, totalDays));

    public static string UntilTimeToMins(string startDate) =>
        Format("{0}d {1:D2}h {2:D2}m", CalculateTimeUntil(startDate));

    public static string UntilTimeToSecs(string startDate) =>
        Format("{0}d {1:D2}h {2:D2}m {3:D2}s", CalculateTimeUntil(startDate));

    /// <summary>Whole days since the start, counted towards zero: the eve of a journey is its day 0 too.</summary>
    private static int? DayOf(JourneyTimelineData entry) =>
        MyUtils.TryParseDate(entry.start_date, out var start) && entry.total_days <= (DateTime.MaxValue - start).Days
            ? (Clock.Now - start).Days
            : null;

    private static string Format(string pattern, TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, pattern, span.Days, span.Hours, span.Minutes, span.Seconds);
}
