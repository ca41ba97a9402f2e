using Solitaire.Board.Cards;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Deals;

/// <summary>
/// The places of four cards that lock a column: a victim, the two cards it could be built on and the card its
/// foundation needs first. Laid on top of those three, the victim can only be moved by a booster.
/// </summary>
internal readonly record struct UnsolvableTrap(int Victim, int FirstHome, int SecondHome, int Predecessor)
{
    public const int Size = 4;

    private const int LowestVictim = 2;
    private const int HighestVictim = 11;

    public static UnsolvableTrap Choose(List<CardData> cards, Rng random)
    {
        var value = random.Range(LowestVictim, HighestVictim + 1);
        var victim = cards.FindIndex(card => card.val == value);
        var suit = cards[victim].suit;
        var (first, second) = suit.ComplementarySuits();
        return new UnsolvableTrap(
            victim,
            cards.IndexOf(new CardData(value + 1, first)),
            cards.IndexOf(new CardData(value + 1, second)),
            cards.IndexOf(new CardData(value - 1, suit))
        );
    }

    /// <summary>Swaps the given places, as they were noted, with those from <paramref name="floor"/> up.</summary>
    public static void Bury<T>(List<T> cards, int floor, ReadOnlySpan<int> places)
    {
        for (var i = 0; i < places.Length; i++)
            (cards[floor + i], cards[places[i]]) = (cards[places[i]], cards[floor + i]);
    }
}
