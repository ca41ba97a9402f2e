namespace Solitaire.Engine;

/// <summary>The date and time of day, as the run's device sees them.</summary>
public static class Clock
{
    public static TimeZoneInfo Zone => App.Current.Calendar.LocalTimeZone;
    public static DateTime UtcNow => App.Current.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => ToLocal(UtcNow);
    public static DateTime Today => Now.Date;
    public static long UnixSeconds => App.Current.Calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The first moment that a clock can show, in Unix seconds: the start of year 1.</summary>
    public static readonly long EarliestUnixSeconds = DateTimeOffset.MinValue.ToUnixTimeSeconds();

    /// <summary>The last moment that a clock can show, in Unix seconds: the end of year 9999.</summary>
    public static readonly long LatestUnixSeconds = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public static bool CanShow(long unixSeconds) =>
        unixSeconds >= EarliestUnixSeconds && unixSeconds <= LatestUnixSeconds;

    /// <summary>A moment past either end, as a sum of two far times can be, is shown as that end.</summary>
    public static DateTime FromUnixSeconds(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(unixSeconds, EarliestUnixSeconds, LatestUnixSeconds)).UtcDateTime;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone),
            DateTimeKind.Unspecified
        );

    /// <summary>Accepts the hour that daylight saving skips, and takes the first of one that it repeats.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var plain = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = Zone.IsAmbiguousTime(plain) ? Zone.GetAmbiguousTimeOffsets(plain).Max() : Zone.GetUtcOffset(plain);
        return DateTime.SpecifyKind(plain - offset, DateTimeKind.Utc);
    }

    /// <summary>The time that will really pass until a local or a UTC moment, even if the clocks change on the way.</summary>
    public static TimeSpan Until(DateTime moment) =>
        (moment.Kind == DateTimeKind.Utc ? moment : ToUtc(moment)) - UtcNow;
}
