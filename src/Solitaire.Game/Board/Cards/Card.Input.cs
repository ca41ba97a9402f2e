/*
 * Turns clicks and drags on a card into moves. CanInteract guards both: a click asks MoveHandler
 * for any possible move, while a drag lifts the card, follows the pointer and asks for a move to
 * the dropzone it overlaps. If none is found, the card shakes or goes back. _isDragStarted and
 * MoveHandler.cardOnDrag are set and cleared together, and LetGo also runs whenever another
 * movement takes over the card.
 */
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Features.Onboarding;
using Solitaire.Gameplay.Moves;
using Solitaire.Gameplay.Table;
using Solitaire.Shell;
using Solitaire.Shell.Audio;
using Solitaire.Shell.Scenes;
using Solitaire.Shell.Utilities;

namespace Solitaire.Board.Cards;

public partial class Card : IClickHandler, IDragHandler
{
    private const float ReturnSeconds = 0.15f;

    private Vector2 _offsetPosition;
    private bool _isDragStarted;

    /// <summary>Whether it may be touched, and may take another card.</summary>
    public bool isDraggable { get; private set; } = true;

    public void EnableInteraction(bool enable) => isDraggable = enable;

    /// <summary>
    /// The foundation test looks at the direct parent, so it refuses the lowest card of a
    /// foundation, not those lying on it.
    /// </summary>
    public bool CanInteract() =>
        IsFlipped
        && isDraggable
        && !IsShaking
        && ParentDropzone is not Foundation
        && BoardHandler.Instance.IsBoardReady
        && !MyUtils.IsTweening
        && !MoveRecorder.Instance.IsUndoInProcess
        && MoveHandler.Instance is { cardOnDrag: false, IsMoveQueuedOrInProcess: false };

    /// <summary>Explains a refusal that the joker is the cause of.</summary>
    public virtual void ShowErrorMessage()
    {
        if (CheckIfCardHasJokerInChildren())
            MessagePop.ShowMessage(BoardHandler.localizedMoveJokerFirstString);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract() && !MoveHandler.Instance.ProcessPossibleMove(this))
            NoValidMoveFound();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanInteract())
            return;

        // Lifting has to come before the flags are set, because it runs LetGo, which would clear
        // them again.
        Lift();
        // Keeps the card from jumping to the pointer: pressed at x = 110 on a card at 100, the
        // offset is 10, and a pointer at 150 puts the card at 140.
        _offsetPosition = pointer.PressPosition - WorldPosition;
        _isDragStarted = MoveHandler.Instance.cardOnDrag = true;
        CardSounds.PlayTap();
        MoveHandler.Instance.PickCard(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The pointer may leave the canvas, where the card would not be drawn.
        var reach = (Canvas.Size - Size) / 2;
        // Positions count from the canvas centre: a canvas 800 wide and a card 100 wide allow -350
        // to 350.
        if (_isDragStarted)
            WorldPosition = Vector2.Clamp(pointer.Position - _offsetPosition, -reach, reach);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDragStarted)
            return;

        // A card made untouchable during the drag tries no move and goes back. The move is asked
        // for before LetGo resets the card in hand.
        var isMoveQueued = isDraggable && MoveHandler.Instance.ProcessPossibleMove(this, this.GetOverlappingDropzone());
        LetGo();
        if (isMoveQueued)
            return;

        ReturnToPile();
        ShowErrorMessage();
    }

    /// <summary>Sends it back to where it was lifted from.</summary>
    public void ReturnToPile()
    {
        // Dragging moves only the node, so ParentDropzone still names the old place. A card of the
        // stock returns to the waste pile's node, not the stock's.
        SetParent(ParentDropzone is Stock stock ? stock.WastePile : ParentDropzone!.TransformRef);
        MyUtils.TweenCardToNewPosition(this, RestingPlace, ReturnSeconds, RefreshCardSpacing);
    }

    private void LetGo()
    {
        if (!_isDragStarted)
            return;

        _isDragStarted = MoveHandler.Instance.cardOnDrag = false;
        MoveHandler.Instance.ResetCardInHand();
    }

    private void NoValidMoveFound()
    {
        CardSounds.PlayError();
        AudioManager.Instance.Vibrate();
        if (CurrentSceneHandler.IsTutorial)
            OnboardingHandler.Instance.DroppedBackToLastParent();
        // ShakeEffect also shows the joker message, so a card on a foundation gets neither.
        if (Pile is not Foundation)
            ShakeEffect();
    }
}
