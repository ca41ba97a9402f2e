using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Timers;

/// <summary>The time until a moment, on the device's clock or in UTC.</summary>
public sealed record CountDown(DateTime End)
{
    public CountDown(string day)
        : this(MyUtils.ParseDate(day)) { }

    public bool HasEnded => Clock.Until(End) <= TimeSpan.Zero;

    /// <summary>After the end this counts upward again.</summary>
    public TimeSpan GetTimeRemaining() => Clock.Until(End).Duration();

    public TimeSpan GetOnlyFutureTimeRemaining() => HasEnded ? TimeSpan.Zero : GetTimeRemaining();
}
