/*
 * Gathers the state of the game from whichever live objects exist at the moment. GetBasicData
 * reads most values through SafeExecute, which turns a missing source or a failed read into the
 * default value, so an event can be recorded at any time. CombineWithBasicData then adds such a
 * snapshot to an event's own values.
 */
using Solitaire.Board.Scoring;
using Solitaire.Features.DailyChallenge;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Platform.Analytics;
using Solitaire.PlayerData.Statistics;
using Solitaire.PlayerData.Wallet;
using Solitaire.Shell.Settings;
using Solitaire.Shell.Timers;

namespace Solitaire.Analytics;

public sealed partial class EventLogger
{
    /// <summary>
    /// Reads 0 when there is no statistics handler, as does the win count below.
    /// </summary>
    private static int RacesPlayed => StatsHandler.Live?.TotalRacesPlayed ?? 0;
    private static int CombinedWinCount => StatsHandler.Live?.CombinedWinCount ?? 0;

    /// <summary>Events are also recorded between scenes. Whatever is not there then reads as nothing.</summary>
    public BasicEventData GetBasicData() =>
        new()
        {
            completionPercentage = SafeExecute(BoardHandler.Live, board => board.CalculateCompletePercentage()),
            gamesPlayed = SafeExecute(StatsHandler.Live, stats => stats.BestStats.gamesPlayed),
            replayCount = SafeExecute(BoardHandler.Live, board => board.ReplayCount),
            isResumed = SafeExecute(BoardHandler.Live, board => board.IsGameResumed),
            score = SafeExecute(ScoreCounter.Live, counter => counter.Score),
            moves = SafeExecute(MoveHandler.Live, handler => handler.Moves),
            time = SafeExecute(Timer.Live, timer => timer.Time),
            boosterUsed = SafeExecute(StatsHandler.Live, stats => ToEvent(stats.CurrentGameData)),
            boostersBal = SafeExecute(InventoryHandler.Live, inventory => inventory.GetBoosterBalance()),
            gameSettings = SafeExecute(SettingsManager.Live, settings => settings.GetGameSettingsEventData()),
            gameType = TypeOf(BoardHandler.Live?.ChallengedDay),
            gameSeed = SafeExecute(BoardHandler.Live, board => board.GameSeed),
            gameId = BoardHandler.Live?.GameID.ToString() ?? "",
        };

    /// <summary>
    /// Adds to the map it is given and returns that same map, so the caller's map changes too.
    /// </summary>
    public EventMap CombineWithBasicData(EventMap values, BasicEventData basic)
    {
        values.Add(basic.Block);
        values.Add(basic.SeedAndId);
        return values;
    }

    /// <summary>The game type by the stored choice of a daily challenge, not by what is on the table.</summary>
    public GameTypeEvent GetGameTypeEvent() => TypeOf(ChallengeDay.Current);

    /// <summary>A source that is missing, or only half set up, costs an event one value and its caller nothing.</summary>
    private static T SafeExecute<TSource, T>(TSource? source, Func<TSource, T> read)
        where TSource : class
        where T : struct
    {
        try
        {
            // Only the read is guarded; the caller has already evaluated the source before the try
            // begins. The default is 0 for a number and false for a flag. The game's id is text,
            // which the struct constraint rules out, so GetBasicData reads it directly.
            return source is null ? default : read(source);
        }
        catch (Exception)
        {
            // The exception is not logged, so a broken read shows only as a zero or empty value in
            // the event.
            return default;
        }
    }

    /// <summary>
    /// Null means a standard game; from GetBasicData it stands both for a board without a challenge
    /// and for no board at all.
    /// </summary>
    private static GameTypeEvent TypeOf(ChallengeDay? challenge) =>
        challenge is { } chosen ? GameTypeEvent.DailyChallenge(chosen.day) : GameTypeEvent.Standard;

    /// <summary>
    /// The arguments are matched by position and are all counts, so swapping two would still
    /// compile and mislabel them.
    /// </summary>
    private static BoosterBalanceEvent ToEvent(BoosterCounts used) =>
        new(used.Jokers, used.Wands, used.Hints, used.Undos);
}
