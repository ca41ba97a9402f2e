namespace Solitaire.Engine.Tweens;

/// <summary>A change over time, and the handle that cancels it. It ends with its owner; a routine can wait for it.</summary>
public sealed class Tween : Wait
{
    public const int Forever = -1;

    // Summed frame times fall a hair short of round numbers, which must not cost a frame.
    private const float Slack = 1e-5f;

    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private float _delay;
    private float _elapsed;
    private int _passesLeft = 1;
    private bool _pingPong;
    private bool _isReturning;
    private bool _inRealTime;
    private bool _isPaused;
    private bool _hasEnded;
    private bool _isAmbient;
    private bool _isCall;

    /// <param name="begin">Runs when the delay is over: it reads the start value and gives the setter of progress.</param>
    internal Tween(SceneObject owner, float seconds, Ease? ease, Func<Action<float>> begin)
    {
        Owner = owner;
        _seconds = seconds;
        _ease = ease ?? Ease.Linear;
        _begin = begin;
        (owner.Host ?? App.Current).Tweens.Add(this);
    }

    /// <summary>Whether any tween or delayed call is running anywhere in the run.</summary>
    public static bool AnyRunning => App.Current.Tweens.Running.Any();

    /// <summary>It has completed or was cancelled.</summary>
    public override bool IsDone => _hasEnded || !Owner.IsAlive;

    internal SceneObject Owner { get; }

    /// <summary>It changes what is shown, as a screen that arrives or leaves does, and is not ambient motion.</summary>
    internal bool IsMotion => !_isAmbient && !_isCall;

    /// <summary>It is a motion that is under way now, or will be once its delay is over.</summary>
    internal bool IsMovingIn(App app) => !IsDone && !_isPaused && IsMotion && (_inRealTime || !app.IsSuspended);

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times in all.</summary>
    public Tween Loop(int times = Forever)
    {
        _passesLeft = times;
        _isAmbient = times == Forever;
        return this;
    }

    /// <summary>
    /// Marks it as a motion that a screen at rest may show: a step of a cycle that never ends, such as a bob or a shine,
    /// or a slow countdown.
    /// </summary>
    public Tween Ambient()
    {
        _isAmbient = true;
        return this;
    }

    /// <summary>Plays it there and back that many times.</summary>
    public Tween PingPong(int times = Forever)
    {
        _pingPong = true;
        return Loop(times == Forever ? Forever : 2 * times);
    }

    /// <summary>Lets it run while game time stands still.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    /// <summary>Adds an action for when it completes. A cancelled tween does not complete.</summary>
    public Tween Then(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public void Pause() => _isPaused = true;

    /// <summary>It only waits to call what follows it, and moves nothing.</summary>
    internal Tween AsCall()
    {
        _isCall = true;
        return this;
    }

    public void Resume() => _isPaused = false;

    public void Cancel() => _hasEnded = true;

    internal void Advance(FrameTime time)
    {
        var step = _inRealTime ? time.RealDelta : time.Delta;
        if (IsDone || _isPaused || step == 0)
            return;
        _elapsed += step;
        if (_elapsed + Slack < _delay)
            return;
        (_elapsed, _delay) = (MathF.Max(0, _elapsed - _delay), 0);

        try
        {
            Apply();
        }
        catch (Exception exception)
        {
            Cancel();
            Log.Uncaught(exception);
        }
    }

    private void Apply()
    {
        var isPassOver = _elapsed + Slack >= _seconds;
        var progress = isPassOver ? 1 : _elapsed / _seconds;
        (_apply ??= _begin())(_ease.Evaluate(_isReturning ? 1 - progress : progress));
        if (!isPassOver || IsDone)
            return;

        if (_passesLeft == Forever || --_passesLeft > 0)
        {
            _elapsed = Math.Clamp(_elapsed - _seconds, 0, MathF.Max(0, _seconds));
            _isReturning = _pingPong && !_isReturning;
            return;
        }
        _hasEnded = true;
        _onComplete?.Invoke();
    }
}
