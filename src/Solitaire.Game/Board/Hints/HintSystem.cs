/*
 * Turns the live board into ranked hints. Snapshot reads the piles from BoardHandler as card
 * texts, and the searches of SolitaireFormation then work on those texts alone. Each search yields
 * one hint or null; Found drops the nulls and keeps the argument order, so that order is the
 * ranking. The overloads that take a formation can run without a board.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Scoring;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Settings;

namespace Solitaire.Board.Hints;

/// <summary>Finds moves worth making, the best first.</summary>
public static class HintSystem
{
    public static Hint[] PopulateCardsAndFetchHints() => GetHints(Snapshot());

    public static Hint[] CheckIfAnyCardsToFoundation() => GetHintForOnlyFoundation(Snapshot());

    public static Hint[] GetHints(SolitaireFormation formation)
    {
        var hints = Found(
            formation.CheckIfAnyCardToFoundation(),
            formation.CheckIfAnyCardMoveWithinTableau(),
            formation.CheckIfWasteCardToTableau(),
            formation.CheckIfStockHasRequiredCards()
        );
        // The joker is suggested only when no ordinary move exists and it lies uncovered at the
        // end of a column.
        return hints.Length == 0 && formation.HasFreeJoker
            ? Found(formation.CheckIfJokerCanBeUsedForFoundation(), formation.CheckIfJokerIsUsedForRevellingCard())
            : hints;
    }

    public static Hint[] GetHintForOnlyFoundation(SolitaireFormation formation) =>
        Found(formation.CheckIfAnyCardToFoundation());

    private static SolitaireFormation Snapshot()
    {
        var board = BoardHandler.Instance;
        var stock = board.StockRef;

        // In Vegas the waste may never come round again.
        var canRecycle = SettingsManager.Instance.ScoringMode == ScoringMode.Standard;
        return new SolitaireFormation(
            board.GetAllFoundationZonesInStr(),
            board.GetAllTableauZonesInStr(),
            canRecycle ? stock.GetAllCardsInStr() : stock.GetStockCardsInStr(),
            stock.GetTopCardOnWaste()?.ToString() ?? CardData.EmptyPile
        );
    }

    private static Hint[] Found(params Hint?[] results) => [.. results.OfType<Hint>()];
}
