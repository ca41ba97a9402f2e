/*
 * Checks both ends of PlatformTest.Await: it runs frames until a task ends and gives its result,
 * or throws once real time passes the limit.
 */
using System.Diagnostics;

namespace Solitaire.Tests.Platform;

/// <summary>A test waits for what it started in a run by running frames, and never longer than its limit.</summary>
public sealed class WaitingTests : PlatformTest
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    [Fact]
    public void What_a_test_starts_in_a_run_and_awaits_ends_as_frames_run()
    {
        Assert.Equal("done", Await(Later(), Limit));

        static async Task<string> Later()
        {
            // The rest of Later comes back through the run's queue, so without frames it would not
            // go on.
            await Task.Delay(50, TestContext.Current.CancellationToken);
            return "done";
        }
    }

    [Fact]
    public void A_task_that_never_ends_fails_the_wait_at_its_limit_in_real_time()
    {
        var limit = TimeSpan.FromSeconds(0.3);
        var waited = Stopwatch.StartNew();

        // Nobody completes this source, so only the limit can end the wait.
        var failure = Assert.Throws<TimeoutException>(() => Await(new TaskCompletionSource<int>().Task, limit));

        Assert.Equal("A task did not end within 0.3 s.", failure.Message);
        // The lower bound shows that the wait did not give up early.
        Assert.InRange(waited.Elapsed, limit, Limit);
    }
}
