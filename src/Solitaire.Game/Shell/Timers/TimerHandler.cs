using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Timers;

/// <summary>The run's countdowns by name, so that a label needs to know nothing of the feature behind one.</summary>
public sealed class TimerHandler : PerRun<TimerHandler>
{
    public const string DailyRewardTimerKey = "DailyReward";
    public const string SpinTheWheel = "Spin";
    public const string RaceTimerKey = "RaceTimer";
    public const string RaceEventTimerKey = "RaceEventTimer";
    public const string MidGameTimer = "MidGameTimer";
    public const string WETimer = "WETimer";
    public const string JourneyTimerKey = "Journey";
    public const string JigsawTimerKey = "Jigsaw";

    private readonly Dictionary<string, CountDown> _timers = [];

    /// <summary>Raised when a countdown is added or removed.</summary>
    public Signal onNewKeyAdded { get; } = new();

    public CountDown? GetTimer(string key)
    {
        // These two always mean "until midnight", also in a run that lasts past one.
        if (key is DailyRewardTimerKey or SpinTheWheel && _timers.GetValueOrDefault(key) is { HasEnded: true })
            _timers[key] = new CountDown(Clock.Today.AddDays(1));
        return _timers.GetValueOrDefault(key);
    }

    /// <summary>A name that has a countdown keeps it: to move one, remove it first.</summary>
    public CountDown AddNewTimer(string key, DateTime end)
    {
        if (GetTimer(key) is { } running)
            return running;
        var added = _timers[key] = new CountDown(end);
        onNewKeyAdded.Raise();
        return added;
    }

    public CountDown AddNewTimer(string key, long unixSeconds) => AddNewTimer(key, Clock.FromUnixSeconds(unixSeconds));

    public CountDown AddNewTimer(string key, string day) => AddNewTimer(key, MyUtils.ParseDate(day));

    public void RemoveTimer(string key)
    {
        if (_timers.Remove(key))
            onNewKeyAdded.Raise();
    }
}
