/*
 * Gives piles their shared base: a slot picture and the first link of a chain of cards. Only the
 * first card is held here; the others hang on one another, and Cards walks up through them.
 * Subclasses supply the rules and the laying of cards, while the routines here add the waiting.
 */
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Gameplay.Moves;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Piles;

/// <summary>The root of a chain of cards, drawn as the slot they lie in.</summary>
public abstract class Pile : Node, IDropzone
{
    protected Pile(string name, string slotArt)
    {
        Name = name;
        Size = CardPicture.CardSize;
        Slot = Add(new Picture(slotArt).Fill());
    }

    public abstract DropzoneType DropzoneType { get; }
    public IDropzone? ParentDropzone => null;
    public Card? ChildDropzone { get; set; }
    public Node TransformRef => this;
    public abstract Vector2 CardPosition { get; }

    /// <summary>The chain, from the first card up.</summary>
    public IEnumerable<Card> Cards => this.CardsAbove();

    protected Picture Slot { get; }

    public abstract char GetZoneChar();

    public abstract (int Value, CardSuit[] Suits)? GetNextPossibleCard();

    public abstract bool ValidateDrop(Card card);

    public abstract bool ValidationForChild(Card card, Card childCard);

    public abstract void DropCard(Card card, bool isInstant);

    /// <summary>
    /// DropCard comes first because it starts the movement whose arrival is then awaited.
    /// </summary>
    public virtual IEnumerator DropCardRoutine(Card card)
    {
        DropCard(card, isInstant: false);
        yield return card.Arrival;
    }

    /// <summary>
    /// An undo lands like an ordinary drop unless a pile overrides this.
    /// </summary>
    public virtual IEnumerator TweenCard(Card card) => DropCardRoutine(card);

    public virtual void PickCard(Card card) => card.Detach();

    public abstract Card? PullCard(Card card, MoveE move);

    public virtual void RemovedFromZone(Card card, out bool isCardFlipped) => isCardFlipped = false;

    /// <summary>
    /// The drop is passed to the first card when there is one, so the pile names itself as target
    /// only when empty.
    /// </summary>
    public virtual void OnDrop()
    {
        if (ChildDropzone is { } first)
            first.OnDrop();
        else
            MoveHandler.Instance.DroppedCardOnZone(this);
    }
}
