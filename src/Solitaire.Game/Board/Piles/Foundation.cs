/*
 * Builds one suit upwards as a chain whose first card, the ace, lies directly on the pile. While
 * the pile is empty it judges and lays the ace itself; after that it hands drops and their checks
 * to the ace. ValidationForChild holds the rule for the cards above it.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Piles;

/// <summary>One suit, from the ace up. An empty one takes any ace, by trading suits with the one that held it.</summary>
public sealed class Foundation(int index) : Pile($"Foundation {index}", "board/slot-ace")
{
    public CardSuit supportingSuit { get; set; } = (CardSuit)index;

    public override DropzoneType DropzoneType => DropzoneType.Foundation;
    public override Vector2 CardPosition => MyUtils.FoundationPosition;

    public override char GetZoneChar() => ZoneChar.Foundation;

    public override (int Value, CardSuit[] Suits)? GetNextPossibleCard() => (CardData.Ace, [supportingSuit]);

    /// <summary>
    /// There is no upper limit: on a king the value returned is one above the king's.
    /// </summary>
    public (int Value, CardSuit Suit) GetNextRequiredCard() =>
        Cards.LastOrDefault() is { } top ? (top.Value + 1, top.Suit) : (CardData.Ace, supportingSuit);

    /// <summary>
    /// An empty foundation reports spades, so the suit means something only when the result is
    /// true.
    /// </summary>
    public bool CheckIfAceDropped(out CardSuit thisCardSuit)
    {
        thisCardSuit = ChildDropzone?.Suit ?? CardSuit.Spades;
        return ChildDropzone is not null;
    }

    /// <summary>
    /// Asking can change the board: a lone ace of another suit calls SwapSuit. The ace test must
    /// stay first, or other cards would trigger the trade.
    /// </summary>
    public override bool ValidateDrop(Card card)
    {
        if (ChildDropzone is { } ace)
            return ace.ValidateDrop(card);

        return card is { ChildDropzone: null, Value: CardData.Ace }
            && (card.Suit == supportingSuit || BoardHandler.Instance.SwapSuit(card.Suit, this));
    }

    /// <summary>
    /// Only a card with nothing on it may go up, since a run descends while a foundation ascends.
    /// </summary>
    public override bool ValidationForChild(Card card, Card childCard) =>
        card.ChildDropzone is null && card.Data.Follows(childCard.Data);

    public Card InstantiateCard(CardData data)
    {
        var card = new Card(data);
        DropCard(card, isInstant: true);
        return card;
    }

    public override void DropCard(Card card, bool isInstant)
    {
        if (ChildDropzone is { } ace)
        {
            ace.DropCard(card, isInstant: true);
            return;
        }

        card.LayOn(this, isInstant);
        if (!isInstant)
            CardSounds.PlayRhymingAudio();
    }

    public override IEnumerator DropCardRoutine(Card card) =>
        ChildDropzone?.DropCardRoutine(card) ?? base.DropCardRoutine(card);

    public override Card PullCard(Card card, MoveE move)
    {
        card.Detach();
        return card;
    }
}
