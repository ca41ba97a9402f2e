using Solitaire.Features.Journey;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;

namespace Solitaire.Shell.Timers;

/// <summary>The game clock: whole seconds spent on this deal, from the first touch of the board to the win.</summary>
public sealed class Timer : SceneSingleton<Timer>
{
    // Summed frame times fall a hair short of a second, which must not cost a frame.
    private const double Second = 1 - 1e-5;

    private bool _isTimerRunning;
    private bool _isPaused;
    private bool _isStopped;
    private double _sinceLastSecond;

    public int Time { get; private set; }
    public Signal onTimerChange { get; } = new();

    /// <summary>Kept by the play menu. While it is set, a panel that closes above the menu cannot restart the clock.</summary>
    public bool IsMenuOpen { get; set; }
    public bool isPaused => _isPaused || IsMenuOpen;

    public static (int Hours, int Minutes, int Seconds) ConvertTimeToHMS(int seconds) =>
        (seconds / 3600, seconds % 3600 / 60, seconds % 60);

    public void StartTimer()
    {
        if (_isTimerRunning)
            return;
        _isTimerRunning = true;
        _isPaused = false;
    }

    public void PauseTimer() => _isPaused = true;

    public void ResumeTimer()
    {
        if (_isTimerRunning)
            _isPaused = false;
    }

    /// <summary>Back to zero, and paused.</summary>
    public void ResetTimer()
    {
        PauseTimer();
        (Time, _sinceLastSecond) = (0, 0);
    }

    /// <summary>Stops it for the rest of the deal.</summary>
    public void StopTimer() => _isStopped = true;

    public void UpdateTimer(SaveData saveData)
    {
        Time = saveData.Seconds;
        ShowCurrentTime();
    }

    public void ShowCurrentTime() => CounterHandler.Instance.ChangeTime(MyUtils.ConvertSecondsToTimeStr(Time));

    protected override void OnStart()
    {
        if (JourneyController.isDataLoaded)
            onTimerChange.Subscribe(this, JourneyController.TimerUpdate);
    }

    protected override void OnUpdate()
    {
        if (!_isTimerRunning || isPaused || _isStopped || CurrentSceneHandler.IsTutorial)
            return;
        _sinceLastSecond += Engine.Time.Delta;
        if (_sinceLastSecond < Second)
            return;
        _sinceLastSecond--;
        Time = Counts.Add(Time, 1);
        onTimerChange.Raise();
        ShowCurrentTime();
    }
}
