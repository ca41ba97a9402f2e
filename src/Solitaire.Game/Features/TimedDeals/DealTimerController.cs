using Solitaire.Services.Attribution;
using Solitaire.Shell;
using Solitaire.Shell.Timers;

namespace Solitaire.Features.TimedDeals;

/// <summary>The deal's time limit, as a reading of the game clock.</summary>
public sealed class DealTimerController(TimedDealsData tuning) : SceneSingleton<DealTimerController>
{
    private int _maxTime;

    public TimedDealsData Tuning => tuning;
    public Signal onTimerStarted { get; } = new();

    /// <summary>The complement of a seed is a prepared deal's number, and is negative for a shuffled one.</summary>
    public int LimitFor(int seed) => tuning.EasyDealThreshold < ~seed ? tuning.HardDealTimer : tuning.EasyDealTimer;

    public TimeSpan GetTimeLeft() => TimeSpan.FromSeconds(Math.Max(0, _maxTime - Timer.Instance.Time));

    public void StartTimer(int seconds)
    {
        _maxTime = seconds;
        onTimerStarted.Raise();
    }

    public void AddMaxTime(int seconds)
    {
        Timer.Instance.ResumeTimer();
        StartTimer(_maxTime + seconds);
    }

    /// <summary>Leaves no time, and pauses the clock. It keeps its reading, which the statistics need.</summary>
    public void ResetTimer()
    {
        _maxTime = Timer.Instance.Time;
        Timer.Instance.PauseTimer();
    }
}
