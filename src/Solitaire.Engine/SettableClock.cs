namespace Solitaire.Engine;

/// <summary>A calendar that moves only when told to, in either direction.</summary>
public sealed class SettableClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow.ToUniversalTime();
}
