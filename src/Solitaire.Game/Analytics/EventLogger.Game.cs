/*
 * Reports the course of a game: deal, start, progress, moves, boosters, end and win screen. The
 * deal, start and end methods first raise their event on GameEvents, then tell AdjustSetup and log
 * last; progress does the same without raising anything. RecordGameDealt and RecordGameCompletion
 * share the last reported milestone, so each new game has to pass through RecordGameDealt to begin
 * afresh.
 */
using Solitaire.Board.Moves;
using Solitaire.Platform;
using Solitaire.Platform.Analytics;
using Solitaire.Services.Attribution;
using Solitaire.Shell.States;

namespace Solitaire.Analytics;

// One game, from the deal to the win screen. Dealt, started and ended also move the game's state on.
public sealed partial class EventLogger
{
    /// <summary>
    /// Equal to none of the reported percentages, so the first milestone of a game is never taken
    /// for a repeat.
    /// </summary>
    private const int NoMilestone = -1;

    /// <summary>
    /// Holds 25, 50 or 75 once one of them has been reported in this game, else NoMilestone.
    /// </summary>
    private int _lastCompletionPercentage = NoMilestone;

    public void RecordGameDealt(int gameSeed, string gameId, string gameEvent)
    {
        GameEvents.Instance.OnGameDealt.Raise();
        // Without this, a game following one that stopped at 25 would not report its own 25.
        _lastCompletionPercentage = NoMilestone;
        // The caller's seed and id replace those read from the board, so the event names the dealt
        // game whatever the board holds at this moment.
        var basic = GetBasicData() with { gameSeed = gameSeed, gameId = gameId };
        AdjustSetup.Instance.RecordGameDealt(basic, gameEvent);
        LogEventAll(
            "LEVEL_DEALT",
            new()
            {
                basic.SeedAndId,
                { "game_settings", Json.Write(basic.gameSettings) },
                { "game_type", Json.Write(basic.gameType) },
                { "difficulty", basic.difficulty },
                { "game_event", gameEvent },
            }
        );
    }

    public void RecordGameStart(BasicEventData basic, string gameEvent)
    {
        // The snapshot was taken by the caller, so what the handlers of this event change does not
        // show in the figures below.
        GameEvents.Instance.OnGameStarted.Raise();
        UserProperties.Instance.SetInternetAvailability();
        AdjustSetup.Instance.RecordGameStarted(basic, gameEvent);
        // The start leaves out the completion percentage but keeps the rest of the block.
        LogEventAll(
            "LEVEL_START",
            new() { basic.Block.Without("completion_pct"), basic.SeedAndId, { "game_event", gameEvent } }
        );
    }

    /// <summary>Only a quarter, a half and three quarters are reported, and none twice in a row.</summary>
    public void RecordGameCompletion(BasicEventData basic, string gameEvent)
    {
        var percentage = basic.completionPercentage;
        // Only exact hits count: 24, 25, 25, 26, 50 reports 25 and 50, while a jump from 20 to 30
        // reports nothing. Just the last milestone is remembered, so 25, 50, 25 reports 25 a
        // second time.
        if (percentage == _lastCompletionPercentage || percentage is not (25 or 50 or 75))
            return;
        UserProperties.Instance.SetInternetAvailability();
        // Set before the reports go out, so that a call repeated after one of them fails is not
        // counted again.
        _lastCompletionPercentage = percentage;
        AdjustSetup.Instance.RecordGameCompletion(basic, gameEvent);
        LogEventAll("LEVEL_PROGRESS", new() { basic.Block, basic.SeedAndId, { "game_event", gameEvent } });
    }

    /// <param name="reason">"Won", or "Failed" for an abandoned game.</param>
    public void RecordGameEnd(
        NewBestScoreBoolEvent newBest,
        BasicEventData basic,
        int xpEarned,
        string gameEvent,
        string reason
    )
    {
        // As at the start, the figures are the caller's and were taken before this is raised.
        GameEvents.Instance.OnGameEnded.Raise();
        UserProperties.Instance.SetInternetAvailability();
        AdjustSetup.Instance.RecordGameEnded(basic, gameEvent);
        LogEventAll(
            "LEVEL_COMPLETE",
            new()
            {
                { "new_best", Json.Write(newBest) },
                basic.Block,
                basic.SeedAndId,
                { "xp_earned", xpEarned },
                { "game_event", gameEvent },
                { "reason", reason },
            }
        );
    }

    /// <summary>To app analytics alone.</summary>
    public void RecordMove(MoveCommand move, int timer)
    {
        var basic = GetBasicData();
        // The wand flag looks at the first move of the command alone; a command with no moves
        // gives "False".
        SendToApp(
            "MOVE",
            [
                new("moveString", move.ToString()),
                new("wandUsed", (move.moves is [{ wandUsed: true }, ..]).ToString()),
                new("game_seed", basic.gameSeed),
                new("timer", timer),
                new("total_moves", basic.moves),
            ]
        );
    }

    /// <summary>
    /// The two undo counts go out beside the block, whose own booster values come from the snapshot
    /// and not from these arguments.
    /// </summary>
    public void RecordUndoUsed(int totalUndos, int roundUndos, BasicEventData basic) =>
        LogEventAll(
            "UNDO_USED",
            new()
            {
                { "total_undo", totalUndos },
                { "round_undo", roundUndos },
                basic.Block,
                basic.SeedAndId,
            }
        );

    /// <summary>
    /// Total and round are both sent as JSON text and have the same type, so mind their order in a
    /// call.
    /// </summary>
    public void RecordBoosterUsed(
        BoosterBalanceEvent total,
        BoosterBalanceEvent round,
        bool adWatched,
        string booster,
        BasicEventData basic,
        int coins
    ) =>
        LogEventAll(
            "BOOSTER_USE",
            new()
            {
                { "total_boosters", Json.Write(total) },
                { "round_boosters", Json.Write(round) },
                { "booster", booster },
                { "ad_watched", Flag(adWatched) },
                basic.Block,
                basic.SeedAndId,
                { "coins", coins },
            }
        );

    public void AutoHintTriggered() => LogEventAll("AUTOHINT", []);

    public void RecordWinAnimationView(int gameSeed, string gameId) =>
        LogEventAll("WIN_ANIMATION_VIEW", WonGame(gameSeed, gameId));

    public void RecordWinAnimationSkip(int gameSeed, string gameId) =>
        LogEventAll("WIN_ANIMATION_SKIP", WonGame(gameSeed, gameId));

    public void RecordWinScreenView(int gameSeed, string gameId) =>
        LogEventAll("WIN_SCREEN_VIEW", WonGame(gameSeed, gameId));

    /// <summary>
    /// Extends the keys of the other win events with what was clicked.
    /// </summary>
    public void RecordWinScreenClick(int gameSeed, string gameId, string clickedOn) =>
        LogEventAll("WIN_SCREEN_CLICK", new() { WonGame(gameSeed, gameId), { "clicked_on", clickedOn } });

    /// <summary>A milestone of the lifetime win count, such as "WIN_COUNT_75".</summary>
    public void RecordNormalGameCustomName(string name) => LogEventNoParams(name);

    public void RecordTutorialStep(int step, string type) =>
        LogEvent("TUTORIAL_STEP", new() { { "step", step }, { "type", type } });

    /// <summary>
    /// The type is fixed here, while RecordTutorialStep takes it from its caller.
    /// </summary>
    public void RecordTutorialSkip(int step) =>
        LogEvent("TUTORIAL_SKIP", new() { { "step", step }, { "type", "tutorial" } });

    /// <summary>Not reported.</summary>
    public void RecordTutorialPermission(bool granted) { }

    /// <summary>
    /// The seed and id come from the caller and the type from the stored challenge choice, so none
    /// of the three depends on the board still being there.
    /// </summary>
    private EventMap WonGame(int gameSeed, string gameId) =>
        new()
        {
            { "game_type", Json.Write(GetGameTypeEvent()) },
            { "game_seed", gameSeed },
            { "game_id", gameId },
        };
}
