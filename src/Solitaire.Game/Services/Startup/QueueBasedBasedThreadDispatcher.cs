using System.Collections.Concurrent;

namespace Solitaire.Services.Startup;

/// <summary>Actions from any thread, which the start-up manager runs on the main one at its next update.</summary>
public sealed class QueueBasedBasedThreadDispatcher : PerRun<QueueBasedBasedThreadDispatcher>
{
    private readonly ConcurrentQueue<Action> _executionQueue = [];

    public void Enqueue(Action action) => _executionQueue.Enqueue(action);

    public void Update()
    {
        while (_executionQueue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Main thread execution failed : ");
            }
        }
    }
}
