using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Piles;

/// <summary>A column: face-down cards at the bottom, then falling values in alternating colours.</summary>
public sealed class TableauColumn(int index) : Pile($"Column {index}", "board/slot-king")
{
    private const float RespaceSeconds = 0.125f;

    public override DropzoneType DropzoneType => DropzoneType.Tableau;
    public override Vector2 CardPosition => MyUtils.TableauPosition;

    public override char GetZoneChar() => ZoneChar.Tableau;

    public override (int Value, CardSuit[] Suits)? GetNextPossibleCard() =>
        (CardData.King, [CardSuit.Clubs, CardSuit.Diamonds, CardSuit.Hearts, CardSuit.Spades]);

    public override bool ValidateDrop(Card card) =>
        ChildDropzone is null
        && !card.CheckIfCardHasJokerInChildren()
        && (card is Joker || card.Value == CardData.King);

    public override bool ValidationForChild(Card card, Card childCard) =>
        !card.CheckIfCardHasJokerInChildren()
        && (card is Joker ? card.GetTopParent() != this : card.Data.BuildsOn(childCard.Data));

    /// <summary>The card texts from the bottom up, or just "_".</summary>
    public string[] GetChildStrArray() => [.. Cards.Select(card => card.ToString()).DefaultIfEmpty(CardData.EmptyPile)];

    /// <summary>Lays a new card, face down, on the column at once.</summary>
    public Card InstantiateCard(CardData data)
    {
        var card = new Card(data);
        AddingCardOnStart(card);
        return card;
    }

    /// <summary>Deals a new card to the column from a point of the canvas.</summary>
    public Card InstantiateCardAsync(CardData data, Vector2 worldFrom, bool faceUp)
    {
        var card = Add(new Card(data) { flipAfterDeal = faceUp });
        card.WorldPosition = worldFrom;
        DropCard(card, isInstant: false);
        return card;
    }

    public void AddingCardOnStart(Card card) => DropCard(card, isInstant: true);

    public override void DropCard(Card card, bool isInstant)
    {
        if (ChildDropzone is { } first)
            first.DropCard(card, isInstant);
        else
            card.LayOn(this, isInstant);
    }

    public override Card PullCard(Card card, MoveE move) => card.PullOutOfColumn(move);

    /// <summary>Squeezes or spreads the face-up cards so that the column stays on the table.</summary>
    public void CheckAllCards()
    {
        var cards = Cards.ToList();
        var faceDown = cards.Count(card => card.ToString() == CardData.FaceDownMark);
        var step = MyUtils.GetCardPosition(faceDown, cards.Count - faceDown);
        foreach (var (lower, upper) in cards.Zip(cards.Skip(1)))
        {
            // A card in the air or in the hand is spaced when it lands.
            if (lower.ToString() != CardData.FaceDownMark && upper.Parent == lower)
                upper.Slide(step, RespaceSeconds, interaction: true);
        }
    }
}
