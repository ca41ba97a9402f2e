using System.Collections.Concurrent;
using System.Reflection;
using Xunit.v3;

[assembly: Solitaire.Tests.Watched]

namespace Solitaire.Tests;

/// <summary>
/// Stops a test run that has gone quiet. When no test has started or ended for <see cref="Quiet"/>, whatever is under
/// way is stuck: it names those tests and ends the process, so that a hang fails the run soon instead of running out
/// its time.
/// </summary>
public sealed class Watchdog(TimeSpan quiet, TimeProvider clock)
{
    /// <summary>Several times the longest test, on a machine that is running four suites at once.</summary>
    public static readonly TimeSpan Quiet = TimeSpan.FromMinutes(3);

    private static readonly Lazy<Watchdog> ForThisRun = new(() => Watch(new Watchdog(Quiet, TimeProvider.System)));

    private readonly ConcurrentDictionary<string, (string Name, DateTimeOffset Since)> _underWay = [];
    private long _lastChange = clock.GetUtcNow().UtcTicks;

    public static Watchdog Run => ForThisRun.Value;

    public void Started(string id, string name)
    {
        _underWay[id] = (name, clock.GetUtcNow());
        Changed();
    }

    public void Ended(string id)
    {
        _underWay.TryRemove(id, out _);
        Changed();
    }

    /// <summary>The tests that have started and not ended, the oldest first.</summary>
    public IEnumerable<(string Name, DateTimeOffset Since)> UnderWay => _underWay.Values.OrderBy(test => test.Since);

    /// <summary>What to say when the run has gone quiet, or null while it has not.</summary>
    public string? Bark()
    {
        var now = clock.GetUtcNow();
        var quietFor = now - new DateTimeOffset(System.Threading.Interlocked.Read(ref _lastChange), TimeSpan.Zero);
        if (quietFor < quiet)
            return null;
        var stuck = UnderWay
            .Select(test => $"  {test.Name}, for {Seconds(now - test.Since)}")
            .DefaultIfEmpty("  no test's own body, so a set-up or a clean-up");
        return $"No test has started or ended for {Seconds(quietFor)}. Under way:\n{string.Join('\n', stuck)}";
    }

    private void Changed() => System.Threading.Interlocked.Exchange(ref _lastChange, clock.GetUtcNow().UtcTicks);

    private static string Seconds(TimeSpan span) => $"{span.TotalSeconds:0} s";

    private static Watchdog Watch(Watchdog watchdog)
    {
        var thread = new System.Threading.Thread(() =>
        {
            for (; ; System.Threading.Thread.Sleep(1000))
            {
                if (watchdog.Bark() is not { } report)
                    continue;
                Console.Error.WriteLine(report);
                Environment.Exit(2);
            }
        })
        {
            IsBackground = true,
            Name = "Watchdog",
        };
        thread.Start();
        return watchdog;
    }
}

/// <summary>Tells the watchdog of each test as it starts and ends.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class WatchedAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest, IXunitTest test) =>
        Watchdog.Run.Started(test.UniqueID, test.TestDisplayName);

    public override void After(MethodInfo methodUnderTest, IXunitTest test) => Watchdog.Run.Ended(test.UniqueID);
}
