namespace Solitaire.Board.Hints;

/// <summary>Finds moves worth making, the best first.</summary>
public static class HintSystem
{
    public static Hint[] GetHints(SolitaireFormation formation)
    {
        var hints = Found(
            formation.CheckIfAnyCardToFoundation(),
            formation.CheckIfAnyCardMoveWithinTableau(),
            formation.CheckIfWasteCardToTableau(),
            formation.CheckIfStockHasRequiredCards()
        );
        return hints.Length == 0 && formation.HasFreeJoker
            ? Found(formation.CheckIfJokerCanBeUsedForFoundation(), formation.CheckIfJokerIsUsedForRevellingCard())
            : hints;
    }

    public static Hint[] GetHintForOnlyFoundation(SolitaireFormation formation) =>
        Found(formation.CheckIfAnyCardToFoundation());

    private static Hint[] Found(params Hint?[] results) => [.. results.OfType<Hint>()];
}
