using Solitaire.Board.Cards;

namespace Solitaire.Driver.Solving;

/// <summary>A tableau column of a <see cref="Position"/>. Positions share the columns that a move leaves alone.</summary>
public sealed class Column
{
    private const long KeyMultiplier = 0x2545F4914F6CDD1D;

    public Column(CardData[] cards, int hidden)
    {
        (Cards, Hidden, Key) = (cards, hidden, hidden * CardData.DeckSize);
        Span<int> lowest = [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue];
        foreach (var card in cards)
        {
            Key = (Key + card.index + 1) * KeyMultiplier;
            Key ^= Key >>> 29;
            if (card.val > lowest[(int)card.suit])
                Blockers++;
            else
                lowest[(int)card.suit] = card.val;
        }
    }

    /// <summary>From the bottom up.</summary>
    public CardData[] Cards { get; }

    /// <summary>How many of the cards lie face down.</summary>
    public int Hidden { get; }

    /// <summary>The cards that lie above a lower one of their suit, and so must move before they can go home.</summary>
    public int Blockers { get; }

    public long Key { get; }

    public int RowOf(CardData card) => Array.IndexOf(Cards, card);

    public bool Takes(CardData card) => Cards.Length == 0 ? card.val == CardData.King : card.BuildsOn(Cards[^1]);

    public Column With(CardData[] run) => new([.. Cards, .. run], Hidden);

    /// <summary>What is left, with its last card turned up, when the cards from a row up are taken.</summary>
    public Column Below(int row) => new(Cards[..row], Math.Clamp(row - 1, 0, Hidden));
}
