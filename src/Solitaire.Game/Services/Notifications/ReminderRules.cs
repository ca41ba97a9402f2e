using static Solitaire.Services.Notifications.NotificationCategoryEnums;

namespace Solitaire.Services.Notifications;

/// <summary>When the reminders come, and what they are about. Times are on the local clock.</summary>
public static class ReminderRules
{
    private const int NightBegins = 23;
    private const int NightEnds = 7;

    /// <summary>The hours from now to the first timed reminder, and from each to the next.</summary>
    public static IReadOnlyList<int> HoursBetween { get; } = [4, 4, 4, 12];

    public static NotificationCategoryEnums? CategoryOf(int won, int played) =>
        (won, played) switch
        {
            (0, 1) => LOST_FIRST_GAME,
            (_, 0) => FIRST_SESSION,
            (>= 100, _) => OVER_100_WINS,
            (>= 20, _) => TWENTY_NINETYNINE_WINS,
            (>= 10, _) => TEN_NINETEEN_WINS,
            (>= 4, _) => FOUR_NINE_WINS,
            (>= 2, _) => TWO_THREE_WINS,
            (1, _) => ONE_WIN,
            (0, >= 2) => MULTIPLE_GAMES_NO_WIN,
            _ => null,
        };

    /// <summary>
    /// Only the latest missed reminder of a kind is shown. Those that follow a race are one kind, as each makes the
    /// one before untrue.
    /// </summary>
    public static string KindOf(NotificationCategoryEnums category) =>
        category is RACE_JOINED_INACTIVE_6H or RACE_1HR_REMAINING or RACE_ENDED or RACE_COOLDOWN_OVER or RACE_INACTIVE
            ? "race"
            : $"{category}";

    /// <summary>What would come at night waits for the morning.</summary>
    public static DateTime OutOfTheNight(DateTime time) =>
        time.Hour switch
        {
            >= NightBegins => time.Date.AddDays(1).AddHours(NightEnds),
            < NightEnds => time.Date.AddHours(NightEnds),
            _ => time,
        };

    public static IEnumerable<DateTime> FireTimes(DateTime now)
    {
        var time = now;
        foreach (var hours in HoursBetween)
            yield return time = OutOfTheNight(time.AddHours(hours));
    }
}
