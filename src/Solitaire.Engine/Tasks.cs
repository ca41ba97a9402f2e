namespace Solitaire.Engine;

/// <summary>Awaitable work that follows the run's frames and always comes back on its main thread.</summary>
public static class Tasks
{
    /// <summary>Runs an action at the start of the next frame. It may be called from any thread.</summary>
    public static void Later(Action action) => App.Current.MainThread.Post(action);

    public static Task NextFrame()
    {
        var frame = new TaskCompletionSource();
        Later(frame.SetResult);
        return frame.Task;
    }

    /// <summary>Ends after that many of the run's real seconds.</summary>
    public static Task Delay(float seconds) => After(Wait.RealSeconds(seconds));

    /// <summary>Ends on the first frame on which the condition holds. It is tested once a frame.</summary>
    public static Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : After(Wait.Until(condition));

    private static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        App.Current.Persistent.StartRoutine(Elapse());
        return done.Task;

        IEnumerator Elapse()
        {
            yield return wait;
            done.SetResult();
        }
    }

    /// <summary>Runs file or network work off the main thread. It is finished before the run ends.</summary>
    public static Task<T> InBackground<T>(Func<Task<T>> work) => App.Current.MainThread.Adopt(Task.Run(work));

    public static Task<T> InBackground<T>(Func<T> work) => App.Current.MainThread.Adopt(Task.Run(work));

    public static Task InBackground(Action work) =>
        InBackground(() =>
        {
            work();
            return true;
        });

    extension(Task task)
    {
        /// <summary>Lets a task run on its own. If it fails, that is logged.</summary>
        public async void Forget() => await task;
    }

    extension<T>(Task<T> task)
    {
        /// <summary>The result of a task that has ended. It never blocks.</summary>
        public T Outcome =>
            task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("It has not ended.");
    }
}
