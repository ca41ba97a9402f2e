using System.Reflection;

namespace Solitaire.Tests;

/// <summary>A test that hangs fails the run soon, and says which it is.</summary>
public sealed class TestRunTests
{
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(30);

    // What a test awaits may come back through a run's queue, which nothing empties between the test's frames: only a
    // limit of the framework's own, kept on another thread, is sure to end it. A test that gives back a task is
    // awaited by the framework, whether or not it awaits anything itself.
    [Fact]
    public void Every_test_that_awaits_has_a_time_limit()
    {
        var unlimited =
            from type in typeof(TestRunTests).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            let fact = method.GetCustomAttribute<FactAttribute>()
            where fact is not null && IsAwaited(method.ReturnType)
            where fact.Timeout <= 0
            select $"{type.Name}.{method.Name}";

        Assert.Empty(unlimited);
    }

    [Fact]
    public void The_run_knows_of_each_test_while_it_is_under_way()
    {
        var test = TestContext.Current.Test!;

        Assert.Contains(test.TestDisplayName, Watchdog.Run.UnderWay.Select(underWay => underWay.Name));
    }

    [Fact]
    public void A_run_that_has_gone_quiet_names_the_tests_under_way_the_oldest_first()
    {
        var clock = new SettableClock(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
        var watchdog = new Watchdog(Quiet, clock);
        watchdog.Started("1", "Stuck.First");
        clock.UtcNow += TimeSpan.FromSeconds(5);
        watchdog.Started("2", "Stuck.Second");
        watchdog.Started("3", "Done");
        watchdog.Ended("3");

        clock.UtcNow += Quiet - TimeSpan.FromSeconds(1);
        Assert.Null(watchdog.Bark());

        clock.UtcNow += TimeSpan.FromSeconds(1);
        Assert.Equal(
            "No test has started or ended for 30 s. Under way:\n  Stuck.First, for 35 s\n  Stuck.Second, for 30 s",
            watchdog.Bark()
        );
    }

    [Fact]
    public void A_run_that_goes_on_is_not_quiet_however_long_one_test_takes()
    {
        var clock = new SettableClock(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
        var watchdog = new Watchdog(Quiet, clock);
        watchdog.Started("long", "Long");
        var pause = Quiet * 0.6;
        for (var test = 0; test < 10; test++)
        {
            clock.UtcNow += pause;
            Assert.Null(watchdog.Bark());
            watchdog.Started($"{test}", "Short");
            clock.UtcNow += pause;
            Assert.Null(watchdog.Bark());
            watchdog.Ended($"{test}");
        }
    }

    private static bool IsAwaited(Type returned) =>
        typeof(Task).IsAssignableFrom(returned)
        || returned == typeof(ValueTask)
        || returned.IsGenericType && returned.GetGenericTypeDefinition() == typeof(ValueTask<>);
}
