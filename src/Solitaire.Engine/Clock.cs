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

    /// <summary>Unlike the library's conversion, this accepts the hour that daylight saving skips.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var plain = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(plain - Zone.GetUtcOffset(plain), DateTimeKind.Utc);
    }
}
