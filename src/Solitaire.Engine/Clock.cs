namespace Solitaire.Engine;

/// <summary>The date and time of day, as the run's device sees them.</summary>
public static class Clock
{
    public static TimeZoneInfo Zone => App.Current.Calendar.LocalTimeZone;
    public static DateTime UtcNow => App.Current.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => ToLocal(UtcNow);
    public static DateTime Today => Now.Date;
    public static long UnixSeconds => App.Current.Calendar.GetUtcNow().ToUnixTimeSeconds();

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
