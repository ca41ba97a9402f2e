using Solitaire.Services.Notifications;
using static Solitaire.Services.Notifications.NotificationCategoryEnums;

namespace Solitaire.Tests.Services;

public sealed class ReminderRulesTests
{
    private static readonly DateTime Today = new(2027, 2, 10);

    [Theory]
    [InlineData(10, "10 14:00, 10 18:00, 10 22:00, 11 10:00")]
    [InlineData(16, "10 20:00, 11 07:00, 11 11:00, 12 07:00")]
    [InlineData(21.5, "11 07:00, 11 11:00, 11 15:00, 12 07:00")]
    [InlineData(18.75, "10 22:45, 11 07:00, 11 11:00, 12 07:00")]
    [InlineData(1, "10 07:00, 10 11:00, 10 15:00, 11 07:00")]
    [InlineData(3.5, "10 07:30, 10 11:30, 10 15:30, 11 07:00")]
    public void Each_timed_reminder_is_moved_out_of_the_night_before_the_next_is_counted(double hour, string times) =>
        Assert.Equal(
            times,
            string.Join(", ", ReminderRules.FireTimes(Today.AddHours(hour)).Select(time => $"{time:dd HH:mm}"))
        );

    [Theory]
    [InlineData(0, 0, FIRST_SESSION)]
    [InlineData(5, 0, FIRST_SESSION)]
    [InlineData(0, 1, LOST_FIRST_GAME)]
    [InlineData(0, 2, MULTIPLE_GAMES_NO_WIN)]
    [InlineData(1, 1, ONE_WIN)]
    [InlineData(2, 9, TWO_THREE_WINS)]
    [InlineData(3, 9, TWO_THREE_WINS)]
    [InlineData(4, 9, FOUR_NINE_WINS)]
    [InlineData(9, 9, FOUR_NINE_WINS)]
    [InlineData(10, 200, TEN_NINETEEN_WINS)]
    [InlineData(20, 200, TWENTY_NINETYNINE_WINS)]
    [InlineData(99, 200, TWENTY_NINETYNINE_WINS)]
    [InlineData(100, 200, OVER_100_WINS)]
    [InlineData(-1, 5, null)]
    public void The_category_follows_the_players_record(int won, int played, NotificationCategoryEnums? category) =>
        Assert.Equal(category, ReminderRules.CategoryOf(won, played));

    // It is 10:00 on the 10th, two hours east of Greenwich. The three times are in hours from now, or 0 for none.
    [Theory]
    [InlineData(6, false, 0, 0, 0, "")]
    [InlineData(7, false, 0, 0, 0, "REACH_LEVEL 10 10:30, REACH_LEVEL_NOT_STARTED 11 10:00")]
    [InlineData(7, true, 0, 0, -1, "")]
    [InlineData(7, true, 0, 0.25, -1, "COOLDOWN_OVER 10 10:15")]
    [InlineData(
        7,
        true,
        8,
        0,
        -1,
        "JOINED_INACTIVE_6H 10 15:00, 1HR_REMAINING 10 17:00, ENDED 10 18:00, INACTIVE 12 09:00"
    )]
    [InlineData(7, true, 0.5, 0, -1, "ENDED 10 10:30, INACTIVE 12 09:00")]
    [InlineData(7, true, 16, 0, -7, "ENDED 11 07:00, INACTIVE 12 07:00")]
    [InlineData(7, true, 8, 0, 0, "1HR_REMAINING 10 17:00, ENDED 10 18:00")]
    [InlineData(7, true, -1, 0, -50, "")]
    [InlineData(7, true, 0, 1e14, 0, "COOLDOWN_OVER 03 07:00")]
    public void Race_reminders_come_neither_in_the_past_nor_too_late_to_act_on(
        int wins,
        bool hasRaced,
        double raceEnd,
        double cooldownEnd,
        double lastSeen,
        string plan
    )
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        using var app = new App(new SettableClock(new(Today.AddHours(10), zone.BaseUtcOffset), zone), seed: 1);
        static long In(double hours) => hours == 0 ? 0 : Clock.UnixSeconds + (long)(hours * 3600);

        var planned = new RaceReminders(wins, hasRaced, In(raceEnd), In(cooldownEnd), In(lastSeen)).Plan();

        Assert.Equal(
            plan,
            string.Join(", ", planned.Select(one => $"{one.Category} {one.FireTime:dd HH:mm}"["RACE_".Length..]))
        );
    }
}
