/*
 * Names the kinds of goal a level can have; the failure text has its own wording for
 * WinWithinStockCycles.
 */
namespace Solitaire.Features.Journey;

/// <summary>The goal of a journey level.</summary>
public enum JourneyEventType
{
    None,
    MoveXNumberOfCards,
    MoveXCard,
    RevealCard,
    WinWithinMoves,
    WinWithinStockCycles,
    WinThisDeal,
    ConsecutiveToFoundations,
    MoveCardWithinTableau,
    MoveAllXCards,
    MoveAllCardsOfSuit,
    TestMoveXCardMultiple,
}
