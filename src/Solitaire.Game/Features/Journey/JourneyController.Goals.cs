/*
 * Judges the current journey level against its goal and its limits. CheckCondition picks the test
 * that fits the level's type, and most tests also store their number in incrementedVar for the
 * goal's counter before they compare it. Revealed cards and the clock come in separately, through
 * OnCardFlipped and TimerUpdate. A broken limit raises OnJourneyFail, while a goal that is met is
 * returned to the caller.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Timers;

namespace Solitaire.Features.Journey;

// Whether the level on the table has reached its goal, or broken a limit.
public static partial class JourneyController
{
    /// <summary>Asked after every recorded move. A goal of winning is never met here: the table sees the win itself.</summary>
    public static bool CheckCondition(IReadOnlyList<Foundation> foundations, Stock stock, MoveHandler moveHandler)
    {
        if (!isDataLoaded || CurrentSceneHandler.IsTutorial || activeEventCondition is not { } level)
            return false;

        var moves = moveHandler.Moves;
        // A card found by OnCardFlipped settles the goal here, which is why RevealCard has no test
        // of its own.
        var isMet =
            currentJourneyCompletion.isCompleted
            || level.type switch
            {
                JourneyEventType.MoveXNumberOfCards => TestMoveXNumberOfCards(level, foundations),
                JourneyEventType.MoveXCard => TestMoveXCard(level, moves),
                JourneyEventType.WinWithinMoves => TestWinWithinMoves(level, moves),
                JourneyEventType.WinWithinStockCycles => TestWithinStockCycles(level, stock),
                JourneyEventType.ConsecutiveToFoundations => TestForConsecutiveMoves(level),
                JourneyEventType.MoveCardWithinTableau => TestForMoveCardWithinTableau(level, moves),
                JourneyEventType.MoveAllXCards => TestForAllXCards(level, foundations),
                JourneyEventType.MoveAllCardsOfSuit => TestForMoveAllCardsOfSuit(level, foundations),
                JourneyEventType.TestMoveXCardMultiple => TestMoveXCardMultiple(level, moves),
                _ => false,
            };
        // Comes after the test, so that listeners read the new counter, whether or not the goal is
        // met.
        onCompleteCheck.Raise();
        return isMet;
    }

    public static void OnCardFlipped(string moveString)
    {
        if (activeEventCondition is { type: JourneyEventType.RevealCard } level && IsNeeded(level, moveString))
            currentJourneyCompletion.isCompleted = true;
    }

    public static void TimerUpdate()
    {
        // A limit of 0 means none. With 120 the notice comes at 120 and again on each later call.
        if (activeEventCondition is { withinTimeTime: not 0 and var limit } && Timer.Instance.Time >= limit)
            OnJourneyFail.Raise();
    }

    /// <summary>
    /// Piles topped by 3, 0, 5 and 1 give 9. The sum is taken afresh, so it drops when a card
    /// leaves a foundation.
    /// </summary>
    private static bool TestMoveXNumberOfCards(JourneyEventCondition level, IReadOnlyList<Foundation> foundations) =>
        (incrementedVar = foundations.Sum(TopValue)) >= level.numberRequired;

    private static bool TestMoveXCard(JourneyEventCondition level, int moves) =>
        KeepsMoveLimit(level, moves) && IsNeeded(level, CardLastMovedTo(ZoneChar.Foundation));

    private static bool TestWinWithinMoves(JourneyEventCondition level, int moves)
    {
        // With a limit of 100, move 99 is fine and move 100 gives the notice. The counter's
        // listeners are told first, so they show the final number before the failure.
        if ((incrementedVar = moves) >= level.numberRequired)
        {
            onCompleteCheck.Raise();
            OnJourneyFail.Raise();
        }
        return false;
    }

    private static bool TestWithinStockCycles(JourneyEventCondition level, Stock stock)
    {
        if ((incrementedVar = stock.StockRecycleCounter) >= level.numberRequired)
            OnJourneyFail.Raise();
        // Winning is the goal here, so this test can only report a broken limit.
        return false;
    }

    private static bool TestForConsecutiveMoves(JourneyEventCondition level) =>
        (incrementedVar = BoardHandler.Instance.CardsToFoundationStreak) >= level.numberRequired;

    private static bool TestForMoveCardWithinTableau(JourneyEventCondition level, int moves) =>
        KeepsMoveLimit(level, moves) && IsNeeded(level, CardLastMovedTo(ZoneChar.Tableau));

    private static bool TestForAllXCards(JourneyEventCondition level, IReadOnlyList<Foundation> foundations)
    {
        // An empty pile has the top value 0 and would count if the level asked for 0, so the ace
        // is the least that is accepted.
        var needed = Math.Max(CardData.Ace, level.neededCard.val);
        // For a needed 5, tops of 5, 7, 4 and 13 count 3, one suit short.
        return (incrementedVar = foundations.Count(pile => TopValue(pile) >= needed)) == CardData.SuitCount;
    }

    private static bool TestForMoveAllCardsOfSuit(JourneyEventCondition level, IReadOnlyList<Foundation> foundations)
    {
        incrementedVar = foundations.Where(pile => pile.supportingSuit == level.neededCard.suit).Sum(TopValue);
        return incrementedVar == CardData.King;
    }

    /// <summary>
    /// Counts each listed card once. The codes are remembered, so a card that leaves the foundation
    /// and comes back adds nothing, and the count does not fall. A level without a list counts no
    /// card.
    /// </summary>
    private static bool TestMoveXCardMultiple(JourneyEventCondition level, int moves)
    {
        if (!KeepsMoveLimit(level, moves) || CardLastMovedTo(ZoneChar.Foundation) is not { } moved)
            return false;
        var counted = currentJourneyCompletion.completedCards;
        if (!counted.Contains(moved) && (level.neededMultipleCards ?? []).Any(card => card.ToMoveString() == moved))
        {
            counted.Add(moved);
            incrementedVar++;
        }
        return incrementedVar >= level.numberRequired;
    }

    /// <summary>Gives the fail notice when it does not.</summary>
    private static bool KeepsMoveLimit(JourneyEventCondition level, int moves)
    {
        // A threshold of 0 means no limit. With 20, move 20 still passes and move 21 fails, unlike
        // WinWithinMoves, which fails on reaching its number.
        if (level.withinMovesThreshold == 0 || moves <= level.withinMovesThreshold)
            return true;
        OnJourneyFail.Raise();
        return false;
    }

    /// <summary>The code of the card that the last move took to a zone, or none when it went elsewhere.</summary>
    private static string? CardLastMovedTo(char zone) =>
        MoveRecorder.Instance.Moves is [.., { moves: [var move, ..] }] && move.toChar == zone
            ? move.cardMoved?.GetCardName()
            : null;

    private static bool IsNeeded(JourneyEventCondition level, string? code) => code == level.neededCard.ToMoveString();

    /// <summary>
    /// An empty foundation gives 0, which lets the sums and comparisons above do without a special
    /// case.
    /// </summary>
    private static int TopValue(Foundation foundation) => foundation.Cards.LastOrDefault()?.Value ?? 0;
}
