/*
 * Drives TimerHandler with a settable clock that starts one hour before midnight UTC, so tests
 * move time by assignment instead of waiting. Each test builds its own App on that clock before it
 * uses TimerHandler.Instance.
 */
using System.Globalization;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.Shell;

public sealed class CountDownTests
{
    private readonly SettableClock _clock = new(new DateTimeOffset(2026, 3, 7, 23, 0, 0, TimeSpan.Zero));

    [Fact]
    public void A_name_keeps_its_countdown_until_it_is_removed()
    {
        using var app = new App(_clock, seed: 1);
        var timers = TimerHandler.Instance;
        var changes = 0;
        timers.onNewKeyAdded.Subscribe(app.Persistent, () => changes++);

        timers.RemoveTimer("Race");
        var first = timers.AddNewTimer("Race", Clock.UnixSeconds + 60);
        _clock.UtcNow += TimeSpan.FromSeconds(70);

        Assert.Same(first, timers.AddNewTimer("Race", "3/9/2026"));
        // The end was 60 seconds ahead and the clock moved 70. GetTimeRemaining gives the distance
        // past the end as a positive 10, while GetOnlyFutureTimeRemaining stops at zero.
        Assert.Equal((10, 0), (first.GetTimeRemaining().TotalSeconds, first.GetOnlyFutureTimeRemaining().Ticks));
        timers.RemoveTimer("Race");
        Assert.Equal(new DateTime(2026, 3, 9), timers.AddNewTimer("Race", "3/9/2026").End);
        Assert.Equal(3, changes);
    }

    [Theory]
    [InlineData(TimerHandler.SpinTheWheel)]
    [InlineData(TimerHandler.DailyRewardTimerKey)]
    public void A_daily_countdown_moves_on_to_the_next_midnight(string key)
    {
        using var app = new App(_clock, seed: 1);
        TimerHandler.Instance.AddNewTimer(key, "3/8/2026");

        _clock.UtcNow += TimeSpan.FromHours(2);

        // The clock now reads 01:00, an hour beyond the first end; with the end moved on by a day,
        // 23 hours remain.
        Assert.Equal(TimeSpan.FromHours(23), TimerHandler.Instance.GetTimer(key)!.GetTimeRemaining());
    }

    [Theory]
    [InlineData(long.MaxValue, "9999-12-31T23:59:59", false)]
    [InlineData(long.MinValue, "0001-01-01T00:00:00", true)]
    public void A_countdown_to_a_moment_past_what_a_clock_can_show_stops_at_that_end(
        long unixSeconds,
        string end,
        bool hasEnded
    )
    {
        using var app = new App(_clock, seed: 1);

        // Seconds outside the range of DateTime are held to its first or last whole second instead
        // of throwing.
        var timer = TimerHandler.Instance.AddNewTimer("Race", unixSeconds);

        Assert.Equal((DateTime.Parse(end, CultureInfo.InvariantCulture), hasEnded), (timer.End, timer.HasEnded));
    }
}
