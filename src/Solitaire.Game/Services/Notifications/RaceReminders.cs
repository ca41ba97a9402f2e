/*
 * Works out which race reminders are due and when. Read takes a snapshot of the player's race
 * state from saved data; Plan then asks Candidates for pairs of category and time, moves each out
 * of the night and drops those that come too late. Plan and Candidates are lazy iterators, so the
 * clock and the opened keys are read during enumeration, not at the call.
 */
using System.Globalization;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Races;
using Solitaire.Races.Progress;
using static Solitaire.Services.Notifications.NotificationCategoryEnums;

namespace Solitaire.Services.Notifications;

/// <summary>Where the player stands with races, and the reminders that follow. Times are Unix seconds, or 0 for none.</summary>
public sealed record RaceReminders(int Wins, bool HasRaced, long RaceEnd, long CooldownEnd, long LastInteraction)
{
    public const string ReachLevelOpenedKey = "RACE_7_WINS_NOTIF";
    public const string NotStartedOpenedKey = "RACE_7_WINS_NOTIF_2";

    private const int WinsForRaces = 7;
    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;

    // A damaged record may hold any number, and not every number is a date.
    private const long FarFuture = 1000 * 365 * Day;

    public static RaceReminders Read(int wins)
    {
        var cooldownStart = SaveSystem.GetData<long>(new(SavingConstants.RaceCoolDown, "-"), attemptRecover: true);
        var interaction = Prefs.GetString(PlayerPrefsConstant.LAST_RACE_INTERACTION);
        // A missing cool-down start stays 0 instead of becoming the bare cool-down length, because
        // Candidates takes a CooldownEnd of 0 to mean that none was recorded.
        return new(
            wins,
            HasRaced: Prefs.HasKey(PlayerPrefsConstant.HAS_JOINED_ONE_RACE),
            RaceEnd: RaceGoalTracker.GetRace(RaceManager.ActiveRaceID)?.GetEndTime() ?? 0,
            CooldownEnd: cooldownStart == 0 ? 0 : cooldownStart + RaceManager.coolDownTime,
            LastInteraction: long.TryParse(interaction, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0
        );
    }

    public IEnumerable<(NotificationCategoryEnums Category, DateTime FireTime)> Plan()
    {
        foreach (var (category, seconds) in Candidates(Clock.UnixSeconds))
        {
            var fireTime = ReminderRules.OutOfTheNight(ToLocal(seconds));
            var urgesToPlay = category is RACE_JOINED_INACTIVE_6H or RACE_1HR_REMAINING;
            // Tested after the shift out of the night. If a race ends at 06:30, its last-hour
            // reminder falls at 05:30, moves to 07:00 and is dropped, as the race is over by then.
            if (fireTime > Clock.Now && !(urgesToPlay && fireTime >= ToLocal(RaceEnd)))
                yield return (category, fireTime);
        }
    }

    private static DateTime ToLocal(long seconds) =>
        Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, 0, FarFuture)));

    private IEnumerable<(NotificationCategoryEnums, long)> Candidates(long now)
    {
        if (!HasRaced)
        {
            if (Wins >= WinsForRaces && !Prefs.HasKey(ReachLevelOpenedKey))
                yield return (RACE_REACH_LEVEL, now + 30 * Minute);
            if (Wins >= WinsForRaces && !Prefs.HasKey(NotStartedOpenedKey))
                yield return (RACE_REACH_LEVEL_NOT_STARTED, now + Day);
            yield break;
        }

        if (now < RaceEnd)
        {
            // A LastInteraction of 0 gives a time in 1970, which Plan drops as past.
            yield return (RACE_JOINED_INACTIVE_6H, LastInteraction + 6 * Hour);
            yield return (RACE_1HR_REMAINING, RaceEnd - Hour);
            yield return (RACE_ENDED, RaceEnd);
        }
        if (now < CooldownEnd)
            yield return (RACE_COOLDOWN_OVER, CooldownEnd);
        if (RaceEnd != 0 && CooldownEnd == 0 && LastInteraction != 0)
            yield return (RACE_INACTIVE, LastInteraction + 2 * Day);
    }
}
