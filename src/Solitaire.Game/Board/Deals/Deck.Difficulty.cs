/*
 * Shapes the tableau part of an already shuffled deck by value class. AdjustDeckDifficulty copies
 * out the first 28 cards, has SortTableauCards place picks on the top layer and perhaps one deeper
 * layer, then fills the gaps with what is left. Each ValueClass keeps a budget that both layers
 * draw on, so the top layer must be handled first.
 */
using Solitaire.Board.Cards;

namespace Solitaire.Board.Deals;

public sealed partial class Deck
{
    public const int MaxLowCards = 16;
    public const int MaxMidCards = 20;
    public const int MaxHighCards = 16;

    /// <summary>Decides which classes of card lie on top of the columns, and on one layer below.</summary>
    public void AdjustDeckDifficulty(CardDistributionPercentage percentages)
    {
        ValueClass[] classes =
        [
            new(1, 4, MaxLowCards, percentages.lowCardsInStock, percentages.lowCardsAtEndOfTableau),
            new(5, 9, MaxMidCards, percentages.midCardsInStock, percentages.midCardsAtEndOfTableau),
            new(10, 13, MaxHighCards, percentages.highCardsInStock, percentages.highCardsAtEndOfTableau),
        ];
        // A copy, so taking cards from it leaves _cards intact until the deck is rebuilt.
        var remaining = _cards[..TableauSize];
        var tableau = new CardData?[TableauSize];

        SortTableauCards(remaining, classes, Layer(depth: 0), tableau);
        if (percentages.layerEffectCount >= 2)
            SortTableauCards(remaining, classes, Layer(depth: percentages.layerEffectCount == 2 ? 1 : 2), tableau);

        // Every card taken is either placed or handed back, so the fillers exactly match the empty
        // places and no card is lost or doubled.
        var fillers = new Queue<CardData>(remaining);
        _cards = [.. tableau.Select(card => card ?? fillers.Dequeue()), .. _cards.Skip(TableauSize).Reverse()];
    }

    /// <summary>The positions that have <paramref name="depth"/> cards lying on them.</summary>
    private static int[] Layer(int depth) =>
        [.. Enumerable.Range(depth, ColumnCount - depth).Select(column => PositionOf(column, column - depth))];

    private void SortTableauCards(List<CardData> remaining, ValueClass[] classes, int[] places, CardData?[] tableau)
    {
        // With the Easy shares the top layer wants 4 low, 2 mid and 1 high.
        var wanted = classes.Select(valueClass => valueClass.SpendOnLayer()).ToArray();
        List<CardData?> picks = [];
        // Classes take turns, one card per pass, and a class drops out once its wanted count is
        // reached.
        for (var pass = 0; pass < places.Length; pass++)
            picks.AddRange(
                classes.Where((_, i) => pass < wanted[i]).Select(valueClass => valueClass.TakeFrom(remaining))
            );

        foreach (var place in places.TakeWhile(_ => picks.Count > 0))
        {
            var pick = _random.Range(0, picks.Count);
            // A null pick, from a class that has run out, uses up the place and leaves it to a
            // filler.
            tableau[place] = picks[pick];
            picks.RemoveAt(pick);
        }

        // The shares may ask for more cards than the layer has places.
        remaining.AddRange(picks.OfType<CardData>());
    }

    /// <summary>The low, mid or high cards, and how many of them the layers may still ask for.</summary>
    private sealed class ValueClass(int lowest, int highest, int size, int stockPercent, int layerPercent)
    {
        /// <summary>
        /// For 20 percent of low cards in the stock, 24 * 20 / 100 gives 4, leaving a budget of 12.
        /// </summary>
        private int _budget = size - Share(stockPercent, of: StockSize, atMost: size);

        public int SpendOnLayer()
        {
            // The budget is charged for what is asked, even if TakeFrom later finds no card.
            var picks = Share(layerPercent, of: ColumnCount, atMost: _budget);
            _budget -= picks;
            return picks;
        }

        public CardData? TakeFrom(List<CardData> cards)
        {
            var first = cards.FindIndex(card => card.val >= lowest && card.val <= highest);
            if (first < 0)
                return null;

            var card = cards[first];
            cards.RemoveAt(first);
            return card;
        }

        /// <summary>
        /// Rounds down; the long product cannot overflow on a huge remote percentage, and negatives
        /// become 0.
        /// </summary>
        private static int Share(int percent, int of, int atMost) =>
            (int)Math.Clamp((long)percent * of / 100, 0, atMost);
    }
}
