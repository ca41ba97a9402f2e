using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Shell;

namespace Solitaire.Gameplay.Moves;

// Switched off.
public sealed class MoveHandler : SceneSingleton<MoveHandler>
{
    public bool cardOnDrag { get; set; }
    public bool IsMoveInProcess => false;
    public bool IsAutoCompleteFullGame => false;

    public bool ProcessPossibleMove(Card card, bool isAutoComplete) => false;

    public bool ProcessPossibleMove(Card card, IEnumerable<IDropzone> dropzones) => false;

    public void AddToQueue(MoveCommand moveCommand) { }

    public void UndoInQueue() { }

    public void PickCard(Card card) { }

    public void ResetCardInHand() { }

    public void OnPlayerInteracted() { }

    public void EnableUndoButton() { }

    public void DroppedCardOnZone(IDropzone dropzone) { }

    public void OnCardRevealed(Card card) { }

    public void AddToCardsToAvoid(Card card) { }

    public void IncrementMove(bool isUndo) { }
}
