/*
 * Checks that countdowns, daily offers and reminders follow real time and the local calendar when
 * clocks change. The first test sets up an app around a settable clock; the others drive a whole
 * game in Berlin time across the night of the change. They all move time by real durations, so an
 * hour lost or repeated on the wall clock shows up as a wrong countdown, offer or delivery hour.
 */
using System.Globalization;
using Solitaire.Features.DailyChallenge;
using Solitaire.Features.DailyGifts;
using Solitaire.Features.Journey;
using Solitaire.Platform.Notifications;
using Solitaire.Services.Notifications;
using Solitaire.Shell.Timers;

namespace Solitaire.Tests.Sturdiness;

public sealed class DaylightSavingTests
{
    // Berlin's clocks skip from 2 to 3 in the one night, and go back from 3 to 2 in the other.
    private const string Spring = "2027-03-28T01:00Z";
    /// <summary>
    /// Both constants are the instant of the change itself: 01:00 UTC is 3:00 by summer time, where
    /// the clocks return to 2:00.
    /// </summary>
    private const string Autumn = "2027-10-31T01:00Z";

    private static Profile Player => Profile.New.Unlocked.WithoutAds with { Zone = Zone("Europe/Berlin") };

    /// <summary>
    /// The last value is the real length from this midnight to the start of the next day. In Havana
    /// the skipped midnight makes that start 1:00 by the new time, still 24 hours on. The repeated
    /// midnight counts at its first coming; the second would give 25.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2027-03-28T00:00+01:00", 23)]
    [InlineData("Europe/Berlin", "2027-10-31T00:00+02:00", 25)]
    [InlineData("America/Havana", "2025-03-08T00:00-05:00", 24)] // The next midnight is skipped.
    [InlineData("America/Havana", "2025-11-01T00:00-04:00", 24)] // The next midnight comes twice.
    public void A_countdown_shows_the_time_that_is_really_left(string zone, string midnight, int hoursInDay)
    {
        var clock = new SettableClock(Moment(midnight), Zone(zone));
        using var app = new App(clock, seed: 1);
        var today = Clock.Today.ToString("M/d/yyyy");
        var daily = TimerHandler.Instance.AddNewTimer("Day", Clock.Today.AddDays(1));
        // These end at absolute seconds, one each hour, so after three hours exactly races 1 to 3
        // are over. Thirty outlasts the longest day, which leaves some running throughout.
        var races = Enumerable
            .Range(1, 30)
            .Select(hours => TimerHandler.Instance.AddNewTimer($"Race {hours}", Clock.UnixSeconds + hours * 3600))
            .ToList();

        // The clock moves in UTC, so each pass is one real hour, and the last checks that nothing
        // remains at the day's end.
        for (var hour = 0; hour <= hoursInDay; hour++, clock.UtcNow += TimeSpan.FromHours(1))
        {
            Assert.Equal(hoursInDay - hour, daily.GetTimeRemaining().TotalHours);
            Assert.Equal(hoursInDay - hour, JourneyUtils.CalculateTimeRemaining(today, totalDays: 1).TotalHours);
            Assert.Equal(hour, races.Count(race => race.HasEnded));
        }
    }

    [Theory]
    [InlineData("2027-03-28T00:10+01:00", 23)]
    [InlineData("2027-10-31T00:10+02:00", 25)]
    public void The_short_day_and_the_long_day_each_have_one_gift_one_spin_and_one_challenge(string start, int hours)
    {
        using var game = GameDriver
            .Launch(Player.WithChallengesWon(0, 1) with { Date = Moment(start) })
            .WaitForThemes();
        game.OpenFromMenu("Gifts").Tap("Box 1").Wait(3).Tap("DailyRewardsUI/Close");
        game.OpenWheel().Tap("Free spin").WaitForWheel();
        game.WaitForPrize().CloseWheel();

        // From 0:10 this reaches 23:50 on either day, so ten minutes remain, less the time spent
        // playing. The next relaunch lands at about ten past midnight, when all three must be on
        // offer again.
        game.Relaunch(after: TimeSpan.FromHours(hours) - TimeSpan.FromMinutes(20));
        Assert.Equal((false, false, false), OnOffer());
        Assert.InRange(
            TimerHandler.Instance.GetTimer(TimerHandler.SpinTheWheel)!.GetTimeRemaining().TotalMinutes,
            8,
            10
        );

        game.Relaunch(after: TimeSpan.FromMinutes(20));
        Assert.Equal((true, true, true), OnOffer());

        (bool Gift, bool Spin, bool Challenge) OnOffer()
        {
            var canSpin = game.WaitForThemes().OpenWheel().CanTap("Free spin");
            game.CloseWheel().OpenFromMenu("Gifts").Wait(1);
            return (DailyRewards.Instance.OpenedCount == 0, canSpin, !SaveDailyChallenge.IsWon(Clock.Today));
        }
    }

    [Theory]
    [InlineData(Spring)]
    [InlineData(Autumn)]
    public void The_rolling_reminder_stays_just_ahead_of_a_player_who_plays_through_the_change(string change)
    {
        using var game = GameDriver.Launch(
            Player with
            {
                Date = Moment(change).AddMinutes(-10),
                ClosesInterruptions = false,
            }
        );
        // Twenty minutes of play starting ten before the change put it in the middle. Each minute
        // must push the reminder further ahead, or its card would show.
        for (var minute = 0; minute < 20; minute++)
            Assert.False(game.MoveClock(TimeSpan.FromMinutes(1)).Step(2).Sees<NotificationCard>());

        // Without focus nothing pushes the reminder on, so seven minutes are enough for it to fall
        // due.
        game.SetFocus(false).MoveClock(TimeSpan.FromMinutes(7)).Step().SetFocus(true);

        Assert.True(game.Wait(1).Sees<NotificationCard>());
    }

    [Theory]
    [InlineData(Spring)]
    [InlineData(Autumn)]
    public void Reminders_planned_the_evening_before_wait_for_seven_by_the_new_time(string change)
    {
        // Five hours before the change is 21:00 in spring and 22:00 in autumn, local time.
        using var game = GameDriver.Launch(Player with { Date = Moment(change).AddHours(-5) }).SetFocus(false);
        var schedule = game.App.Get<LocalNotifications>();
        var planned = schedule.Scheduled.Count();
        List<int> hoursDelivered = [];

        for (var hour = 0; hour < 11; hour++)
        {
            game.MoveClock(TimeSpan.FromHours(1)).Step();
            // A delivered reminder leaves the schedule, so a count below what should remain marks
            // a delivery in the hour just passed.
            if (schedule.Scheduled.Count() < planned - hoursDelivered.Count)
                hoursDelivered.Add(Clock.Now.Hour);
        }

        // The first comes after one hour. The second must use the offset in force by morning:
        // planned with the evening's offset, it would arrive at 8 in spring and at 6 in autumn.
        Assert.Equal([change == Spring ? 22 : 23, 7], hoursDelivered);
    }

    private static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    private static TimeZoneInfo Zone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
