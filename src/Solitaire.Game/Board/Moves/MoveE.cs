using Solitaire.Board.Cards;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Moves;

/// <summary>One card movement, with all that is needed to take it back.</summary>
public sealed partial record MoveE
{
    /// <summary>None in a recycle.</summary>
    public Card? cardMoved { get; set; }

    /// <summary>The moved card lay face down, which only a booster can move.</summary>
    public bool wasCardRevealed { get; set; }

    public bool wandUsed { get; set; }

    /// <summary>The card it lay on; none when it lay on the pile itself.</summary>
    public Card? parentCard { get; set; }

    /// <summary>The movement turns <see cref="parentCard"/> face up.</summary>
    public bool isParentCardRevealed { get; set; }

    /// <summary>None for the joker's entry.</summary>
    public IDropzone? from { get; set; }
    public char fromChar { get; set; }

    /// <summary>Which column or foundation, or which place in the stock or the waste.</summary>
    public int fromIndex { get; set; }

    /// <summary>The card it is put on; none when it is put on the pile itself.</summary>
    public Card? destinationCard { get; set; }
    public IDropzone? to { get; set; }
    public char toChar { get; set; }
    public int toIndex { get; set; }

    /// <summary>What the card is put on.</summary>
    public IDropzone Target => destinationCard ?? to!;

    /// <summary>The same movement of the same card, whatever it lay on.</summary>
    public bool Equals(MoveE? other) => other is not null && Compared.Equals(other.Compared);

    public override int GetHashCode() => HashCode.Combine(cardMoved, destinationCard, from, to, toIndex);

    private (Card?, Card?, IDropzone?, IDropzone?, char, char, int, int, bool, bool, bool) Compared =>
        (
            cardMoved,
            destinationCard,
            from,
            to,
            fromChar,
            toChar,
            fromIndex,
            toIndex,
            isParentCardRevealed,
            wasCardRevealed,
            wandUsed
        );

    /// <summary>A booster's pull of one card, from wherever it lies, to a foundation.</summary>
    public static MoveE Collect(Card card, Foundation foundation)
    {
        var move = new MoveE
        {
            wandUsed = true,
            destinationCard = foundation.Cards.LastOrDefault(),
            to = foundation,
            toChar = ZoneChar.Foundation,
            toIndex = BoardHandler.Instance.GetIndexOfZone(foundation),
        };
        move.TakeSourceFrom(card);
        return move;
    }

    /// <summary>Notes where a card lies that is about to be pulled out alone.</summary>
    internal void TakeSourceFrom(Card card)
    {
        cardMoved = card;
        wasCardRevealed = !card.IsFlipped;
        parentCard = card.ParentDropzone as Card;

        // The cards that lie on a pulled card close the gap, and keep the one below it covered.
        isParentCardRevealed = parentCard is { IsFlipped: false } && card.ChildDropzone is null;
        from = card.GetTopParent();
        (fromChar, fromIndex) = from is Stock stock
            ? (stock.GetZoneCharOfCard(card), stock.GetIndexOfCard(card))
            : (from.GetZoneChar(), BoardHandler.Instance.GetIndexOfZone(from));
    }
}
