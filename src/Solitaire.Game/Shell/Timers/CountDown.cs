using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Timers;

/// <summary>The time until a moment on the device's clock.</summary>
public sealed record CountDown(DateTime End)
{
    public CountDown(string day)
        : this(MyUtils.ParseDate(day)) { }

    public bool HasEnded => End <= Clock.Now;

    /// <summary>After the end this counts upward again.</summary>
    public TimeSpan GetTimeRemaining() => (End - Clock.Now).Duration();

    public TimeSpan GetOnlyFutureTimeRemaining() => HasEnded ? TimeSpan.Zero : GetTimeRemaining();
}
