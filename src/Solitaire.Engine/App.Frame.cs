namespace Solitaire.Engine;

public sealed partial class App
{
    private readonly Queue<SceneObject> _toStart = [];
    private readonly List<SceneObject> _updating = [];
    private float _sinceFixedStep;
    private int _suspensions;
    private int _minimisations;
    private bool _isFocusGiven = true;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Game time and sound stand still. Frames, input and real time go on.</summary>
    public bool IsSuspended => _suspensions > 0;

    /// <summary>Raised when everything else of a frame has run.</summary>
    public Signal FrameEnded { get; } = new();

    internal FrameTime FrameTime { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Tick(float realSeconds)
    {
        if (HasEnded)
            throw new InvalidOperationException("The run has ended, and has no more frames.");
        MakeCurrent();
        FrameTime.Advance(realSeconds, IsSuspended);
        MainThread.RunPosted();
        StartNewObjects();
        for (_sinceFixedStep += FrameTime.Delta; _sinceFixedStep >= Time.FixedStep; _sinceFixedStep -= Time.FixedStep)
            RunHook(FrameHooks.FixedUpdate);
        RunHook(FrameHooks.Update);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(FrameTime);
        StartNewObjects();
        RunHook(FrameHooks.LateUpdate);
        Routines.Resume(atEndOfFrame: true);
        Scenes.ApplyRequests();
        StartNewObjects();
        _updating.RemoveAll(target => !target.IsAlive);
        UpdateLayout();
        Pointer.Refresh();
        Audio.IsSuspended = IsSuspended;
        FrameEnded.Raise();
    }

    /// <summary>
    /// Losing focus is the desktop's form of being paused. A minimised window has no focus, whatever it is told.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        _isFocusGiven = hasFocus;
        ShowFocus();
    }

    /// <summary>
    /// A minimised window cannot be seen, so it has no focus, and game time and sound stop, until the result is
    /// disposed. The window then has the focus that it was last given.
    /// </summary>
    public IDisposable Minimise()
    {
        var suspension = Suspend();
        _minimisations++;
        ShowFocus();
        return new Cleanup(() =>
        {
            _minimisations--;
            suspension.Dispose();
            ShowFocus();
        });
    }

    /// <summary>Stops game time and sound until the result is disposed.</summary>
    public IDisposable Suspend()
    {
        _suspensions++;
        return new Cleanup(() => _suspensions--);
    }

    /// <summary>Blocks until no background work is running, so that simulated time cannot outrun it.</summary>
    public void WaitForBackgroundWork() => MainThread.WaitForBackgroundWork();

    internal void StartSoon(SceneObject target) => _toStart.Enqueue(target);

    internal void UpdateEachFrame(SceneObject target) => _updating.Add(target);

    private void ShowFocus()
    {
        var hasFocus = _isFocusGiven && _minimisations == 0;
        if (HasFocus == hasFocus)
            return;
        MakeCurrent();
        HasFocus = hasFocus;
        if (!hasFocus)
            Pointer.Cancel();
        Root.Broadcast(target => target.NotifyFocus(hasFocus));
    }

    private void StartNewObjects()
    {
        while (_toStart.TryDequeue(out var target))
            target.Start();
    }

    private void RunHook(FrameHooks hook)
    {
        for (var i = 0; i < _updating.Count; i++)
            _updating[i].RunFrameHook(hook);
    }
}
