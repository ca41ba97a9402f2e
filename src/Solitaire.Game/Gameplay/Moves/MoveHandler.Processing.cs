/*
 * Drains the queue that the rest of MoveHandler fills, playing each command on the board and then
 * scoring, counting and recording it. OnUpdate starts ProcessMove when something is queued and no
 * run is in process; _isMoveInProcess stays set for the whole run and keeps a second one from
 * starting beside it. ProcessMove hands undos to MoveRecorder and the rest to Perform, where Route
 * picks the routine that moves the cards.
 */
using Solitaire.Board;
using Solitaire.Board.Cards;
using Solitaire.Board.Moves;
using Solitaire.Board.Piles;
using Solitaire.Board.Scoring;
using Solitaire.Shell.Utilities;

namespace Solitaire.Gameplay.Moves;

// Performing the queued commands.
public sealed partial class MoveHandler
{
    // The cards that lie on a booster's card slide off it first.
    private const float UncoverSeconds = 0.15f;

    private static ScoringTable Points => DataHandler.Instance.Scoring;

    /// <summary>Scores a move between two piles that is made outside the queue, and gives its points.</summary>
    public int CheckIfScored(IDropzone oldParent, IDropzone newParent)
    {
        // Both zones are traced to their top pile first, so a drop on a card counts as a drop on
        // its column. Waste cards are matched as Stock, and column to column falls through to 0.
        var points = (oldParent.GetTopParent(), newParent.GetTopParent()) switch
        {
            (TableauColumn, Foundation) => Points.tableauToFoundation,
            (Stock, TableauColumn) => Points.wasteToTableau,
            (Stock, Foundation) => Points.wasteToFoundation,
            (Foundation, TableauColumn) => Points.foundationToTableau,
            _ => 0,
        };
        if (points != 0)
            ScoreCounter.Instance.AddScore(points);
        return points;
    }

    public void OnCardRevealed(Card card) => ScoreCounter.Instance.AddScore(Points.turnOverTableauCard);

    private IEnumerator ProcessMove()
    {
        _isMoveInProcess = true;
        // The command is taken before the end of the game is tested, so one drawn after a win is
        // dropped unplayed, and the Clear below drops those behind it.
        while (_moveQueue.TryDequeue(out var command) && !Table.IsGameEnded)
        {
            // A routine of its own, so that a command that fails does not take the queue down with it.
            var performing = StartRoutine(command.IsUndo ? MoveRecorder.Instance.UndoProcess() : Perform(command));
            if (!performing.IsDone)
                yield return performing;
            EnableUndoButton();
            Table.NoteSettledBoard();
        }
        _moveQueue.Clear();
        // The routine outlasts its last move by a frame, so that nothing starts on a board that has only just settled.
        yield return null;
        _isMoveInProcess = false;
    }

    private IEnumerator Perform(MoveCommand command)
    {
        command.GetZones();
        if (Route(command) is { } route)
            yield return route;
        // FetchPossibleDrop sets this flag when the card beneath was still face down, so it marks
        // a move that uncovers a card. Only the first move of the command is asked.
        var hasTurnedCard = command.moves is [{ isParentCardRevealed: true }, ..];
        ScoreCounter.Instance.AddScore(MoveRecorder.CalculateScore(command, hasTurnedCard));
        IncrementMove(isUndo: false);
        MoveRecorder.Instance.RecordMove(command);
    }

    /// <summary>
    /// The arms are tried in order: a joker not yet on the table enters, and a wand move is caught
    /// before the common one. Null means there is nothing to animate; Perform still scores, counts
    /// and records the command.
    /// </summary>
    private IEnumerator? Route(MoveCommand command) =>
        (command.from, command.to) switch
        {
            (ZoneChar.Stock, ZoneChar.Waste) => StockToWaste(command),
            (ZoneChar.Waste, ZoneChar.Stock) => Table.StockRef.MoveAllCardsToStock(),
            (ZoneChar.Joker, ZoneChar.Tableau) when Table.jokerRef is { HasInit: false } joker => joker.Enter(
                command.moves[0].Target
            ),
            (_, ZoneChar.Foundation) when command.moves[0].wandUsed => WandMove(command.moves[0]),
            (not ZoneChar.Stock, ZoneChar.Tableau or ZoneChar.Foundation) => CommonMove(command.moves[0]),
            _ => null,
        };

    private IEnumerator CommonMove(MoveE move)
    {
        var card = move.cardMoved!;
        card.Pick();
        if (move is { from: Foundation, to: TableauColumn })
            AddToCardsToAvoid(card);
        yield return card.Drop(move.Target);
        // A drag set this to DropSeconds; left in place, it would carry over to the card's later
        // moves.
        card.TweenDuration = null;
    }

    private static IEnumerator WandMove(MoveE move)
    {
        var card = move.cardMoved!;
        // The wait lets the covering card get clear before the one beneath it is pulled out.
        if (move.from is TableauColumn && card.ChildDropzone is { } cover)
        {
            cover.Slide(new Vector2(0, -cover.Height), UncoverSeconds, interaction: cover.IsFlipped);
            yield return cover.Arrival;
        }
        yield return card.Pull();
        yield return card.Drop(move.Target);
    }

    private static IEnumerator StockToWaste(MoveCommand command)
    {
        // The moves serve only as a count here: three moves call for three cards.
        foreach (var _ in command.moves)
            yield return Table.StockRef.MoveCardToWaste();
    }
}
