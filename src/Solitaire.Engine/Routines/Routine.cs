namespace Solitaire.Engine.Routines;

/// <summary>A sequence that is stepped once a frame. Another routine can wait for it.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _steps = [];
    private readonly FrameTime _time;
    private Wait? _wait;
    private long _waitingSince;
    private bool _hasEnded;

    internal Routine(SceneObject owner, IEnumerator steps, FrameTime time)
    {
        Owner = owner;
        _time = time;
        _steps.Push(steps);
    }

    public override bool IsDone => _hasEnded || !Owner.IsAlive;

    internal SceneObject Owner { get; }

    public void Stop() => _hasEnded = true;

    /// <summary>
    /// It waits on a tween that moves something: a staged entry is still under way in the frame between one stage's end
    /// and the next one's start.
    /// </summary>
    internal bool AwaitsMotionIn(App app) =>
        !IsDone && _wait is Tween { IsMotion: true } tween && (tween.IsDone || tween.IsMovingIn(app));

    /// <summary>Runs it up to its next wait, if what it was waiting for has come.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        var isDue = atEndOfFrame ? _wait == EndOfFrame : _wait != EndOfFrame && _waitingSince < _time.Frame;
        if (isDue)
            Step();
    }

    internal void Step()
    {
        try
        {
            if (!IsDone && (_wait is null || _wait.IsDone))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Uncaught(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var step = _steps.Peek();
            if (!step.MoveNext())
            {
                _steps.Pop();
                _hasEnded |= _steps.Count == 0;
            }
            else if (step.Current is IEnumerator nested)
                _steps.Push(nested);
            else
            {
                _waitingSince = _time.Frame;
                _wait = step.Current switch
                {
                    null => null,
                    Wait wait => wait,
                    Task task => Until(() => task.IsCompleted),
                    var other => throw new InvalidOperationException($"A routine cannot wait for {other}."),
                };
                return;
            }
        }
    }
}
