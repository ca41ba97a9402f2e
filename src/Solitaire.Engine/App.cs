namespace Solitaire.Engine;

/// <summary>One run of the game: its scenes, its time, and every object that lasts as long as it does.</summary>
public sealed partial class App : IDisposable
{
    private static readonly AsyncLocal<App?> CurrentRun = new();

    private readonly Dictionary<Type, object> _registry = [];
    private readonly Stack<IDisposable> _toDispose = [];

    /// <summary>Makes a run, which becomes <see cref="Current"/>.</summary>
    public App(TimeProvider calendar, long seed)
    {
        Calendar = calendar;
        Random = new Rng(seed);
        MakeCurrent();
        Root = new Node { Name = "Root", Size = Canvas.Size };
        Root.Enter(this);
        Scenes = new SceneManager(Root.Add(new Node().Named("Scenes").Fill()));
        Persistent = Root.Add(new Node().Named("Persistent").Fill());
        Pointer = new Pointer(this);
    }

    /// <summary>Raised for every log line, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The run that this thread, or this flow of awaits, belongs to.</summary>
    public static App Current => CurrentRun.Value ?? throw new InvalidOperationException("No App is running here.");

    public TimeProvider Calendar { get; }
    public Rng Random { get; }
    public Node Root { get; }
    public SceneManager Scenes { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public AudioMixer Audio { get; } = new();

    /// <summary>Parent of the objects that outlive scenes. It is drawn above them.</summary>
    public Node Persistent { get; }

    /// <summary>True from the moment the run starts to end.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>The run is over: it has no more frames, and it never takes a thread again.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Work was posted for the next frame, which then has a reason to come without waiting for the clock.</summary>
    public bool HasPostedWork => MainThread.HasPosted;

    internal static App? CurrentOrNull => CurrentRun.Value;
    internal MainThread MainThread { get; } = new();

    /// <summary>
    /// Makes this thread the run's main thread: statics resolve to the run, and awaits come back to it. An ended run
    /// leaves the thread as it is, since nothing would ever run what came back to it.
    /// </summary>
    public void MakeCurrent()
    {
        if (HasEnded)
            return;
        CurrentRun.Value = this;
        MainThread.Install();
    }

    /// <summary>
    /// Registers the run's one <typeparamref name="T"/>. A scene object stays registered until it is destroyed;
    /// anything disposable is disposed when the run ends, last first.
    /// </summary>
    public T Provide<T>(T instance)
        where T : class
    {
        _registry[typeof(T)] = instance;
        if (instance is SceneObject sceneObject)
            sceneObject.Own(new Cleanup(() => Withdraw(instance)));
        else if (instance is IDisposable disposable && !_toDispose.Contains(disposable))
            _toDispose.Push(disposable);
        return instance;
    }

    public T? Find<T>()
        where T : class => _registry.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>
    /// Ends the run: the pause, quit and destroy hooks run, and work that is under way is finished. The thread gets back
    /// what it had before a run was made current on it.
    /// </summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        MakeCurrent();
        WindDown();
        IsQuitting = true;
        SetFocus(false);
        Root.Broadcast(target => target.NotifyQuit());
        Scenes.UnloadAll();
        MainThread.Drain();
        Root.Destroy();
        MainThread.Drain();
        while (_toDispose.TryPop(out var service))
            Log.GuardUncaught(service.Dispose);
        HasEnded = true;
        MainThread.Uninstall();
        CurrentRun.Value = null;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    private void Withdraw<T>(T instance)
        where T : class
    {
        if (Find<T>() == instance)
            _registry.Remove(typeof(T));
    }
}
