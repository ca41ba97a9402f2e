using System.Diagnostics;
using Solitaire.Platform;
using Solitaire.Platform.Bundles;
using Solitaire.Platform.Storage;
using Reply = Solitaire.Tests.Platform.LoopbackServer.Reply;

namespace Solitaire.Tests.Platform.Bundles;

public sealed class LocalBundleStoreTests : PlatformTest
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(0.5);

    [Fact]
    public void A_bundle_host_that_takes_the_request_and_never_answers_is_given_up_at_the_time_limit()
    {
        using var silent = new LoopbackServer(Reply.Silence);
        var store = new LocalBundleStore(App.Get<DataFolder>(), App.Get<ServiceSettings>()) { RequestLimit = Limit };

        var waited = Stopwatch.StartNew();
        var download = store.Download($"{silent.Address}/pack");
        // The frames do not wait for the download, as a frame waits for background work for a while.
        while (!download.IsCompleted && waited.Elapsed < 10 * Limit)
        {
            App.Tick(1 / 60f);
            System.Threading.Thread.Sleep(1);
        }
        waited.Stop();

        Assert.True(download.IsCompleted, $"The download was still waiting after {waited.Elapsed.TotalSeconds:0.0} s.");
        Assert.Equal("Request timeout", Assert.IsType<ServiceException>(download.Exception?.InnerException).Message);
        var step = TimerStep();
        Assert.True(
            waited.Elapsed >= Limit - step,
            $"It gave up after {waited.Elapsed.TotalSeconds:0.0000} s, with timers that step by {step.TotalMilliseconds} ms."
        );
        Assert.Single(silent.Requests);
    }

    /// <summary>
    /// How far a timer may fire early by a finer clock: timers follow a coarse clock, counted in whole milliseconds.
    /// </summary>
    private static TimeSpan TimerStep()
    {
        var step = 0L;
        for (var sample = 0; sample < 3; sample++)
        {
            var before = Environment.TickCount64;
            var after = before;
            while (after == before)
                after = Environment.TickCount64;
            step = Math.Max(step, after - before);
        }
        return TimeSpan.FromMilliseconds(step + 1);
    }
}
