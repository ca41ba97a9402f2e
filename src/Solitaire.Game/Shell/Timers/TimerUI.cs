using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Timers;

/// <summary>A label that follows the countdown of a name, whenever there is one.</summary>
public class TimerUI(string key, TimerFormatType format, TextStyle style) : Label("", style)
{
    /// <summary>Shown while the name has no countdown.</summary>
    public string AltText { get; set; } = "";
    public string Prefix { get; set; } = "";

    /// <summary>Stops at the end, instead of counting upward from it.</summary>
    public bool OnlyFutureTimes { get; set; }

    /// <summary>Shows a plain "0s" for less than a second.</summary>
    public bool ShortEndString { get; set; }

    /// <summary>Brings the text up to date now. It is done every frame.</summary>
    public void RecalculateTimer() => Text = GetTimer() is { } timer ? Describe(timer) : AltText;

    protected virtual CountDown? GetTimer() => TimerHandler.Instance.GetTimer(key);

    protected override void OnEnable() => RecalculateTimer();

    protected override void OnUpdate() => RecalculateTimer();

    private string Describe(CountDown timer)
    {
        var remaining = OnlyFutureTimes ? timer.GetOnlyFutureTimeRemaining() : timer.GetTimeRemaining();
        return ShortEndString && remaining.TotalSeconds < 1 ? "0s" : Prefix + remaining.FormatTimer(format);
    }
}
