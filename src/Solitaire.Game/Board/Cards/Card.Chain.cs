/*
 * Makes a card a place where other cards can lie. Cards form a chain through ParentDropzone and
 * ChildDropzone, with a pile at its root, and the nodes are nested the same way, so moving one
 * card carries those on it. DropCard joins a card to the chain through LayOn, which sends it to
 * RestingPlace and ends in Land; Pick and PullCard take cards out through Detach. The pile at the
 * root decides the spacing and which cards fit.
 */
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Cards;

public partial class Card : IDropzone
{
    private const float DealSeconds = 0.1f;
    private const float CloseGapSeconds = 0.35f;

    public virtual DropzoneType DropzoneType => DropzoneType.Card;
    public IDropzone? ParentDropzone { get; internal set; }
    public Card? ChildDropzone { get; set; }
    public Node TransformRef => this;

    /// <summary>What it lay on before it was last picked up.</summary>
    public IDropzone? lastParentDropzone { get; private set; }

    /// <summary>
    /// The offset for a card laid on this one. The pile sets it, so it is zero while the chain
    /// hangs from no pile.
    /// </summary>
    public Vector2 CardPosition => Pile?.CardPosition ?? Vector2.Zero;

    /// <summary>
    /// Looked up through the chain on each use, so it follows every relinking and is null for a
    /// card in the air.
    /// </summary>
    private Pile? Pile => this.GetTopParent() as Pile;

    /// <summary>Where it belongs on what it lies on.</summary>
    private Vector2 RestingPlace =>
        ParentDropzone switch
        {
            Card { IsFlipped: false, Pile: TableauColumn } => MyUtils.FaceDownPosition,
            Card lower => lower.CardPosition,
            _ => Vector2.Zero,
        };

    public char GetZoneChar() => Pile?.GetZoneChar() ?? default;

    /// <summary>
    /// The 7 of hearts asks for the 8 of hearts on a foundation, and in a column for a 6 of either
    /// complementary suit. The value is not clamped: a king on a foundation gives 14 and an ace in
    /// a column 0, which no suited card has.
    /// </summary>
    public (int Value, CardSuit[] Suits)? GetNextPossibleCard()
    {
        var (first, second) = Suit.ComplementarySuits();
        return Pile switch
        {
            Foundation => (Value + 1, [Suit]),
            TableauColumn => (Value - 1, [first, second]),
            _ => null,
        };
    }

    public bool CheckIfCardHasJokerInChildren() => this.CardsAbove().Any(card => card is Joker);

    /// <summary>
    /// Refuses when this card is untouchable, already covered or on no pile; only then is the
    /// pile's own rule asked.
    /// </summary>
    public virtual bool ValidateDrop(Card card) =>
        isDraggable && ChildDropzone is null && Pile is { } pile && pile.ValidationForChild(card, this);

    /// <summary>
    /// A card has no rule of its own, since ValidateDrop asks the pile instead.
    /// </summary>
    public bool ValidationForChild(Card card, Card childCard) => true;

    public void DropCard(Card card, bool isInstant)
    {
        card.LayOn(this.GetBottomChild(), isInstant);
        if (isInstant || BoardHandler.Instance.InDealingState)
            return;

        if (Pile is Foundation)
            CardSounds.PlayRhymingAudio();
        else
            CardSounds.PlayPlaced();
    }

    public IEnumerator DropCardRoutine(Card card)
    {
        DropCard(card, isInstant: false);
        yield return card.Arrival;
    }

    public IEnumerator TweenCard(Card card) => DropCardRoutine(card);

    public IEnumerator Drop(IDropzone target) => target.DropCardRoutine(this);

    public void PickCard(Card card)
    {
        card.Detach();
        RefreshCardSpacing();
        if (ParentDropzone is Card lower)
            lower.IsBuried = false;
    }

    /// <summary>Lifts it off its pile with whatever lies on it, and says whether that turned up the card below.</summary>
    public bool Pick()
    {
        if (!IsFlipped)
            return false;

        // Has to be noted before PickCard, because Detach clears ParentDropzone.
        lastParentDropzone = ParentDropzone;
        ParentDropzone?.PickCard(this);
        return lastParentDropzone is Card lower && lower.FlipCard();
    }

    /// <summary>Takes it alone out of its pile, even from under other cards, and turns it up.</summary>
    public IEnumerator Pull()
    {
        ParentDropzone?.PullCard(this, new MoveE());
        yield return null;
    }

    public Card PullCard(Card card, MoveE move) => card.PullOutOfColumn(move);

    /// <summary>
    /// The flag is true only if this very call turned the card up; a card that is still covered, or
    /// already face up, gives false and is not reported.
    /// </summary>
    public void RemovedFromZone(Card card, out bool isCardFlipped)
    {
        isCardFlipped = ChildDropzone is null && FlipCard();
        if (isCardFlipped)
            MoveHandler.Instance.OnCardRevealed(this);
    }

    public void OnDrop()
    {
        // The pointer may be released over any card of the chain, but the one at its end is
        // reported, as that is where a card can be added.
        if (IsFlipped)
            MoveHandler.Instance.DroppedCardOnZone(this.GetBottomChild());
    }

    public void RefreshCardSpacing()
    {
        if (!BoardHandler.Instance.InDealingState && Pile is TableauColumn column)
            column.CheckAllCards();
    }

    /// <summary>Links it to what it now lies on, and sends it there.</summary>
    internal void LayOn(IDropzone zone, bool isInstant, float? seconds = null)
    {
        // Both links and the node's parent come first: RestingPlace is worked out through
        // ParentDropzone, and Position counts from the parent node.
        ParentDropzone = zone;
        zone.ChildDropzone = this;
        SetParent(zone.TransformRef);
        if (isInstant)
        {
            // A movement still running would overwrite the position set next. It may also have
            // switched touch off, which is why interaction is turned on again below.
            StopMoving();
            Position = RestingPlace;
            EnableInteraction(true);
            Land();
            return;
        }

        // While dealing, a card laid on another card takes 0.1 seconds whatever the caller asked
        // for; one laid straight on a pile keeps the given time.
        if (BoardHandler.Instance.InDealingState && zone is Card)
            seconds = DealSeconds;
        MyUtils.TweenCardToNewPosition(this, RestingPlace, seconds ?? TweenDuration, Land);
    }

    /// <summary>Unlinks it from what it lies on, and lifts it above the piles.</summary>
    internal void Detach()
    {
        // The link is cleared only if it still points here, so a card laid there in the meantime
        // keeps its place. ChildDropzone is left alone, so the cards on top come along.
        if (ParentDropzone?.ChildDropzone == this)
            ParentDropzone.ChildDropzone = null;
        ParentDropzone = null;
        IsBuried = false;
        Lift();
    }

    /// <summary>
    /// Pulling the 8 out of 9, 8, 7 frees the 7, lifts the 8 and lays the 7 on the 9. With nothing
    /// above, the card below is turned up instead. The card must lie on something.
    /// </summary>
    internal Card PullOutOfColumn(MoveE move)
    {
        // Comes before any link is cut, while the card still shows where it came from.
        move.TakeSourceFrom(this);
        var (below, above) = (ParentDropzone!, ChildDropzone);
        above?.Detach();
        below.PickCard(this);
        if (above is not null)
            above.LayOn(below, isInstant: false, CloseGapSeconds);
        else
            (below as Card)?.FlipCard();
        BringToFront();
        FlipCard();
        return this;
    }

    /// <summary>
    /// The flip precedes the spacing, because face-down cards in a column are spaced differently.
    /// On a foundation, landing a 3 on a 2 buries the ace; PickCard on the 2 uncovers it when the 3
    /// is lifted.
    /// </summary>
    private void Land()
    {
        if (flipAfterDeal)
            FlipCard();
        flipAfterDeal = false;
        RefreshCardSpacing();

        // Only the top two cards of a foundation can ever be seen.
        if (Pile is Foundation && ParentDropzone is Card { ParentDropzone: Card covered })
            covered.IsBuried = true;
    }
}
