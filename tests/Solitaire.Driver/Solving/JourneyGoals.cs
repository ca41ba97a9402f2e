/*
 * Turns a journey level into a search: its saved board becomes a Position, its type a Goal and its
 * limits a cap on moves, and Solver looks for the moves. A limit on stock cycles goes into the
 * rules instead, so it is set before the position is built from them. Null means that the level
 * has no saved board or that the search found nothing, which does not prove the level unsolvable.
 */
using Solitaire.Board.Cards;
using Solitaire.Features.Journey;

namespace Solitaire.Driver.Solving;

/// <summary>The goals of journey levels, as the solver understands them.</summary>
public static class JourneyGoals
{
    /// <summary>The pace at which a level with a time limit must be playable.</summary>
    public const int SecondsPerMove = 3;

    /// <summary>The moves that meet a level's goal without breaking any of its limits.</summary>
    public static IReadOnlyList<Move>? Solve(JourneyEventCondition level, Rules rules)
    {
        // The first pass through the stock needs no recycle, so three cycles allow two recycles.
        if (level.type == JourneyEventType.WinWithinStockCycles)
            rules = rules with { RecycleLimit = level.numberRequired - 1 };
        return level.GetSavedGameData() is { } board
            ? Solver.Solve(Position.Of(board, rules), GoalOf(level), MostMoves(level))
            : null;
    }

    private static Goal GoalOf(JourneyEventCondition level)
    {
        var (card, count) = (level.neededCard, level.numberRequired);
        // A foundation fills in order, so a suit is complete once its king is home.
        return level.type switch
        {
            JourneyEventType.MoveXNumberOfCards => Goal.When(now => now.CardsHome >= count),
            JourneyEventType.MoveXCard => Goal.When(now => now.IsHome(card)),
            JourneyEventType.RevealCard => Goal.When(now => !now.FaceDownCards.Contains(card)),
            JourneyEventType.ConsecutiveToFoundations => Goal.When(now => now.Streak >= count),
            JourneyEventType.MoveCardWithinTableau => Goal.When(now => (now.LastMove as Move.ToColumn)?.Card == card),
            JourneyEventType.MoveAllXCards => Goal.When(now => now.Heights.Min() >= card.val),
            JourneyEventType.MoveAllCardsOfSuit => Goal.When(now => now.IsHome(card with { val = CardData.King })),
            JourneyEventType.TestMoveXCardMultiple => Goal.When(now =>
                level.neededMultipleCards!.Count(now.IsHome) >= count
            ),
            _ => Goal.Win,
        };
    }

    private static int MostMoves(JourneyEventCondition level)
    {
        int[] limits =
        [
            level.withinMovesThreshold,
            level.withinTimeTime / SecondsPerMove,
            level.type == JourneyEventType.WinWithinMoves ? level.numberRequired - 1 : 0,
        ];
        // Zero or less means no limit, and the tightest of the rest wins: 40 moves and 90 seconds
        // give min(40, 30) = 30.
        return limits.Where(limit => limit > 0).DefaultIfEmpty(int.MaxValue).Min();
    }
}
