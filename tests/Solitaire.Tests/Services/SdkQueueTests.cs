using Solitaire.Platform;
using Solitaire.Platform.Attribution;
using Solitaire.Services.Startup;
using Solitaire.Tests.Platform;

namespace Solitaire.Tests.Services;

public sealed class SdkQueueTests : PlatformTest
{
    private readonly Dictionary<string, TaskCompletionSource<bool>> _started = [];
    private readonly List<string> _callbacks = [];

    [Theory]
    [InlineData(1024, 8, 1)]
    [InlineData(2048, 8, 2)]
    [InlineData(4095, 8, 2)]
    [InlineData(4096, 8, 3)]
    [InlineData(8192, 2, 1)]
    [InlineData(4096, 1, 1)]
    public void The_device_limits_how_many_start_at_once(int memory, int cores, int limit) =>
        Assert.Equal(
            limit,
            SDKInitializationManager.CalculateOptimalConcurrency(
                new Device { MemoryMegabytes = memory, ProcessorCount = cores }
            )
        );

    [Fact]
    public void Services_start_by_priority_and_only_messaging_and_remote_configuration_together()
    {
        StartQueue();
        List<string> waves = [];
        while (_started.Where(row => !row.Value.Task.IsCompleted).ToList() is [_, ..] running)
        {
            waves.Add(string.Join("+", running.Select(row => row.Key)));
            running.ForEach(row => row.Value.SetResult(true));
            Run(1);
        }

        Assert.Equal(
            "Sentry FirebaseApp Messaging+RemoteConfig Adjust Meta ApplovinMax Amplitude AudioMob",
            string.Join(" ", waves)
        );
        Assert.Equal(
            (9, 6),
            (SDKInitializationManager.InitializedSdkCount, SDKInitializationManager.TotalBlockingSdkCount)
        );
        Assert.Equal(["RemoteConfig True"], _callbacks);
    }

    [Theory]
    [InlineData("refuses", SDKInitializationManager.InitStatus.Failed)]
    [InlineData("throws", SDKInitializationManager.InitStatus.Failed)]
    [InlineData("hangs", SDKInitializationManager.InitStatus.Timeout)]
    public void Rows_whose_dependency_is_lost_end_once_as_failed_and_the_rest_go_on(
        string how,
        SDKInitializationManager.InitStatus status
    )
    {
        var queue = StartQueue();
        _started["Sentry"].SetResult(true);
        Run(1);

        if (how == "refuses")
            _started["FirebaseApp"].SetResult(false);
        else if (how == "throws")
            _started["FirebaseApp"].SetException(new InvalidOperationException("broken"));
        Run(how == "hangs" ? 30 : 1);
        _started["FirebaseApp"].TrySetResult(true);
        Run(1);

        Assert.Equal(
            (status, SDKInitializationManager.InitStatus.Failed),
            (queue.StatusOf("FirebaseApp"), queue.StatusOf("RemoteConfig"))
        );
        Assert.Equal(["Sentry", "FirebaseApp", "Adjust"], _started.Keys);
        Assert.Equal(4, SDKInitializationManager.InitializedSdkCount);
        Assert.Equal(["RemoteConfig False"], _callbacks);
    }

    [Fact]
    public void What_other_threads_post_runs_once_in_order_on_the_main_thread_at_the_next_frame()
    {
        var (mainThread, frame) = (Environment.CurrentManagedThreadId, Time.Frame);
        List<(string Step, int Thread, long Frame)> ran = [];
        void Post(string step) =>
            QueueBasedBasedThreadDispatcher.Enqueue(() =>
                ran.Add((step, Environment.CurrentManagedThreadId, Time.Frame))
            );

        var worker = new System.Threading.Thread(() =>
        {
            Post("first");
            QueueBasedBasedThreadDispatcher.Enqueue(() =>
                throw new InvalidOperationException("A bad step stops no other.")
            );
            Post("second");
        });
        worker.Start();
        worker.Join();
        App.Get<IAttributionSdk>()
            .GetDeviceId(_ => ran.Add(("service", Environment.CurrentManagedThreadId, Time.Frame)));
        Post("third");
        Assert.Empty(ran);

        Run(1);
        Assert.Equal(
            [
                ("first", mainThread, frame + 1),
                ("second", mainThread, frame + 1),
                ("service", mainThread, frame + 1),
                ("third", mainThread, frame + 1),
            ],
            ran
        );
        Assert.Equal(["Main thread execution failed : A bad step stops no other."], Errors);
    }

    private SDKInitializationManager StartQueue()
    {
        var rows = SdkTable.Rows.Select(row => row with { initializer = new Held(() => _started[row.name] = new()) });
        var queue = App.Persistent.Add(new SDKInitializationManager([.. rows]));
        queue.AddPendingCallback(
            "RemoteConfig",
            queue,
            _ => throw new InvalidOperationException("A bad listener stops no other.")
        );
        queue.AddPendingCallback("RemoteConfig", queue, success => _callbacks.Add($"RemoteConfig {success}"));
        queue.InitializeAllSDKs();
        Run(1);
        return queue;
    }

    private sealed class Held(Func<TaskCompletionSource<bool>> start) : ISdkInitializer
    {
        public Task<bool> Initialize() => start().Task;
    }
}
