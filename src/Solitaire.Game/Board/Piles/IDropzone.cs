using Solitaire.Board.Cards;
using Solitaire.Board.Moves;

namespace Solitaire.Board.Piles;

/// <summary>
/// Something a card can lie on: a pile, or another card. A pile is a chain that runs from the pile through its first
/// card up to its top card. The nodes nest the same way, so a card carries whatever lies on it.
/// </summary>
public interface IDropzone
{
    DropzoneType DropzoneType { get; }

    /// <summary>What this lies on. A pile lies on nothing.</summary>
    IDropzone? ParentDropzone { get; }

    /// <summary>The card that lies directly on this.</summary>
    Card? ChildDropzone { get; set; }

    Node TransformRef { get; }

    /// <summary>Where a card that lies on this sits, before a long column is squeezed.</summary>
    Vector2 CardPosition { get; }

    char GetZoneChar();

    /// <summary>The cards that this would take next.</summary>
    (int Value, CardSuit[] Suits)? GetNextPossibleCard();

    /// <summary>Whether the card, with whatever lies on it, may be put here.</summary>
    bool ValidateDrop(Card card);

    /// <summary>A pile's rule for putting <paramref name="card"/> on one of its own cards.</summary>
    bool ValidationForChild(Card card, Card childCard);

    /// <summary>Puts a card on top of the chain, without waiting for it to arrive.</summary>
    void DropCard(Card card, bool isInstant);

    /// <summary>Puts a card on top of the chain, and ends when it has arrived.</summary>
    IEnumerator DropCardRoutine(Card card);

    /// <summary>As <see cref="DropCardRoutine"/>, for a card that an undo brings back.</summary>
    IEnumerator TweenCard(Card card);

    /// <summary>Takes off the card that lies directly on this, with whatever lies on it.</summary>
    void PickCard(Card card);

    /// <summary>Takes out the card that lies directly on this, alone, and notes in the move where it came from.</summary>
    Card? PullCard(Card card, MoveE move);

    /// <summary>Tidies up after a card has left.</summary>
    void RemovedFromZone(Card card, out bool isCardFlipped);

    /// <summary>Drops the card in hand here at once, past the move queue. The table queues its drops instead.</summary>
    void OnDrop();
}
