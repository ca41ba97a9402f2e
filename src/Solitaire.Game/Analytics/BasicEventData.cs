/*
 * Holds one snapshot of the game's figures and turns it into the keys that events share. Block
 * gives the general figures and SeedAndId names the game; they are separate because some events
 * carry just one of them. Both build a new map on each read, so changing a returned map leaves the
 * record as it was.
 */
using Solitaire.Platform;
using Solitaire.Platform.Analytics;

namespace Solitaire.Analytics;

/// <summary>The state of the game on the table, which most events carry.</summary>
public sealed record BasicEventData
{
    public int completionPercentage { get; init; }
    public int gamesPlayed { get; init; }
    public int replayCount { get; init; }
    public bool isResumed { get; init; }
    public int difficulty { get; init; }
    public int score { get; init; }
    public int moves { get; init; }
    public int time { get; init; }
    /// <summary>
    /// Block writes this value and the next three as JSON text, so that each fits under a single
    /// key.
    /// </summary>
    public BoosterBalanceEvent boosterUsed { get; init; }
    public BoosterBalanceEvent boostersBal { get; init; }
    public GameSettingsEvent gameSettings { get; init; }
    /// <summary>
    /// A record built without a type reports a standard game.
    /// </summary>
    public GameTypeEvent gameType { get; init; } = GameTypeEvent.Standard;
    public int gameSeed { get; init; }
    public string gameId { get; init; } = "";

    /// <summary>The twelve keys, always in this order.</summary>
    internal EventMap Block =>
        new()
        {
            { "completion_pct", completionPercentage },
            { "games_played", gamesPlayed },
            { "replay", replayCount },
            { "resume", isResumed ? 1 : 0 },
            { "difficulty", difficulty },
            { "score", score },
            { "moves", moves },
            { "time", time },
            { "boosters_used", Json.Write(boosterUsed) },
            { "boosters_bal", Json.Write(boostersBal) },
            { "game_settings", Json.Write(gameSettings) },
            { "game_type", Json.Write(gameType) },
        };

    /// <summary>
    /// Sent without Block by the balloon events, and left out by events such as SETTINGS_OPEN that
    /// send Block alone.
    /// </summary>
    internal EventMap SeedAndId => new() { { "game_seed", gameSeed }, { "game_id", gameId } };

    /// <summary>The payload of the level events. Klondike is the only level there is.</summary>
    public GameFlowEvents.LevelInfo ToLevelInfo() => new(1, gameType.type, replayCount, completionPercentage, time);
}
