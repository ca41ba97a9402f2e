/*
 * Reports a race's start, view and result through game-flow signals and the event logger. The
 * session flag of RaceEventManager, not the event's dates, selects the seasonal records, and
 * seasonal starts and results raise no game-flow signal.
 */
using Solitaire.Analytics;
using Solitaire.PlayerData.Statistics;
using Solitaire.Races.Model;
using Solitaire.Races.Progress;
using static Solitaire.Analytics.GameFlowEvents;

namespace Solitaire.Races;

/// <summary>What analytics hears of a race. The seasonal event has records of its own.</summary>
internal static class RaceReports
{
    private static EventLogger Logger => EventLogger.Instance;
    private static bool IsSeasonal => RaceEventManager.IsRaceEventActiveThisSession;

    public static void RecordStart(Race race)
    {
        if (IsSeasonal)
        {
            Logger.RecordIndependenceDayRaceStart(race.raceID, race.maxTime, race.difficultyType);
            return;
        }
        GameFlowEvents.Instance.OnRaceStart.Raise(Describe(race, result: ""));
        Logger.RecordRaceStart(race.raceID, race.maxTime, race.difficultyType);
    }

    public static void RecordView(Race race)
    {
        GameFlowEvents.Instance.OnScreenChanged.Raise(new("RaceScreen", "RaceView", ScreenChangeType.Fullscreen));
        Logger.RecordRaceScreenView(race.raceID, race.difficultyType, race.maxTime);
    }

    /// <summary>
    /// Must run before RaceManager.EndRace, which ends the race in the tracker that this reads
    /// progress and end time from.
    /// </summary>
    public static void RecordResult(Race race, bool isWon, int position)
    {
        if (!IsSeasonal)
            GameFlowEvents.Instance.OnRaceComplete.Raise(Describe(race, isWon ? "won" : "lost"));
        Action<string, int, long, long, int, string> record = (IsSeasonal, isWon) switch
        {
            (true, true) => Logger.RecordIndependenceDayRaceWon,
            (true, false) => Logger.RecordIndependenceDayRaceLost,
            (false, true) => Logger.RecordRaceWon,
            (false, false) => Logger.RecordRaceLost,
        };
        var progress = RaceGoalTracker.GetRace(race.raceID)!;
        // The distance has no sign: a result recorded 600 seconds before the deadline and one
        // recorded 600 seconds after it both give 600.
        var fromDeadline = Math.Abs(Clock.UnixSeconds - progress.GetEndTime());
        // The duration and the distance from the deadline are both longs in the delegate, so the
        // compiler would not notice them swapped.
        record(race.raceID, progress.GetCurrentProgress(), race.maxTime, fromDeadline, position, race.difficultyType);
    }

    private static RaceInfo Describe(Race race, string result) =>
        new(race.raceID, StatsHandler.Instance.TotalRacesPlayed, race.maxTime, race.difficultyType, result);
}
