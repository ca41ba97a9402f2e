/*
 * Offers suit pairing and a rebuild of a prepared deal around a trap. The rebuild joins columns,
 * stock and waste into one list of codes, lets the trap rearrange that list, and deals it out
 * again in the same order.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Deals;
using Solitaire.PlayerData.Storage;

namespace Solitaire.Shell.Utilities;

public static partial class Extensions
{
    /// <summary>The two suits of the other colour.</summary>
    public static (CardSuit First, CardSuit Second) ComplementarySuits(this CardSuit suit) =>
        suit switch
        {
            CardSuit.Clubs or CardSuit.Spades => (CardSuit.Hearts, CardSuit.Diamonds),
            CardSuit.Diamonds or CardSuit.Hearts => (CardSuit.Clubs, CardSuit.Spades),
            _ => (CardSuit.Clubs, CardSuit.Clubs),
        };

    /// <summary>
    /// A copy of a prepared board with the <see cref="UnsolvableTrap"/> in its last column. A board that has begun a
    /// foundation comes back as it is.
    /// </summary>
    public static SaveData MakeDeckUnsolvable(this SaveData board, Rng random)
    {
        if (board.foundationCards.Codes.Any(top => top != CardData.EmptyPile))
            return board;

        var columns = board.tableauCards.Select(column => column.ColumnCodes).ToList();
        // A new list, so the given board stays unchanged.
        List<string> codes =
        [
            .. columns.SelectMany(column => column),
            .. board.stockCards.Codes,
            .. board.wasteCards.Codes,
        ];
        // Index of the last column's first card: with columns of 1 to 7 cards it is 1+2+3+4+5+6 =
        // 21.
        var lastColumnStart = columns.SkipLast(1).Sum(column => column.Count);
        if (lastColumnStart + UnsolvableTrap.Size > codes.Count)
            return board;

        var trap = UnsolvableTrap.Choose([.. codes.Select(CardData.Parse)], random);
        UnsolvableTrap.Bury(codes, lastColumnStart, [trap.FirstHome, trap.Predecessor, trap.SecondHome, trap.Victim]);

        var rest = new Queue<string>(codes);
        var sizes = columns.Select(column => column.Count).ToArray();
        // A last column shorter than the trap grows to hold it, taking cards from those that
        // follow it in the list.
        sizes[^1] = Math.Max(sizes[^1], UnsolvableTrap.Size);
        // Each Take removes cards from the shared queue, so these initialisers must keep the order
        // in which the list was joined.
        return new SaveData
        {
            tableauCards = [.. sizes.Select(size => CardSet.DealtColumn(Take(size)))],
            stockCards = new CardSet(Take(board.stockCards.Codes.Count)),
            wasteCards = new CardSet(Take(board.wasteCards.Codes.Count)),
        };

        // Capped at what is left: when the last column has grown, the piles dealt last come out
        // shorter instead of failing.
        List<string> Take(int count) =>
            [.. Enumerable.Range(0, Math.Min(count, rest.Count)).Select(_ => rest.Dequeue())];
    }
}
