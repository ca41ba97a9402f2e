/*
 * Searches a formation for moves by pairing candidate cards with the tops of piles. ToFoundation
 * and ToTableau lazily list the legal pairs, pile by pile and then card by card in the order
 * given. The ordinary searches take the first hit, so input order decides between equals and null
 * means there is no move. The two joker searches instead send a blocking run to the joker.
 */
using static Solitaire.Board.Cards.CardData;

namespace Solitaire.Board.Hints;

public sealed partial record SolitaireFormation
{
    private const int NoIndex = -1;

    public bool HasFreeJoker => BottomTableauCard().Contains(JokerText);

    /// <summary>
    /// The waste's top card has searches of its own and would otherwise be hinted twice.
    /// </summary>
    private IEnumerable<string> Drawable => stock.Where(card => card != topWasteCard);

    public Hint? CheckIfAnyCardToFoundation() => ToFoundation([.. BottomTableauCard(), topWasteCard]).FirstOrDefault();

    /// <summary>
    /// The second test also rejects a king on its column's floor, so kings never hop between empty
    /// columns.
    /// </summary>
    public Hint? CheckIfAnyCardMoveWithinTableau() =>
        ToTableau(Revealed)
            .FirstOrDefault(hint =>
                CheckIfCardCanBeMovedFromTableau(hint.card)
                && CheckIfTargetParentIsGreaterInValue(hint.card, hint.destination)
            );

    public Hint? CheckIfWasteCardToTableau() => ToTableau([topWasteCard]).FirstOrDefault();

    public Hint? CheckIfStockHasRequiredCards() => ToFoundation(Drawable).Concat(ToTableau(Drawable)).FirstOrDefault();

    /// <summary>Parks a run on the joker to free the card under it for a foundation.</summary>
    public Hint? CheckIfJokerCanBeUsedForFoundation() =>
        ToFoundation(Revealed.Where(CheckIfCardCanBeMovedFromTableau))
            .SelectMany(hint => Tableau[hint.startZoneIndex].SkipWhile(text => text != hint.card).Skip(1))
            .Select(ToJoker)
            .FirstOrDefault();

    /// <summary>Parks a run on the joker to turn up the card under it.</summary>
    public Hint? CheckIfJokerIsUsedForRevellingCard() =>
        Tableau
            .SelectMany(column => column.Skip(1).Where((_, below) => column[below] == FaceDownMark))
            .Where(text => text is not (FaceDownMark or JokerText) && CheckIfCardCanBeMovedFromTableau(text))
            .Select(ToJoker)
            .FirstOrDefault();

    private IEnumerable<Hint> ToFoundation(IEnumerable<string> cards) =>
        foundation.SelectMany(
            (top, index) =>
                cards
                    .Where(card => CheckIfValidFoundationMove(card, top))
                    .Select(card => Move(card, top, Hint.Foundation, index))
        );

    /// <summary>
    /// Empty columns share one text, so with several of them the index is that of the first.
    /// </summary>
    private IEnumerable<Hint> ToTableau(IEnumerable<string> cards) =>
        BottomTableauCard()
            .SelectMany(top =>
                cards
                    .Where(card => CheckIfValidTableauMove(card, top))
                    .Select(card => Move(card, top, Hint.Tableau, GetIndexOfTableau(top)))
            );

    /// <summary>
    /// Takes the lowest card of the run to park: with 8H on a foundation and a column ending in 9H,
    /// 8S, that is 8S.
    /// </summary>
    private Hint ToJoker(string card) => Move(card, JokerText, Hint.Tableau, GetIndexOfTableau(JokerText));

    private Hint Move(string card, string destination, string endZone, int endZoneIndex)
    {
        var column = GetIndexOfTableau(card);
        // Whatever is in no column and not on top of the waste counts as stock.
        var zone =
            column != NoIndex ? Hint.Tableau
            : card == topWasteCard ? Hint.Waste
            : Hint.Stock;
        return new Hint(card, zone, column, destination, endZone, endZoneIndex);
    }
}
