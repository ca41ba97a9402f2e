using Solitaire.Board.Piles;
using Solitaire.Gameplay.Moves;

namespace Solitaire.Features.Journey;

// Switched off.
public static class JourneyController
{
    public static bool isDataLoaded => false;
    public static int activeCondition => 0;
    public static JourneyEventCondition? activeEventCondition => null;
    public static string currentName => "";

    /// <summary>A journey level is on the table.</summary>
    public static bool IsPlaying => isDataLoaded && activeEventCondition is { type: not JourneyEventType.None };

    public static bool CheckCondition(
        IReadOnlyList<Foundation> foundations,
        IReadOnlyList<TableauColumn> tableaus,
        Stock stock,
        MoveHandler moveHandler
    ) => false;

    public static void TimerUpdate() { }

    public static void OnCardFlipped(string cardName) { }
}
