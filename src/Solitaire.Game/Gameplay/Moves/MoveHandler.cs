using Solitaire.Analytics;
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Gameplay.Boosters;
using Solitaire.Gameplay.Table;
using Solitaire.PlayerData.Storage;
using Solitaire.Shell;
using Solitaire.Shell.Timers;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Moves;

/// <summary>
/// Turns taps and drags into commands, and queues them with those of the stock, the boosters and undo. Commands are
/// performed one at a time, so the board, the move log and the score all see them in the same order.
/// </summary>
public sealed partial class MoveHandler : SceneSingleton<MoveHandler>
{
    // A dropped card has only a little way left to go.
    private const float DropSeconds = 0.1f;

    private readonly Queue<MoveCommand> _moveQueue = [];
    private MoveCommand? _previousMoveCommand;
    private Card? _currentCardInHand;
    private bool _isMoveInProcess;

    /// <summary>Raised after each counted move, undos and the cards of auto-complete included.</summary>
    public Signal onMoveCompleted { get; } = new();

    public int Moves { get; private set; }

    /// <summary>Commands in a row that were not bound for a foundation.</summary>
    public int CardsToFoundationDebt { get; private set; }
    public bool cardOnDrag { get; set; }
    public bool IsCardInHand => _currentCardInHand is not null;

    /// <summary>
    /// The routine that performs the queue is running: from the frame it starts until a frame after the queue is empty.
    /// A command queued in this frame may not have started it yet: see <see cref="IsMoveQueuedOrInProcess"/>.
    /// </summary>
    public bool IsMoveInProcess => _isMoveInProcess;

    /// <summary>A command is being performed, or waits to be: a new one would be judged on a board about to change.</summary>
    public bool IsMoveQueuedOrInProcess => IsMoveInProcess || _moveQueue.Count > 0;

    /// <summary>
    /// A command is queued or performed, a card is in the player's hand, or the game is finishing itself. Boosters, the
    /// automatic hint and the autosave wait for this to pass. A card flying by itself does not count:
    /// <see cref="UntilCardsAtRest"/> waits for that too.
    /// </summary>
    public bool IsBusy => IsMoveQueuedOrInProcess || IsCardInHand || IsAutoCompleteFullGame;

    private static BoardHandler Table => BoardHandler.Instance;

    // Once the game finishes itself, or is won, the player's commands are turned away.
    private bool TakesCommands => !IsAutoCompleteFullGame && !Table.IsGameEnded;

    /// <summary>A tap: sends the card to a foundation if it can go there, or else to the leftmost column that takes it.</summary>
    public bool ProcessPossibleMove(Card card) =>
        TryMove(card, [.. Table.GetAllBottomFoundationZones(), .. Table.GetAllBottomTableauZones()]);

    /// <summary>The end of a drag: sends the card to the first of the zones under it that takes it.</summary>
    public bool ProcessPossibleMove(Card card, IEnumerable<IDropzone> dropzones)
    {
        if (!TryMove(card, dropzones))
            return false;
        card.TweenDuration = DropSeconds;
        return true;
    }

    public MoveCommand? FetchPossibleDrop(IEnumerable<IDropzone> dropzones, Card card)
    {
        if (
            card.ParentDropzone is not { } parent
            || dropzones.FirstOrDefault(zone => zone.ValidateDrop(card)) is not { } target
        )
            return null;
        if (target.GetBottomChild() is Foundation)
        {
            // Wherever an ace is dropped, the foundations fill from the left.
            var first = Table.GetFirstEmptyFoundation()!;
            Table.SwapSuit(card.Suit, first);
            target = first;
        }

        var (from, to) = (parent.GetTopParent(), target.GetTopParent());
        return new MoveCommand(
            new MoveE
            {
                cardMoved = card,
                parentCard = parent as Card,
                isParentCardRevealed = parent is Card { IsFlipped: false },
                from = from,
                fromChar = from.GetZoneChar(),
                fromIndex = Table.GetIndexOfZone(from),
                destinationCard = target.GetBottomChild() as Card,
                to = to,
                toChar = to.GetZoneChar(),
                toIndex = Table.GetIndexOfZone(to),
            }
        );
    }

    /// <summary>Drops the card in hand at once, past the queue. The table's own drags do not come this way.</summary>
    public void DroppedCardOnZone(IDropzone dropzone)
    {
        if (
            _currentCardInHand is not { ParentDropzone: { } source } card
            || FetchPossibleDrop([dropzone], card) is not { } command
        )
            return;
        var target = command.moves[0].Target;
        CheckIfScored(source, target);
        source.PickCard(card);
        target.DropCard(card, isInstant: true);
        source.RemovedFromZone(card, out _);
        ResetCardInHand();
        MoveRecorder.Instance.RecordMove(command);
    }

    public void AddToQueue(MoveCommand command)
    {
        if (!TakesCommands || (_moveQueue.Count > 0 && command.Equals(_previousMoveCommand)))
            return;
        CardsToFoundationDebt = command.moves is [{ to: Foundation }, ..] ? 0 : CardsToFoundationDebt + 1;
        EventLogger.Instance.RecordMove(command, Timer.Instance.Time);
        _moveQueue.Enqueue(_previousMoveCommand = command);
    }

    public void UndoInQueue()
    {
        if (TakesCommands)
            _moveQueue.Enqueue(_previousMoveCommand = new MoveCommand { IsUndo = true });
    }

    public void PickCard(Card card)
    {
        _currentCardInHand = card;
        OnPlayerInteracted();
    }

    public void ResetCardInHand() => _currentCardInHand = null;

    public void OnPlayerInteracted()
    {
        Timer.Instance.StartTimer();
        PowerupsHandler.Instance.StopAnimation();
        InteractionManager.Instance.PlayerInteracted();
    }

    public void EnableUndoButton() => PowerupsHandler.Instance.RefreshButtons();

    /// <summary>Takes up the count and the log of a resumed game, whose cards must already lie on the table.</summary>
    public void UpdateMoves(SaveData saveData)
    {
        MoveRecorder.Instance.SetupMoves(saveData.moves);
        MoveRecorder.Instance.undoMovesUsed = saveData.UndosUsed;
        SetMoves(saveData.MoveCount);
        EnableUndoButton();
    }

    protected override void OnUpdate()
    {
        if (!IsMoveInProcess && _moveQueue.Count > 0)
            StartRoutine(ProcessMove());
        WatchIdlePlayer();
    }

    private bool TryMove(Card card, IEnumerable<IDropzone> dropzones)
    {
        OnPlayerInteracted();
        if (!TakesCommands || FetchPossibleDrop(dropzones, card) is not { } command)
            return false;
        AddToQueue(command);
        return true;
    }

    private void SetMoves(int moves)
    {
        Moves = moves;
        CounterHandler.Instance.ChangeMoves(moves.ToString());
    }
}
