/*
 * Reports the start, view, win and loss of ordinary races, and the start, win and loss of the
 * Independence Day race. The maps are put together from Race or SeasonalRace, which identify the
 * race, and RaceResult, which holds the outcome. Callers pass times in seconds, and Minutes
 * converts them as the map is built. Winning an ordinary race also raises a stored counter and
 * informs AdjustSetup.
 */
using Solitaire.Platform.Analytics;
using Solitaire.Platform.Storage;
using Solitaire.PlayerData.Storage;
using Solitaire.Services.Attribution;

namespace Solitaire.Analytics;

// Races. Times come in seconds and go out in whole minutes.
public sealed partial class EventLogger
{
    /// <summary>
    /// "GAMES_WON" is the player's combined win count here, whereas in the won and lost events the
    /// same key holds the games won within the race.
    /// </summary>
    public void RecordRaceStart(string raceName, long raceDuration, string raceDifficulty) =>
        LogEventAll(
            "RACE_START",
            new()
            {
                Race(raceName),
                { "GAMES_WON", CombinedWinCount },
                { "RACE_DURATION", Minutes(raceDuration) },
                { "RACE_DIFFICULTY", raceDifficulty },
            }
        );

    public void RecordRaceScreenView(string raceName, string raceDifficulty, long raceDuration) =>
        LogEventAll(
            "RACE_SCREEN_VIEW",
            new() { Race(raceName), { "RACE_DIFFICULTY", raceDifficulty }, { "RACE_DURATION", Minutes(raceDuration) } }
        );

    public void RecordRaceWon(
        string raceName,
        int gamesWonInRace,
        long raceDuration,
        long elapsedTime,
        int position,
        string raceDifficulty
    )
    {
        LogEventAll(
            "RACE_WON",
            new() { Race(raceName), RaceResult(gamesWonInRace, raceDuration, elapsedTime, position, raceDifficulty) }
        );
        // Increments the stored counter and hands the result to AdjustSetup. No other race method
        // here touches this counter, neither a loss nor a seasonal win.
        AdjustSetup.Instance.RecordRaceCompleteEvents(Prefs.Increment(PlayerPrefsConstant.TOTAL_RACE_COUNTER));
    }

    /// <summary>
    /// Sends the same keys as a win, so the event name alone tells the two apart.
    /// </summary>
    public void RecordRaceLost(
        string raceName,
        int gamesWonInRace,
        long raceDuration,
        long elapsedTime,
        int position,
        string raceDifficulty
    ) =>
        LogEventAll(
            "RACE_LOST",
            new() { Race(raceName), RaceResult(gamesWonInRace, raceDuration, elapsedTime, position, raceDifficulty) }
        );

    /// <summary>
    /// Unlike the ordinary start, this one sends the seed of the game but no win count.
    /// </summary>
    public void RecordIndependenceDayRaceStart(string raceName, long raceDuration, string raceDifficulty) =>
        LogEventAll(
            "independence_race_joined",
            new()
            {
                SeasonalRace(raceName),
                { "RACE_DURATION", Minutes(raceDuration) },
                { "RACE_DIFFICULTY", raceDifficulty },
            }
        );

    /// <summary>
    /// Takes its arguments in the same order as RecordRaceWon; both times are in seconds and of the
    /// same type, so a swap would compile.
    /// </summary>
    public void RecordIndependenceDayRaceWon(
        string raceName,
        int gamesWonInRace,
        long raceDuration,
        long elapsedTime,
        int position,
        string raceDifficulty
    ) =>
        LogEventAll(
            "independence_race_won",
            new()
            {
                SeasonalRace(raceName),
                RaceResult(gamesWonInRace, raceDuration, elapsedTime, position, raceDifficulty),
            }
        );

    public void RecordIndependenceDayRaceLost(
        string raceName,
        int gamesWonInRace,
        long raceDuration,
        long elapsedTime,
        int position,
        string raceDifficulty
    ) =>
        LogEventAll(
            "independence_race_lost",
            new()
            {
                SeasonalRace(raceName),
                RaceResult(gamesWonInRace, raceDuration, elapsedTime, position, raceDifficulty),
            }
        );

    /// <summary>
    /// The race number is the total of races played when the event is built, or 0 without a
    /// statistics handler.
    /// </summary>
    private static EventMap Race(string name) => new() { { "RACE_NUMBER", RacesPlayed }, { "RACE_NAME", name } };

    /// <summary>
    /// The name goes under the lower-case key "race_name", not the "RACE_NAME" of ordinary races,
    /// so a search over both kinds needs both keys. The seed comes from a fresh snapshot and is 0
    /// when no board is there.
    /// </summary>
    private EventMap SeasonalRace(string name) =>
        new()
        {
            { "race_name", name },
            { "game_seed", GetBasicData().gameSeed },
            { "RACE_NUMBER", RacesPlayed },
        };

    /// <summary>
    /// Shared by the won and lost events of both kinds of race, so a key changed here changes all
    /// four. It converts both times itself and must be given seconds.
    /// </summary>
    private static EventMap RaceResult(int gamesWon, long duration, long elapsed, int position, string difficulty) =>
        new()
        {
            { "GAMES_WON", gamesWon },
            { "RACE_DURATION", Minutes(duration) },
            { "RACE_TIME", Minutes(elapsed) },
            { "POSITION", position },
            { "RACE_DIFFICULTY", difficulty },
        };

    /// <summary>
    /// Whole-number division drops the rest: 3599 seconds give 59 minutes, and anything under a
    /// minute gives 0.
    /// </summary>
    private static long Minutes(long seconds) => seconds / TimeSpan.SecondsPerMinute;
}
