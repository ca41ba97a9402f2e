namespace Solitaire.Shell.Effects;

/// <summary>Repeats a cycle of steps in real time, from when it starts. It rests while the window has no focus.</summary>
public abstract class LoopingEffect : Component
{
    private Tween? _currentTween;

    public void StartAnimation()
    {
        this.CancelTweens();
        Apply(Rest);
        Play(Cycle(), index: 0, from: Rest);
    }

    /// <summary>Ends the loop and puts the node back as it was.</summary>
    public virtual void StopAnimation()
    {
        this.CancelTweens();
        _currentTween = null;
        Apply(Rest);
    }

    public void PauseAnimation() => _currentTween?.Pause();

    public void ResumeAnimation() => _currentTween?.Resume();

    /// <summary>The value that every cycle begins and ends on.</summary>
    protected abstract float Rest { get; }

    protected abstract IReadOnlyList<Step> Cycle();

    protected abstract void Apply(float value);

    protected void RestartIfRunning()
    {
        if (_currentTween is not null)
            StartAnimation();
    }

    protected override void OnStart() => StartAnimation();

    protected override void OnDestroy() => Apply(Rest);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            PauseAnimation();
        else
            ResumeAnimation();
    }

    // Only enabled objects hear that focus is back, so one that was hidden meanwhile would stay paused.
    protected override void OnEnable() => ResumeAnimation();

    private void Play(IReadOnlyList<Step> cycle, int index, float from)
    {
        var (to, seconds, ease) = cycle[index];
        _currentTween = this.Animate(from, to, seconds, Apply, ease)
            .InRealTime()
            .Ambient()
            .Then(() => Play(cycle, (index + 1) % cycle.Count, to));
    }

    protected readonly record struct Step(float To, float Seconds, Ease? Ease = null);
}
