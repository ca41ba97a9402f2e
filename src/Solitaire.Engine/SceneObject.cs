namespace Solitaire.Engine;

/// <summary>
/// What nodes and components share: a life cycle, and the routines, tweens and subscriptions that end with it.
/// Created → enabled → started → updated each frame → disabled → destroyed.
/// </summary>
public abstract class SceneObject
{
    private List<IDisposable>? _owned;
    private bool _isCreated;
    private bool _isStarted;

    /// <summary>False once destroyed. It is still true inside the destroy hooks.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>In the running tree and switched on, as is everything above it.</summary>
    public bool IsEnabled { get; private set; }

    internal App? Host { get; private set; }
    private protected FrameHooks Hooks { get; private set; }
    private protected bool IsDying { get; private set; }
    private protected abstract bool WantsToBeEnabled { get; }

    /// <summary>Runs it up to its first wait now. It goes on, even while this is disabled, until this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => (Host ?? App.Current).Routines.Start(this, steps);

    public void StopAllRoutines() => (Host ?? App.Current).Routines.StopAll(this);

    /// <summary>Disposes <paramref name="resource"/> when this object is destroyed.</summary>
    public void Own(IDisposable resource)
    {
        if (IsAlive)
            (_owned ??= []).Add(resource);
        else
            resource.Dispose();
    }

    /// <summary>
    /// The callback as this object's own: once this is destroyed, calling it does nothing. Hand an answer that may come
    /// back after its asker is gone (an ad, a purchase, a dialog) to whatever outlives the asker in this form.
    /// </summary>
    public Action Owned(Action callback) =>
        () =>
        {
            if (IsAlive)
                callback();
        };

    /// <inheritdoc cref="Owned(Action)"/>
    public Action<T> Owned<T>(Action<T> callback) =>
        value =>
        {
            if (IsAlive)
                callback(value);
        };

    public abstract void Destroy();

    /// <summary>It has joined the running tree, active or not. Its parent was created just before.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update, when the rest of its scene has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Everything that is destroyed together with it can still be used here.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The window lost or regained focus, or is about to close.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Disown(IDisposable resource) => _owned?.Remove(resource);

    internal virtual void Create(App app)
    {
        if (Host is not null || IsDying)
            return;
        Host = app;
        Hooks = FrameHookLookup.Of(GetType());
        if ((Hooks & ~FrameHooks.Draw) != FrameHooks.None)
            app.UpdateEachFrame(this);
        Log.GuardUncaught(OnCreate);
        _isCreated = true;
    }

    internal virtual void RefreshEnabled()
    {
        var enable = _isCreated && !IsDying && WantsToBeEnabled;
        if (enable == IsEnabled)
            return;
        IsEnabled = enable;
        if (enable && !_isStarted)
            Host!.StartSoon(this);
        Log.GuardUncaught(enable ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (_isStarted || !IsEnabled)
            return;
        _isStarted = true;
        Log.GuardUncaught(OnStart);
    }

    internal void RunFrameHook(FrameHooks hook)
    {
        if ((Hooks & hook) == 0 || !IsEnabled || !_isStarted)
            return;
        try
        {
            if (hook == FrameHooks.Update)
                OnUpdate();
            else if (hook == FrameHooks.FixedUpdate)
                OnFixedUpdate();
            else
                OnLateUpdate();
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    internal void NotifyFocus(bool hasFocus)
    {
        Log.GuardUncaught(() => OnFocus(hasFocus));
        Log.GuardUncaught(() => OnPause(!hasFocus));
    }

    internal void NotifyQuit() => Log.GuardUncaught(OnQuit);

    /// <summary>Runs every hook of the group before any of its members is gone.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> group)
    {
        var doomed = group.Where(target => !target.IsDying).ToArray();
        foreach (var target in doomed)
            target.IsDying = true;
        foreach (var target in doomed)
        {
            if (!target.IsEnabled)
                continue;
            target.IsEnabled = false;
            Log.GuardUncaught(target.OnDisable);
        }
        foreach (var target in doomed.Where(target => target.Host is not null))
            Log.GuardUncaught(target.OnDestroy);
        foreach (var target in doomed)
            target.Release();
    }

    private protected virtual void Release()
    {
        IsAlive = false;
        var owned = _owned ?? [];
        _owned = null;
        foreach (var resource in owned)
            Log.GuardUncaught(resource.Dispose);
    }
}
