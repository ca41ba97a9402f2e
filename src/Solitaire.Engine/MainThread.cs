using System.Collections.Concurrent;
using System.Globalization;

namespace Solitaire.Engine;

/// <summary>Brings awaits and background results back to the thread that runs the frames.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private const int MaxDrainRounds = 200;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly ConcurrentDictionary<Task, bool> _background = [];
    private SynchronizationContext? _outer;
    private CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Something waits for the next frame: an answer, or a task's continuation.</summary>
    public bool HasPosted => !_posted.IsEmpty;

    /// <summary>
    /// Takes the thread, and gives it the one way of writing numbers and dates that texts, files and reports use,
    /// whatever the system's is.
    /// </summary>
    public void Install()
    {
        if (Current == this)
            return;
        (_outer, _outerCulture) = Current is MainThread other
            ? (other._outer, other._outerCulture)
            : (Current, CultureInfo.CurrentCulture);
        SetSynchronizationContext(this);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Gives the thread back what it had before the first run took it.</summary>
    public void Uninstall()
    {
        SetSynchronizationContext(_outer);
        CultureInfo.CurrentCulture = _outerCulture;
    }

    /// <summary>Runs what was posted before this call. What that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.GuardUncaught(action);
    }

    /// <summary>Gives a task that ends as <paramref name="work"/> does, but on the main thread and on a later frame.</summary>
    public Task<T> Adopt<T>(Task<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var handOver = work.ContinueWith(done => Post(() => result.SetFromTask(done)), TaskScheduler.Default);
        _background[handOver] = true;
        handOver.ContinueWith(done => _background.TryRemove(done, out _), TaskScheduler.Default);
        return result.Task;
    }

    public void WaitForBackgroundWork()
    {
        if (!_background.IsEmpty)
            Task.WaitAll([.. _background.Keys], LongestWait);
    }

    /// <summary>Lets the awaits that are under way run to their end, without any further frames.</summary>
    public void Drain()
    {
        for (var round = 0; round < MaxDrainRounds; round++)
        {
            WaitForBackgroundWork();
            if (_posted.IsEmpty)
                return;
            RunPosted();
        }
    }
}
